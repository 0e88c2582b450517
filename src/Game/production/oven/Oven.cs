using System.Globalization;
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Storage;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Production.Oven;

/// <summary>
/// One oven in the kitchen. It bakes from the finish time in the save, so a bake goes on while the game is
/// closed; each redraw and each count-down tick compares it with the device clock. A tap on a done oven
/// opens the completion popup, whose button collects 10 breads into the storage.
/// </summary>
public sealed class Oven : Component
{
    public const int BatchSize = 10;

    public SceneObject? Oven1 { get; set; }
    public SceneObject? Oven2 { get; set; }
    public SceneObject? Oven3 { get; set; }
    public SceneObject? Oven4 { get; set; }
    public SceneObject? g_Smoke { get; set; }
    public SceneObject? g_Balloon_Time { get; set; }
    public Label? txt_Timer { get; set; }
    public SceneObject? g_Balloon_Complete { get; set; }
    public SceneObject? g_popOvenComplete { get; set; }
    public PopOvenComplete? popOvenComplete { get; set; }
    public SoundClip? acComplete { get; set; }

    public string sOvenName { get; private set; } = "";

    /// <summary>True while a done bake waits to be collected.</summary>
    public bool boolComplete { get; private set; }

    /// <summary>The bake being counted down; none while idle or done.</summary>
    private BakeCountdown? _countdown;
    private SceneObject? _model;
    private int _shown = -1;

    protected override void Created() => sOvenName = Object.Name;

    protected override void Enabled()
    {
        boolComplete = false;
        Reload();
    }

    public SceneObject? OvenObject(int level) => level switch
    {
        2 => Oven2,
        3 => Oven3,
        4 => Oven4,
        _ => Oven1,
    };

    public int Level => OvenEntries.Level(sOvenName);

    public void Reload()
    {
        _countdown = null;
        _shown = -1;
        foreach (var each in new[] { Oven1, Oven2, Oven3, Oven4 }) each?.SetActive(false);
        g_Smoke?.SetActive(false);
        g_Balloon_Time?.SetActive(false);
        g_Balloon_Complete?.SetActive(false);

        var level = Level;
        if (level == 0)
        {
            Object.SetActive(false);
            return;
        }
        var look = OvenLook.Of(level);
        var model = OvenObject(level);
        model?.SetActive(true);
        if (Object.Get<BoxTapArea>() is { } area) area.Size = look.Size;
        if (g_Smoke is not null) g_Smoke.LocalPosition = new Vector3(look.Smoke, g_Smoke.LocalPosition.Z);

        if (!OvenEntries.IsBusy(sOvenName))
        {
            Play(model, OvenStates.Off);
            return;
        }
        OvenEntries.CapFinish(sOvenName);
        var countdown = OvenEntries.Countdown(sOvenName);
        // Under a second left counts as done, so the balloon never shows 0.
        if (countdown.WholeSecondsLeft(S_Time.NowTime) < 1)
        {
            boolComplete = true;
            g_Balloon_Complete?.SetActive(true);
            Play(model, OvenStates.Complete);
            return;
        }
        g_Smoke?.SetActive(true);
        g_Balloon_Time?.SetActive(true);
        _model = model;
        _countdown = countdown;
        ShowSeconds(countdown.WholeSecondsLeft(S_Time.NowTime));
        Play(model, OvenStates.On);
    }

    /// <summary>
    /// The count-down follows the clock every frame, so the balloon shows the time left even after the clock jumps
    /// or frames come late; below 1 s the bake is done, without ever showing 0.
    /// </summary>
    protected override void Frame()
    {
        if (_countdown is not { } countdown) return;
        var left = countdown.WholeSecondsLeft(S_Time.NowTime);
        if (left >= 1)
        {
            ShowSeconds(left);
            return;
        }
        _countdown = null;
        SE.Play(acComplete);
        boolComplete = true;
        g_Smoke?.SetActive(false);
        g_Balloon_Time?.SetActive(false);
        g_Balloon_Complete?.SetActive(true);
        Play(_model, OvenStates.Complete);
    }

    private void ShowSeconds(int seconds)
    {
        if (txt_Timer is null || seconds == _shown) return;
        _shown = seconds;
        txt_Timer.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Collects a done bake when the storage has room, then always tells how the oven stands.</summary>
    public void Tap_GetBread()
    {
        var kind = OvenEntries.Bread(sOvenName);
        if (boolComplete)
        {
            if (StorageRoom.HasRoomToCollect(kind))
            {
                g_popOvenComplete?.SetActive(true);
                popOvenComplete?.Send(() => Collect(kind), kind);
            }
            else
            {
                PopClass.PopCheck(L10N.Key("FullStorage"), L10N.Key("Close"));
            }
        }
        if (kind.Length > 0)
        {
            if (OvenEntries.Finish(sOvenName).AddSeconds(-1) < S_Time.NowTime) return;
            PopClass.PopCheck(L10N.Key("BakingBread"), L10N.Key("Close"));
            return;
        }
        PopClass.PopCheck(L10N.Key("StoveEmpty"), L10N.Key("Close"));
    }

    /// <summary>
    /// Puts the bake into the storage. Only while the oven still holds that bake, so a second press can't
    /// add it twice, and only while the storage still has room, which may have changed since the tap.
    /// </summary>
    public void Collect(string kind)
    {
        if (kind.Length == 0 || OvenEntries.Bread(sOvenName) != kind) return;
        if (!StorageRoom.HasRoomToCollect(kind))
        {
            PopClass.PopCheck(L10N.Key("FullStorage"), L10N.Key("Close"));
            return;
        }
        using (DB.Batch())
        {
            LogClass.Add("BakeBread", BatchSize);
            LogClass.Add("Bake" + BreadKind.Plain(kind), BatchSize);
            if (BreadKind.IsGood(kind)) LogClass.Add("BakePerfect", BatchSize);
            StorageRoom.Add(kind, BatchSize);
            OvenEntries.SetBread(sOvenName, "");
        }
        boolComplete = false;
        Reload();
    }

    private static void Play(SceneObject? model, string state) => model?.Get<Animator>()?.Play(state);
}
