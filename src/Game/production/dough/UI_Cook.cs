using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Production.Dough;

/// <summary>
/// The dough game on the screen root of "Cook": a start tap and up to three judged taps on the meter, the result
/// stored at once as the pending dough, then the result buttons. Customers walk slowly while it is open.
/// </summary>
public sealed class UI_Cook : Component, ICookView
{
    public const string Music = "BakeBread";
    public const string PowderItem = "m_miracle";
    public const string OvenPopup = "popMakeResult";
    public const float HiddenMeterY = -300f;
    public const float ShownMeterY = -90f;
    public const float BackOutX = -40f;

    public SceneObject? gr_CookingMeter { get; set; }
    public SceneObject? ui_CreateBack { get; set; }
    public SceneObject? SafeArea_Com { get; set; }
    public SceneObject? gTapText { get; set; }
    public SceneObject? gBtnTapDough { get; set; }
    public Character_Cooking? scCCooking { get; set; }
    public UI_CookingResultButton? scUI_ResultButton { get; set; }
    public UI_CookingResultTitle? scUI_ResultTitle { get; set; }
    public UI_CookingMeter? scUI_CookingMeter { get; set; }
    public Wd_TableDough? scTableDough { get; set; }
    public SceneObject? gFX_Shine { get; set; }
    public SceneObject? gFX_Smoke { get; set; }
    public SoundClip? acStart { get; set; }
    public SoundClip? acPowder { get; set; }

    /// <summary>
    /// Its iCount is raised only at the end of a step, so while a tap is handled it still holds the
    /// number of taps before it.
    /// </summary>
    public Kneading Kneading { get; } = new();
    public string sItemName { get; private set; } = "";

    /// <summary>The result of the last kneading, empty while one runs.</summary>
    public string sResult { get; private set; } = "";

    protected override void Created() => gBtnTapDough?.Get<Button>()?.OnClick.AddListener(TapDough);

    protected override void Enabled()
    {
        CustomerSlowMotion(true);
        CreateMode(true);
        StartRoutine(KneadingStart());
    }

    protected override void Disabled()
    {
        // Undone here and not in CreateMode, so the customers regain their speed whichever way the
        // object is switched off.
        CustomerSlowMotion(false);
        if (gFX_Shine is { ActiveSelf: true }) gFX_Shine.SetActive(false);
        if (gFX_Smoke is { ActiveSelf: true }) gFX_Smoke.SetActive(false);
    }

    public void Show(bool b) => CreateMode(b);

    public void Close() => CreateMode(false);

    /// <summary>
    /// Both directions set the music and pass the camera mode on; only closing switches the object
    /// off, and only once the slide out is complete, which in turn runs Disabled.
    /// </summary>
    public void CreateMode(bool b)
    {
        EngineLog.Info("クッキングモード ：" + (b ? "True" : "False"));
        BGM.Change(Music);
        SafeArea_Com?.Get<IUiCom>()?.CameraOnlyMode(b);
        var meter = gr_CookingMeter?.GetOrAdd<UiRect>();
        var back = ui_CreateBack?.GetOrAdd<UiRect>();
        var sequence = World.Tweens.Sequence(this);
        if (b)
        {
            gr_CookingMeter?.SetActive(true);
            // Set to the hidden height first, so the slide covers -300 to -90 wherever the last
            // game left the meter.
            if (meter is not null) meter.AnchoredPosition = meter.AnchoredPosition with { Y = HiddenMeterY };
            if (meter is not null) sequence.Append(MoveY(meter, ShownMeterY, 0.2f));
            if (back is not null) sequence.Join(MoveX(back, 0f, 0.2f));
            return;
        }
        if (meter is not null) sequence.Append(MoveY(meter, HiddenMeterY, 0.2f));
        if (back is not null) sequence.Join(MoveX(back, BackOutX, 0.2f));
        sequence.OnComplete(() => Object.SetActive(false));
    }

    /// <summary>Every customer figure walks at 0.05 while the game is open and at 1 again after.</summary>
    public void CustomerSlowMotion(bool b)
    {
        // Reaches the customers present at the call; one that appears later is not slowed by it.
        foreach (var customer in World.FindAllWithTag("Customer")) customer.Get<ICustomerWalk>()?.TimeScale(b ? 0.05f : 1f);
    }

    public void TapDough() => StartRoutine(TapStep());

    public void Tap_Oven()
    {
        // The pending dough stays stored, unlike in Tap_Trash, and the popup opens before the game
        // slides away.
        PopMain.Open(OvenPopup);
        CreateMode(false);
    }

    /// <summary>Discarding the dough also drops the pending dough, so the next start does not offer it to an oven.</summary>
    public void Tap_Trash()
    {
        DB.D_OvenDough = "";
        Screens.Manager(World)?.SwitchUiMode("Make");
        BGM.Change(DB.D_BGM);
    }

    /// <summary>
    /// Spends nothing itself: with no powder in stock it shows a notice, otherwise it asks, and
    /// UsePowder does the work once the player agrees.
    /// </summary>
    public void Tap_Powder()
    {
        sItemName = PowderItem;
        if (DB.Val(DB.D_Inventory, sItemName) <= 0)
        {
            PopClass.PopCheck(L10N.Key("NotStockPowder"), L10N.Key("Close"));
            return;
        }
        PopClass.PopCheck(UsePowder, L10N.Key("QuestionPowder"), L10N.Key("Cancel"), L10N.Key("Use"));
    }

    /// <summary>
    /// Gives the same perfect dough as the powder without touching the inventory.
    /// </summary>
    public void AdGoodBread()
    {
        EngineLog.Info("削除処理");
        PerfectStep();
    }

    /// <summary>The stock is read again at the confirmation: a powder spent meanwhile cannot be spent twice.</summary>
    private void UsePowder()
    {
        EngineLog.Info("削除処理");
        EngineLog.Info("削除処理");
        var inventory = DB.D_Inventory;
        var stock = DB.Val(inventory, PowderItem);
        if (stock <= 0)
        {
            PopClass.PopCheck(L10N.Key("NotStockPowder"), L10N.Key("Close"));
            return;
        }
        // The powder is spent only together with the perfect dough it buys.
        using (DB.Batch())
        {
            DB.D_Inventory = DB.Val(inventory, PowderItem, stock - 1);
            MakePerfect();
        }
        // Effects and views follow after the batch has closed, so it holds nothing but the data
        // changes.
        ShowPerfect();
    }

    private void PerfectStep()
    {
        MakePerfect();
        ShowPerfect();
    }

    /// <summary>The pending dough is rewritten too, so a restart before the oven still bakes the perfect bread.</summary>
    private void MakePerfect()
    {
        // The check keeps the mark single: "x" becomes "x@good", and a second call leaves "x@good"
        // as it is.
        if (!CD.C_SelectRecipe.EndsWith(DoughRank.GoodMark, StringComparison.Ordinal)) CD.C_SelectRecipe += DoughRank.GoodMark;
        DB.D_OvenDough = CD.C_SelectRecipe;
    }

    private void ShowPerfect()
    {
        sResult = DoughRank.Perfect;
        gFX_Smoke?.SetActive(true);
        gFX_Shine?.SetActive(true);
        scTableDough?.DoughHide();
        scTableDough?.Send_ResultDough(DoughRank.Perfect);
        scCCooking?.Send_Character(DoughAnimations.PerfectCode);
        if (acPowder is not null) SE.Play(acPowder);
        scUI_ResultButton?.SendPerfectButton();
        // A powder or a video turns a shown Good into Perfect: the title must say so too.
        scUI_ResultTitle?.Retitle(DoughRank.Perfect);
    }

    /// <summary>
    /// Clears the counts and the last result, then holds the tap button back for three seconds, so
    /// no click can start the meter during the opening.
    /// </summary>
    private IEnumerator KneadingStart()
    {
        gBtnTapDough?.SetActive(false);
        if (ui_CreateBack?.GetOrAdd<UiRect>() is { } back) MoveX(back, BackOutX, 0.2f);
        Kneading.Reset();
        sResult = "";
        // Start gives the baker "Cooking_0"; the first tap sends code 0, which is "Cooking_1".
        SendBoth(DoughAnimations.Start);
        yield return Wait.Seconds(3f);
        gTapText?.SetActive(true);
        gBtnTapDough?.SetActive(true);
    }

    /// <summary>
    /// Traced through: tap 1 finds iCount 0 and starts the meter at speed 1 unjudged; tap 2 is
    /// judged and resumes at 1.5; tap 3 is judged and resumes at 2; tap 4 brings the third rating
    /// and ends the game. Two misses in a row end it already at tap 3.
    /// </summary>
    private IEnumerator TapStep()
    {
        var meter = scUI_CookingMeter;
        if (Kneading.iCount < 1)
        {
            EngineLog.Info("初回 ：");
            gTapText?.SetActive(false);
            meter?.StartMeter();
            SendBoth(Kneading.iCount);
            SE.Play(acStart);
        }
        else
        {
            // Judged before SetMeter draws a new layout, otherwise the tap would count against
            // bands the player had not seen. Without a meter each tap is a Miss, so the game still
            // ends after two judged taps.
            var rank = meter?.RankCheck() ?? DoughRank.Miss;
            meter?.ValuateTextShow(rank);
            Kneading.Count(rank);
            if (!Kneading.GoesOn)
            {
                // Waits for the ending and then leaves, so the last tap neither frees the button
                // again nor restarts the meter.
                yield return KneadingEnd();
                yield break;
            }
            EngineLog.Info("以降 ：");
            if (gTapText is { ActiveSelf: true }) gTapText.SetActive(false);
            // Off for the second of pause, so a further click cannot be judged on a meter that
            // stands still.
            gBtnTapDough?.SetActive(false);
            meter?.MeterPause();
            SendBoth(Kneading.iCount);
            yield return Wait.Seconds(1f);
        }
        gBtnTapDough?.SetActive(true);
        meter?.SetMeter(Kneading.iCount);
        Kneading.iCount++;
    }

    private IEnumerator KneadingEnd()
    {
        // Stays off from here on; the next KneadingStart frees it again.
        gBtnTapDough?.SetActive(false);
        scUI_CookingMeter?.MeterPause();
        gFX_Smoke?.SetActive(true);
        // Never empty here, as the conditions that end GoesOn are the ones that give a result.
        // Perfect, Perfect, Good gives "Good"; Miss, Perfect, Miss gives "Miss".
        var result = Kneading.Result;
        sResult = result;
        scCCooking?.Send_Character(DoughAnimations.ResultCode(result));
        if (result == DoughRank.Perfect)
        {
            CD.C_SelectRecipe += DoughRank.GoodMark;
            gFX_Shine?.SetActive(true);
        }
        scTableDough?.Send_ResultDough(result);
        // Stored after the mark is added, so a perfect dough is kept as "x@good", and before the
        // first wait, so leaving during the 2.5 seconds of title does not lose it.
        DB.D_OvenDough = CD.C_SelectRecipe;
        yield return Wait.Seconds(0.5f);
        scUI_ResultTitle?.TitleShow(result);
        yield return Wait.Seconds(2f);
        if (gr_CookingMeter?.GetOrAdd<UiRect>() is { } rect) MoveY(rect, HiddenMeterY, 0.5f);
        scUI_ResultButton?.Send_ButtonShow(result);
        gFX_Smoke?.SetActive(false);
        Kneading.iCount++;
    }

    /// <summary>
    /// Dough and baker receive the same code in one call, which keeps their animations on the same
    /// step.
    /// </summary>
    private void SendBoth(int code)
    {
        scTableDough?.Send_Dough(code);
        scCCooking?.Send_Character(code);
    }

    private FloatTween MoveY(UiRect rect, float y, float seconds) =>
        World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.Y, y, seconds);

    private FloatTween MoveX(UiRect rect, float x, float seconds) =>
        World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.X, x, seconds);
}
