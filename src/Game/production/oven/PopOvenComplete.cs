/*
 * Leads the player from a finished bake to its collection. Send keeps the bread's kind and the
 * caller's collect callback, turns the panel on and starts Reveal, which shows the parts in timed
 * steps with the button last. Enabled hides those parts beforehand, so a new opening starts bare.
 * Pressing the button reaches Tap_StorageMove, which runs the callback, closes the panel and
 * updates the recipe's state, while Tap holds off repeated presses.
 */
using System.Collections;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Oven;

/// <summary>
/// The completion popup of a done bake: it reveals the bread, and its into-storage button runs the oven's
/// collect step once, closes the panel and marks the recipe as baked.
/// </summary>
public sealed class PopOvenComplete : Component
{
    public const float RelockSeconds = 0.4f;
    public const float PlateDelay = 0.3f;
    public const float TitleDelay = 1.2f;

    public SceneObject? g_FX { get; set; }
    public SceneObject? g_GoodText { get; set; }
    public SceneObject? gr_Glitter { get; set; }
    public SceneObject? gFX_Smoke { get; set; }
    public SceneObject? gFxSpark { get; set; }
    public SpriteAtlas? sa_Bread { get; set; }
    public SceneObject? gImgBread { get; set; }
    public SceneObject? grTitle { get; set; }
    public Label? gTxtTitle { get; set; }
    public SceneObject? gTxtCount { get; set; }
    public SoundClip? acComplete { get; set; }
    public SceneObject? gBtnInStorage { get; set; }
    public SceneObject? gBreadPlate { get; set; }

    public string sBreadName { get; private set; } = "";
    public Action? action { get; private set; }

    /// <summary>True while a tap is being handled.</summary>
    public bool Tap { get; private set; }

    /// <summary>
    /// Added at creation and not at each opening, since listeners would pile up and one press would
    /// run the handler several times.
    /// </summary>
    protected override void Created() => gBtnInStorage?.Get<Button>()?.OnClick.AddListener(Tap_StorageMove);

    protected override void Enabled()
    {
        Tap = false;
        foreach (var part in new[] { g_FX, g_GoodText, gr_Glitter, gBtnInStorage, gImgBread, gFX_Smoke, gTxtCount, grTitle, gBreadPlate, gFxSpark })
            part?.SetActive(false);
    }

    protected override void Disabled() => Tap = false;

    public void Send(Action _action, string _text)
    {
        sBreadName = _text;
        // If the panel was off, this runs Enabled, which hides the parts, so it has to come before
        // Reveal starts showing them.
        Object.SetActive(true);
        action = _action;
        // Under an inactive parent the panel stays inactive even after being turned on, and then
        // no reveal is started.
        if (IsActiveAndEnabled) StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        SE.Play(acComplete);
        yield return Wait.Seconds(PlateDelay);
        gBreadPlate?.SetActive(true);
        yield return Wait.Seconds(TitleDelay);
        // Reached 0.3 + 1.2 = 1.5 s after the reveal began; the bread, its count and the button
        // follow without a further wait.
        grTitle?.SetActive(true);
        if (gTxtTitle is not null) gTxtTitle.Text = L10N.Key(BreadKind.Plain(sBreadName));
        gFX_Smoke?.SetActive(true);
        gImgBread?.SetActive(true);
        gTxtCount?.SetActive(true);
        g_FX?.SetActive(true);
        if (gImgBread?.Get<Image>() is { } image) image.Sprite = sa_Bread?.Find(BreadKind.Picture(sBreadName));
        if (BreadKind.IsGood(sBreadName))
        {
            gr_Glitter?.SetActive(true);
            gFxSpark?.SetActive(true);
            g_GoodText?.SetActive(true);
        }
        gBtnInStorage?.SetActive(true);
    }

    public void Tap_StorageMove()
    {
        // Scheduled ahead of the check, so an ignored press also sets an unlock 0.4 s later.
        World.Delays.After(this, ButtonON, RelockSeconds);
        if (Tap) return;
        Tap = true;
        action?.Invoke();
        Object.Parent?.Get<PopContents>()?.PopClose();
        var plain = BreadKind.Plain(sBreadName);
        var recipes = DB.D_Bread;
        var state = DB.Val(recipes, plain);
        // State 2 alone moves on, to 3; a 1 or a 3 is written back as it was. The entry is keyed
        // by the plain name, not by the kind passed to Send.
        DB.D_Bread = DB.Val(recipes, plain, state == 2 ? 3 : state);
    }

    public void ButtonON() => Tap = false;

    /// <summary>Puts the plate back as it starts.</summary>
    public void BreadPlateAnimation()
    {
        if (gBreadPlate is null) return;
        gBreadPlate.SetActive(false);
        if (gBreadPlate.Get<TransparencyGroup>() is { } group) group.Alpha = 0f;
        gBreadPlate.LocalPosition = gBreadPlate.LocalPosition with { Y = 0 };
    }
}
