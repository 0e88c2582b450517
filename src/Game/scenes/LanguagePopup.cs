/*
 * Builds the cover's language popup and returns it switched off. A dimmer is added to the cover
 * first, also inactive, then a full-size panel with its fade settings and a window. The window
 * gets one button per entry of LanguageCodes.All and a close button.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The cover's language popup "popLanguage": one button per language, each named in its own language, over
/// the cover's own dimmer.
/// </summary>
internal static class LanguagePopup
{
    private static readonly Vector2 ButtonSize = new(110, 20);
    private const float FirstButton = 52f;
    private const float ButtonStep = 24f;

    public static SceneObject Build(SceneObject cover)
    {
        UiBuild.Fill(cover, PopContents.BackFilterName, UiBuild.Dim, active: false).Add<PopBackFilter>();

        var panel = new SceneObject(cover, M_Cover.LanguageName);
        panel.Add(new UiRect()).Stretch();
        panel.Add<TransparencyGroup>();
        panel.Add(new PopContents { Open_Type = Animation_Type.Fade, Close_Type = Animation_Type.Fade });
        panel.Add<PopLanguageCode>();
        var window = UiBuild.Box(panel, PopContents.ContentsName, PopupPanels.WindowSize, Vector2.Zero, UiBuild.Cream);
        UiBuild.LocalizedText(window, "Title", "Language", new Vector2(130, 20), new Vector2(0, 80), 14f);

        for (var i = 0; i < LanguageCodes.All.Count; i++)
        {
            var code = LanguageCodes.All[i];
            // Buttons run downwards from y 52 in steps of 24, so the fifth is at -44. The window
            // does not grow with the list, so a longer list needs a smaller step or a taller
            // window.
            var button = UiBuild.Button(window, code, "", ButtonSize, new Vector2(0, FirstButton - i * ButtonStep));
            button.Add(new LanguageChoice { sCode = code });
            // The button is made with empty text because this component, given the button's own
            // code, supplies the language's name.
            button.FindChild("Text")!.Add(new LocalizeLanguageButton { sData = "LanguageName", sCode = code });
        }

        PopupPanels.CloseButton(window).Add<PopButtonClose>();
        panel.SetActive(false);
        return panel;
    }
}
