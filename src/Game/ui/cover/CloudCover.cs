/*
 * Forwards dialog, filter and blocker calls to whichever M_Cover is live at that moment, so the
 * shared instance keeps no cover that could go stale; with no live cover those calls do nothing.
 */
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Backup;

namespace Bakery.Game.UI.Cover;

/// <summary>The backup flows' way to the live cover and the music.</summary>
public sealed class CloudCover : ICloudCover
{
    public static CloudCover Instance { get; } = new();

    public void TouchBlock(bool show) => M_Cover.instance?.TouchBlock(show);

    public void LoadingFilterOpen(string text) => M_Cover.instance?.LoadingFilterOpen(text);

    public void LoadingFilterClose() => M_Cover.instance?.LoadingFilterClose();

    public void PopCheck(string text, string no) => M_Cover.instance?.PopCheck(text, no);

    /// <summary>
    /// With no yes label the dialog hides its yes button, so the no button runs the action.
    /// </summary>
    public void PopCheck(Action action, string text, string no) => M_Cover.instance?.PopCheck(action, text, no);

    public void PopCheck(Action action, string text, string no, string yes) => M_Cover.instance?.PopCheck(action, text, no, yes);

    public void PopMessage(string title, string text, string no) => M_Cover.instance?.PopMessage(title, text, no);

    public void StopMusic() => BGM.Stop();
}
