/*
 * Shows a count-down, then a close button whose press destroys the panel and tells its opener
 * through Closed. Enabled hides the button and starts Count, which shows it again at the end.
 */
using System.Collections;
using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;

namespace Bakery.Game.Services.Ads;

/// <summary>The stand-in ad on screen: whole seconds counted down on real time, then its close button.</summary>
public sealed class AdStandInPanel : Component
{
    public float Seconds { get; set; } = AdSdkStandIn.VideoSeconds;
    public SceneObject? txt_Count { get; set; }
    public SceneObject? btn_Close { get; set; }
    public Action? Closed { get; set; }

    protected override void Created() => btn_Close?.Get<Button>()?.OnClick.AddListener(Close);

    protected override void Enabled()
    {
        btn_Close?.SetActive(false);
        StartRoutine(Count());
    }

    public void Close()
    {
        if (!IsAlive) return;
        // Taken and cleared before the destroy, so a repeated Close cannot report twice.
        var closed = Closed;
        Closed = null;
        Object.Destroy();
        closed?.Invoke();
    }

    private IEnumerator Count()
    {
        // Rounds up: 2.5 shows 3, 2, 1 and takes three real seconds; 0 or less offers the close at
        // once.
        for (var left = (int)Math.Ceiling(Seconds); left > 0; left--)
        {
            Show(left.ToString(CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds(1f);
        }
        Show("");
        btn_Close?.SetActive(true);
    }

    private void Show(string text)
    {
        if (txt_Count?.Get<Label>() is { } label) label.Text = text;
    }
}
