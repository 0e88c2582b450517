using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Views;

/// <summary>
/// The hall screen's controller, on its root: slides and fades the hall's buttons and panels between the shop
/// floor, the outside view, the eat-in area and remodelling, and keeps the three view flags of <see cref="CD"/>.
/// </summary>
public sealed class UI_Hall : Component, IHallView
{
    public const string Barker = "Barker", GoHall = "GoHall", EatIn = "Eat-in";
    public const float PanelIn = 0f, PanelOut = -50f;

    /// <summary>The duration of every slide and fade.</summary>
    public float fSpeed { get; set; } = 0.15f;

    public SceneObject? g_Remodeling { get; set; }
    public SceneObject? g_UpGrade { get; set; }
    public SceneObject? g_EditButtons { get; set; }
    public SceneObject? g_EditFilter { get; set; }

    public DrawGroup? sg_Customer { get; set; }
    public SceneObject? g_HallBaskets { get; set; }
    public DrawGroup? sg_HallBaskets { get; set; }
    public DrawGroup? sg_EditBaskets { get; set; }

    public SceneObject? btn_Eat { get; set; }
    public Image? img_Eat { get; set; }
    public LocalizeText? txt_Eat { get; set; }
    public SceneObject? btn_OutSide { get; set; }
    public Image? img_OutSide { get; set; }
    public LocalizeText? txt_OutSide { get; set; }
    public SceneObject? g_Roof { get; set; }

    /// <summary>The hall's world texts (basket counts, gauges, the eat-in sign): hidden while the shop front covers the hall.</summary>
    public SceneObject? g_HallTexts { get; set; }
    public SceneObject? btn_Megaphone { get; set; }
    public SceneObject? img_ArrowUp { get; set; }
    public SceneObject? img_ArrowDown { get; set; }
    public SceneObject? g_MasterOut { get; set; }

    public GroundMoveSystem? gGround { get; set; }

    public Sprite? spEat { get; set; }
    public Sprite? spBack { get; set; }
    public Sprite? spInside { get; set; }
    public Sprite? spOutside { get; set; }

    protected override void Enabled() => HallMode(true);

    protected override void FirstFrame() => RemodelingMode(false);

    public void Show(bool b) => HallMode(b);

    public void Close() => HallMode(false);

    public void ShowRemodeling(bool b) => RemodelingMode(b);

    public void HallMode(bool b)
    {
        if (b)
        {
            Slide(g_Remodeling)?.SlideX(PanelIn, fSpeed);
            if (Slide(btn_OutSide) is { } outside)
            {
                outside.SlideY(0f, fSpeed);
                outside.Fade(1f, fSpeed);
            }
            OutSideMode(false);
            gGround?.MoveNonAnimation(0f, 0f);
            if (!CD.C_EditMode) btn_OutSide?.SetActive(true);
            Label(txt_OutSide, Barker);
            Face(img_Eat, spEat);
            Label(txt_Eat, EatIn);
            g_MasterOut?.SetActive(false);
            BtnEatIn(false);
            BtnUpgrade(false);
            return;
        }
        Slide(g_Remodeling)?.SlideX(PanelOut, fSpeed);
        if (Slide(btn_OutSide) is { } leaving)
        {
            leaving.SlideY(ViewSlide.HiddenY, fSpeed);
            leaving.Fade(0f, fSpeed, () => Object.SetActive(false));
        }
        else
        {
            World.Delays.After(this, nameof(HallMode), () => Object.SetActive(false), fSpeed);
        }
        BtnEatIn(true);
        BtnUpgrade(true);
    }

    public void OutSideMode(bool b)
    {
        CD.C_CallMode = b;
        if (b)
        {
            Slide(g_Remodeling)?.SlideX(PanelOut, fSpeed, () => Roof(true));
            Slide(btn_OutSide)?.Fade(1f, fSpeed);
            Label(txt_OutSide, GoHall);
            Face(img_OutSide, spOutside);
        }
        else
        {
            Slide(g_Remodeling)?.SlideX(PanelIn, fSpeed, () => Roof(false));
            Label(txt_OutSide, Barker);
            Face(img_OutSide, spInside);
        }
        BtnEatIn(b);
        BtnUpgrade(b);
        BtnMegaphone(!b);
        img_ArrowUp?.SetActive(b);
        img_ArrowDown?.SetActive(!b);
        g_MasterOut?.SetActive(b);
    }

    /// <summary>The world's texts draw over every sprite, so they would show through the shop front.</summary>
    private void Roof(bool on)
    {
        g_Roof?.SetActive(on);
        g_HallTexts?.SetActive(!on);
    }

    public void EatInMode(bool b)
    {
        CD.C_EatMode = b;
        if (b)
        {
            if (!CD.C_EditMode)
            {
                HideOutside(() => !CD.C_EditMode);
                BtnUpgrade(true);
            }
            Face(img_Eat, spBack);
            Label(txt_Eat, GoHall);
        }
        else
        {
            if (!CD.C_EditMode)
            {
                ShowOutside();
                BtnUpgrade(false);
            }
            Face(img_Eat, spEat);
            Label(txt_Eat, EatIn);
        }
    }

    public void RemodelingMode(bool b)
    {
        CD.C_EditMode = b;
        g_EditFilter?.SetActive(b);
        CharacterLayer(b);
        BtnEdit(b);
        var panel = Slide(g_Remodeling);
        if (b)
        {
            panel?.SlideX(PanelOut, fSpeed);
            if (CD.C_EatMode) return;
            HideOutside(() => true);
            BtnUpgrade(true);
        }
        else
        {
            panel?.SlideX(PanelIn, fSpeed);
            if (CD.C_EatMode) return;
            ShowOutside();
            BtnUpgrade(false);
        }
    }

    /// <summary>True hides the eat-in button, false shows it.</summary>
    public void BtnEatIn(bool b) => Hide(btn_Eat, b);

    /// <summary>True hides the upgrade panel, false shows it.</summary>
    public void BtnUpgrade(bool b) => Hide(g_UpGrade, b);

    /// <summary>True hides the megaphone button, false shows it.</summary>
    public void BtnMegaphone(bool b) => Hide(btn_Megaphone, b);

    /// <summary>True shows the remodelling button strip, false hides it.</summary>
    public void BtnEdit(bool b) => Hide(g_EditButtons, !b);

    /// <summary>
    /// Remodelling sorts the customers and the hall's baskets as blocks and the remodelling baskets one by one;
    /// leaving it restarts the hall's baskets so each shows its basket's look again.
    /// </summary>
    public void CharacterLayer(bool b)
    {
        if (sg_Customer != null) sg_Customer.IsEnabled = b;
        if (sg_HallBaskets != null) sg_HallBaskets.IsEnabled = b;
        if (sg_EditBaskets != null) sg_EditBaskets.IsEnabled = !b;
        if (b || g_HallBaskets is not { } baskets) return;
        baskets.SetActive(false);
        baskets.SetActive(true);
    }

    /// <summary>Slides the outside button away; when that ends it is deactivated if <paramref name="deactivate"/> still holds.</summary>
    private void HideOutside(Func<bool> deactivate)
    {
        if (Slide(btn_OutSide) is not { } outside) return;
        outside.SlideY(ViewSlide.HiddenY, fSpeed);
        outside.Fade(0f, fSpeed, () =>
        {
            if (deactivate()) btn_OutSide!.SetActive(false);
        });
    }

    private void ShowOutside()
    {
        if (Slide(btn_OutSide) is not { } outside) return;
        outside.Show(fSpeed);
    }

    private void Hide(SceneObject? target, bool hide)
    {
        if (Slide(target) is not { } slide) return;
        if (hide) slide.Hide(fSpeed);
        else slide.Show(fSpeed);
    }

    private static ViewSlide? Slide(SceneObject? target) => target?.GetOrAdd<ViewSlide>();

    private static void Label(LocalizeText? text, string key)
    {
        if (text == null) return;
        text.sData = key;
        text.Reload();
    }

    private static void Face(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null) image.Sprite = sprite;
    }
}
