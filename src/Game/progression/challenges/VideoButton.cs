using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// A challenge's video button: its "AD" label while its cooldown is over, else dimmed and counting down "m:ss" once a
/// second from the store. The routine runs on <paramref name="owner"/>, so it stops with the button.
/// </summary>
public static class VideoButton
{
    public const string ReadyKey = "Todo_AD";
    public const float WaitingAlpha = 0.5f;

    public static void Show(Component owner, string key, Button? button, Image? image, Label? text)
    {
        owner.StopRoutines();
        if (AdCooldown.IsReady(key))
        {
            Ready(button, image, text);
            return;
        }
        if (button is not null) button.Interactable = false;
        if (image is not null) image.Colour = new Colour(1, 1, 1, WaitingAlpha);
        owner.StartRoutine(AdCooldown.CountDown(key, t =>
        {
            if (text is not null) text.Text = t;
        }, () => Ready(button, image, text)));
    }

    private static void Ready(Button? button, Image? image, Label? text)
    {
        if (button is not null) button.Interactable = true;
        if (image is not null) image.Colour = Colour.White;
        if (text is not null) text.Text = L10N.Key(ReadyKey);
    }
}

