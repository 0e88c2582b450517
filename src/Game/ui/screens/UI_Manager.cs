using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Cover;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// The main scene's screen switcher, on the object "Event": it closes the screen of the old mode at once,
/// hides the old world and shows the new screen 0.2 s later behind the transition picture, and keeps
/// touches blocked through the switch. The scene always opens in the hall; a dough left waiting for an
/// oven brings its result panel back.
/// </summary>
public sealed class UI_Manager : Component, IUiManager
{
    public const string ObjectName = Screens.EventName;
    public const string EditButtonTag = "Edit_Button";
    public const int SwitchBlockMs = 650, ShortBlockMs = 350;
    public const float StepDelay = 0.2f;
    public const float RaisedY = 3f, RaiseSeconds = 0.1f;
    public const float CookingSize = 500f, CookingGrow = 0.5f, CookingHold = 2f;
    public const string DoughMusic = "BakeBread";

    private SceneObject[] _listTab = [];

    public SceneObject? gr_Transition { get; set; }
    public SceneObject? g_Hall { get; set; }
    public SceneObject? g_Make { get; set; }
    public SceneObject? g_Field { get; set; }
    public SceneObject? SafeArea_Com { get; set; }
    public SceneObject? SafeArea_Hall { get; set; }
    public SceneObject? SafeArea_Make { get; set; }
    public SceneObject? SafeArea_Field { get; set; }
    public SceneObject? SafeArea_Cook { get; set; }
    public SceneObject? World_Make { get; set; }
    public SceneObject? World_Field { get; set; }
    public SceneObject? World_Cook { get; set; }
    public SceneObject? Transition_Cooking { get; set; }
    public SceneObject? popMakeResult { get; set; }

    public UiButton? btn_Hall { get; private set; }
    public UiButton? btn_Make { get; private set; }
    public UiButton? btn_Field { get; private set; }
    public UI_Com? ui_Com { get; private set; }
    public IHallView? ui_Hall { get; private set; }
    public IMakeView? uI_Make { get; private set; }
    public IFieldView? ui_Field { get; private set; }
    public ICookView? ui_Cook { get; private set; }

    /// <summary>The interior slots' edit buttons, found when the switcher is created.</summary>
    public IReadOnlyList<SceneObject> listTab => _listTab;

    /// <summary>The switcher of the loaded main scene, by its object's name.</summary>
    public static UI_Manager? Find() => Engine.Runtime.World.Current?.Find(ObjectName)?.Get<UI_Manager>();

    protected override void Created()
    {
        btn_Hall = g_Hall?.Get<UiButton>();
        btn_Make = g_Make?.Get<UiButton>();
        btn_Field = g_Field?.Get<UiButton>();
        ui_Com = SafeArea_Com?.Get<UI_Com>();
        ui_Hall = SafeArea_Hall?.Get<IHallView>();
        uI_Make = SafeArea_Make?.Get<IMakeView>();
        ui_Field = SafeArea_Field?.Get<IFieldView>();
        ui_Cook = SafeArea_Cook?.Get<ICookView>();
        SwitchUiMode(ScreenModes.Hall);
        _listTab = World.FindAllWithTag(EditButtonTag);
    }

    protected override void FirstFrame()
    {
        if (btn_Hall is not null) btn_Hall.Interactable = false;
        var dough = DB.D_OvenDough;
        if (string.IsNullOrEmpty(dough)) return;
        CD.C_SelectRecipe = dough;
        BGM.Change(DoughMusic);
        popMakeResult?.SetActive(true);
    }

    /// <summary>The full switch, with the transition picture and a 650 ms touch block.</summary>
    public void SwitchUiMode(string str)
    {
        CD.C_FastScreenName = str;
        if (str == ScreenModes.Hall) CD.C_EatMode = false;
        gr_Transition?.SetActive(true);
        TouchBlock(SwitchBlockMs);
        Close(CD.C_ScreenName);
        CloseWorld(CD.C_ScreenName);
        CD.C_ScreenName = str;
        Mode(str);
    }

    /// <summary>Among the hall's variants: only the names change; the caller moves the hall view.</summary>
    public void SwitchModeHall(string str)
    {
        CD.C_FastScreenName = str;
        gr_Transition?.SetActive(true);
        TouchBlock(SwitchBlockMs);
        CD.C_ScreenName = str;
    }

    /// <summary>Into the dough game behind the growing cooking picture instead of the transition picture.</summary>
    public void SwitchCoking()
    {
        CD.C_FastScreenName = ScreenModes.Cook;
        TouchBlock(SwitchBlockMs);
        if (Transition_Cooking is { } picture && picture.Get<UiRect>() is { } rect)
        {
            picture.SetActive(true);
            var tweens = World.Tweens;
            tweens.Sequence(this)
                .Append(tweens.To(this, () => rect.SizeDelta, v => rect.SizeDelta = v, new Vector2(CookingSize), CookingGrow))
                .AppendInterval(CookingHold)
                .Append(tweens.To(this, () => rect.SizeDelta, v => rect.SizeDelta = v, Vector2.Zero, CookingGrow))
                .AppendCallback(() => picture.SetActive(false));
        }
        Close(CD.C_ScreenName);
        CloseWorld(CD.C_ScreenName);
        CD.C_ScreenName = ScreenModes.Cook;
        Mode(ScreenModes.Cook);
    }

    public void SwitchModeRemodeling(bool b)
    {
        TouchBlock(ShortBlockMs);
        ui_Com?.DefaultMode(!b);
        ui_Hall?.RemodelingMode(b);
        CD.C_ScreenName = b ? ScreenModes.Change : ScreenModes.Hall;
        foreach (var slot in _listTab)
        {
            if (slot.IsAlive) slot.Get<IEditButton>()?.EditMode(b);
        }
    }

    /// <summary>The heads-up display makes way for the recipe view while it is open.</summary>
    public void SwitchModeRecipe(bool b)
    {
        TouchBlock(ShortBlockMs);
        ui_Com?.DefaultMode(!b);
    }

    public void Fever(bool b)
    {
        TouchBlock(ShortBlockMs);
        ui_Com?.DefaultMode(!b);
        ui_Field?.FieldMode(!b);
    }

    /// <summary>Blocks every touch for <paramref name="i"/> ms; blocks are not counted, the first to end lifts it.</summary>
    public void TouchBlock(int i) => M_Cover.instance?.TouchBlock(i / 1000f);

    /// <summary>Closes the screen of a mode at once.</summary>
    public void Close(string str)
    {
        if (ScreenModes.IsHall(str))
        {
            ui_Hall?.HallMode(false);
            SetInteractable(btn_Hall, true);
        }
        else if (str == ScreenModes.Make)
        {
            uI_Make?.MakeMode(false);
            SetInteractable(btn_Make, true);
        }
        else if (str == ScreenModes.Field)
        {
            ui_Field?.FieldMode(false);
            SetInteractable(btn_Field, true);
        }
        else if (str == ScreenModes.Cook)
        {
            ui_Cook?.CreateMode(false);
            ui_Com?.DefaultMode(true);
        }
    }

    /// <summary>Hides the world of a mode 0.2 s from now.</summary>
    public void CloseWorld(string str)
    {
        var world = str switch
        {
            ScreenModes.Make => World_Make,
            ScreenModes.Field => World_Field,
            ScreenModes.Cook => World_Cook,
            _ => null,
        };
        if (world is null) return;
        World.Delays.After(this, nameof(CloseWorld), () => world.SetActive(false), StepDelay);
    }

    /// <summary>Shows the screen (and world) of a mode 0.2 s from now.</summary>
    public void Mode(string str) => World.Delays.After(this, nameof(Mode), () => ShowMode(str), StepDelay);

    /// <summary>Raises the main button of the mode to y 3 and lowers the other two to 0.</summary>
    public void ButtonEffect(string str)
    {
        Raise(g_Hall, ScreenModes.IsHall(str));
        Raise(g_Make, str == ScreenModes.Make);
        Raise(g_Field, str == ScreenModes.Field);
    }

    private void ShowMode(string str)
    {
        if (ScreenModes.IsHall(str))
        {
            SafeArea_Hall?.SetActive(true);
            SetInteractable(btn_Hall, false);
            ButtonEffect(str);
        }
        else if (str == ScreenModes.Make)
        {
            World_Make?.SetActive(true);
            SafeArea_Make?.SetActive(true);
            SetInteractable(btn_Make, false);
            ButtonEffect(str);
        }
        else if (str == ScreenModes.Field)
        {
            World_Field?.SetActive(true);
            SafeArea_Field?.SetActive(true);
            SetInteractable(btn_Field, false);
            ButtonEffect(str);
        }
        else if (str == ScreenModes.Cook)
        {
            World_Cook?.SetActive(true);
            SafeArea_Cook?.SetActive(true);
        }
    }

    private void Raise(SceneObject? button, bool raised)
    {
        if (button?.Get<UiRect>() is not { } rect) return;
        World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.Y,
            raised ? RaisedY : 0f, RaiseSeconds);
    }

    private static void SetInteractable(UiButton? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }
}
