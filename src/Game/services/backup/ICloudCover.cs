namespace Bakery.Game.Services.Backup;

/// <summary>
/// What the backup flows need of the cover canvas and the audio: the touch block, the loading filter,
/// the confirm dialogs and stopping the music. Texts arrive localised.
/// </summary>
public interface ICloudCover
{
    void TouchBlock(bool show);

    void LoadingFilterOpen(string text);

    void LoadingFilterClose();

    /// <summary>A message whose one button only closes it.</summary>
    void PopCheck(string text, string no);

    /// <summary>A message whose one button runs <paramref name="action"/>.</summary>
    void PopCheck(Action action, string text, string no);

    /// <summary>A question: the yes button runs <paramref name="action"/>, the no button only closes.</summary>
    void PopCheck(Action action, string text, string no, string yes);

    /// <summary>A message with a title whose one button only closes it.</summary>
    void PopMessage(string title, string text, string no);

    void StopMusic();
}
