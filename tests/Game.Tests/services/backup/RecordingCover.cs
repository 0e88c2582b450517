using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Backup;

namespace Bakery.Game.Tests.services.backup;

/// <summary>A cover that remembers what it showed and lets the test press the dialog's action button.</summary>
internal sealed class RecordingCover : ICloudCover
{
    private Action? _button;

    public List<string> Shown { get; } = [];
    public bool Blocked { get; private set; }
    public string? Filter { get; private set; }
    public int MusicStops { get; private set; }

    public string? Last => Shown.Count == 0 ? null : Shown[^1];

    /// <summary>Whether the last dialog shows the text of these keys, joined by <paramref name="separator"/>.</summary>
    public bool Showing(string key, string? then = null, string separator = "") =>
        Last == L10N.Key(key) + (then == null ? "" : separator + L10N.Key(then));

    public void TouchBlock(bool show) => Blocked = show;
    public void LoadingFilterOpen(string text) => Filter = text;
    public void LoadingFilterClose() => Filter = null;
    public void StopMusic() => MusicStops++;

    public void PopCheck(string text, string no) => Show(text, null);
    public void PopCheck(Action action, string text, string no) => Show(text, action);
    public void PopCheck(Action action, string text, string no, string yes) => Show(text, action);
    public void PopMessage(string title, string text, string no) => Show(text, null);

    /// <summary>Presses the action button of the dialog shown last.</summary>
    public void Press()
    {
        var button = _button ?? throw new InvalidOperationException("no dialog with an action is open");
        _button = null;
        button();
    }

    private void Show(string text, Action? action)
    {
        Shown.Add(text);
        _button = action;
    }
}
