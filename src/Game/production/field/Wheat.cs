using Bakery.Engine.Audio;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Flour;
using Bakery.Game.UI.Buttons;

namespace Bakery.Game.Production.Field;

/// <summary>
/// One wheat plot. Its remaining seconds run down once a second of game time while it is active and are
/// kept as a ripe moment on the device clock while it is not, so the wheat grows on while the field is
/// hidden or the game closed. A held pointer entering a ripe plot harvests it: sheaves fly into the flour
/// machine and the plot is sown again, at once in the save too so a kill cannot harvest it twice.
/// </summary>
public sealed class Wheat : Component, IPointerReceiver
{
    public const string TagName = "Wheat";
    public const string SheafName = "pf_Wheat_Sheaf";
    public const float SheafGap = 0.1f;
    public const float LowestGrowth = 0.7f;

    /// <summary>Far past ripe is as ripe as just ripe; the floor keeps the stored moment a real date.</summary>
    private const float LongestOverdue = 86400f;

    public int GroundNumber { get; set; }
    public SpriteAtlas? at_Wheat { get; set; }
    public SceneObject? Wheat_Sheaf_Directory { get; set; }
    public SoundClip? acSE { get; set; }
    public SceneObject? cSpeedIcon { get; set; }
    public SceneObject? cWheatSheaf { get; set; }

    public string WheatName { get; private set; } = "";
    public ISpriteDisplay? srWheat { get; private set; }
    public int J_GrowsPoint { get; private set; }
    public float J_Fever { get; private set; }

    public float iDiffSecondsMax { get; private set; }
    public float fStep { get; private set; }
    public float iDiffSeconds { get; private set; }
    public int iNowStep { get; private set; }
    public float xTime { get; private set; }

    public bool IsHarvestable => iDiffSeconds <= 0f;

    // Read when the plot is set up, so the tick's picture changes need no save access.
    private int _fieldLevel;

    protected override void Created()
    {
        WheatName = Object.Name + "_" + GroundNumber;
        srWheat = Object.Get<ISpriteDisplay>();
        J_GrowsPoint = PositiveSetting.Read("WheatPoint");
        J_Fever = J_Data.fValue("WheatTimeFever", "value");
    }

    protected override void Enabled() => Load();

    protected override void Disabled() => Store();

    protected override void AppPaused(bool paused)
    {
        if (paused) Store();
        else Load();
    }

    protected override void Frame()
    {
        xTime += World.Clock.Delta;
        if (xTime < 1f) return;
        xTime = 0f;
        iDiffSeconds -= CD.C_Fever ? J_Fever : 1f;
        UpdateStage();
    }

    /// <summary>A new growing time between 0.7 P and P; the plot starts over.</summary>
    public void CreateGrowsTime()
    {
        SetTimes(GameRandom.Range(LowestGrowth * J_GrowsPoint, J_GrowsPoint));
        UpdateStage();
    }

    public void PointerEnter(PointerEvent e)
    {
        if (e.IsHeld) Harvest();
    }

    public void PointerPress(PointerEvent e) { }
    public void PointerExit(PointerEvent e) { }
    public void PointerRelease(PointerEvent e) { }
    public void PointerClick(PointerEvent e) { }

    /// <summary>Harvests a plot whose time has run out; a plot still showing ripe with time left waits.</summary>
    public void Harvest()
    {
        if (!IsHarvestable) return;
        SE.Play(acSE);
        Taptic.Light();
        Sheaves();
        CreateGrowsTime();
        Store();
    }

    /// <summary>Takes seconds off a growing plot and shows the rising effect; a ripe plot is left alone.</summary>
    public void SpeedUp(int _Speed)
    {
        if (iNowStep == WheatStage.Ripe) return;
        iDiffSeconds -= _Speed;
        if (cSpeedIcon is null) return;
        var icon = SceneObject.Copy(cSpeedIcon, Object);
        icon.LocalPosition = default;
        icon.LocalScale = System.Numerics.Vector3.One;
        icon.SetActive(true);
    }

    /// <summary>
    /// The first sheaf now, the others <see cref="SheafGap"/> apart by delayed calls: unlike a routine they go on
    /// when the field is left in between, so every sheaf of the harvest is counted.
    /// </summary>
    private void Sheaves()
    {
        var count = GameRandom.Range(1, _fieldLevel + 1);
        LogClass.Add("CountWheat", count);
        // The offsets are in the field's own units, whatever scale the field is shown at.
        var field = Object.Parent;
        var positions = SheafOffsets.Positions(Object.LocalPosition, count);
        for (var i = 0; i < positions.Count; i++)
        {
            var at = field?.TransformPoint(positions[i]) ?? positions[i];
            var last = i == positions.Count - 1;
            void Throw()
            {
                ThrowSheaf(at);
                if (last) LogClass.Add("WheatHarvest");
            }
            if (i == 0) Throw();
            else World.Delays.After(this, nameof(ThrowSheaf), Throw, i * SheafGap);
        }
    }

    private void ThrowSheaf(System.Numerics.Vector3 at)
    {
        if (cWheatSheaf is null || Wheat_Sheaf_Directory is not { IsAlive: true } directory) return;
        var sheaf = SceneObject.Copy(cWheatSheaf, directory);
        sheaf.Position = at;
        sheaf.LocalScale = System.Numerics.Vector3.One;
        sheaf.Name = SheafName;
        sheaf.SetActive(true);
        var machine = directory.Get<FlourMachine>();
        machine?.AddWheatSystem();
        sheaf.GetOrAdd<Wheat_Sheaf>().Fly(machine);
    }

    private void Load()
    {
        var level = FieldEntries.Level(GroundNumber);
        var levelChanged = level != _fieldLevel;
        _fieldLevel = level;
        if (levelChanged && iNowStep != 0) ShowPicture();
        var growing = FieldEntries.GrowingTime(WheatName);
        if (!(growing > 0f) || !float.IsFinite(growing))
        {
            CreateGrowsTime();
            return;
        }
        SetTimes(growing);
        // The new game sows with no ripe moment: ripe now.
        var left = DB.D_GrowsCompleteTime.TryGetValue(WheatName, out var ripe)
            ? (float)(ripe - S_Time.NowTime).TotalSeconds
            : 0f;
        // A clock moved back cannot make a plot wait longer than its own growing time.
        iDiffSeconds = Math.Clamp(left, -LongestOverdue, growing);
        UpdateStage();
    }

    private void Store() =>
        FieldEntries.Store(WheatName, iDiffSecondsMax, S_Time.NowTime.AddSeconds(iDiffSeconds));

    private void SetTimes(float growing)
    {
        iDiffSecondsMax = growing;
        fStep = growing / 4f;
        iDiffSeconds = growing;
    }

    private void UpdateStage()
    {
        var stage = WheatStage.Of(iDiffSeconds, iDiffSecondsMax);
        if (stage == iNowStep) return;
        iNowStep = stage;
        ShowPicture();
    }

    private void ShowPicture()
    {
        var picture = at_Wheat?.Find(WheatStage.Picture(_fieldLevel, iNowStep));
        if (srWheat is not null && picture is not null) srWheat.Sprite = picture;
    }
}
