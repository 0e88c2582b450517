using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// What a placement button shows: its count text, either the ready row or the time left, and its picture dimmed
/// to half while the video waits. A text that follows the language keeps following it when ready.
/// </summary>
public static class AdButtonFace
{
    public const float DimmedAlpha = 0.5f;

    public static void Ready(SceneObject? text, string key)
    {
        if (text?.Get<LocalizeText>() is { } localized)
        {
            localized.sData = key;
            localized.Reload();
        }
        else if (text?.Get<Label>() is { } label) label.Text = L10N.Key(key);
    }

    public static void Count(SceneObject? text, string count)
    {
        if (text?.Get<LocalizeText>() is { } localized) localized.sData = "";
        if (text?.Get<Label>() is { } label) label.Text = count;
    }

    public static void Dim(SceneObject button, bool dimmed)
    {
        if (button.Get<Image>() is { } image) image.Colour = new Colour(1f, 1f, 1f, dimmed ? DimmedAlpha : 1f);
    }

    public static void Interactable(SceneObject? button, bool on)
    {
        if (button?.Get<Button>() is { } b) b.Interactable = on;
    }
}
