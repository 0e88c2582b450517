using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Scenes;

/// <summary>
/// The title's logo in each language: the picture "UI/logo_" + code where the art has one, else the game's
/// name in that language. The Japanese logo stands alone; the others are the variants of the international one.
/// </summary>
internal static class TitleLogo
{
    public const string Name = "Title";
    private const string ArtFolder = "UI";
    private const float FontSize = 24f;

    public static SceneObject Build(SceneObject canvas, Vector2 size, Vector2 at)
    {
        var logo = new SceneObject(canvas, Name);
        var rect = logo.Add(new UiRect());
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        var japanese = Variant(logo, "gLogo_jp", LanguageCodes.Japanese, size);
        var global = new SceneObject(logo, "gLogo_Global");
        global.Add(new UiRect()).Stretch();
        foreach (var code in LanguageCodes.All.Where(c => c != LanguageCodes.Japanese))
            Variant(global, code, code, size);
        global.Add<LocalizeObject>();
        logo.Add(new LocalizeLogo { gLogo_jp = japanese, gLogo_Global = global });
        return logo;
    }

    private static SceneObject Variant(SceneObject parent, string name, string code, Vector2 size)
    {
        var art = "logo_" + code;
        if (Assets.List(ArtFolder).Contains(art))
        {
            var picture = new SceneObject(parent, name);
            picture.Add(new UiRect()).Stretch();
            picture.Add(new Image { Sprite = Assets.Sprite(ArtFolder + "/" + art), ReceivesPointer = false });
            return picture;
        }
        // Shown only in its own language, so the current language's name is its own.
        return UiBuild.LocalizedName(parent, name, "App_Title", size, Vector2.Zero, FontSize).Object;
    }
}
