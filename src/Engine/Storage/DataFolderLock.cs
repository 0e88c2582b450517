namespace Bakery.Engine.Storage;

/// <summary>
/// Holds the data folder for one running copy of the game: a second copy on the same folder would
/// write the same save and preferences behind the first one's back, so it must not start.
/// The lock is the open lock file itself, so a killed copy lets go of it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "bakery.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>The lock on the data folder, or null while another copy holds it.</summary>
    public static DataFolderLock? TryTake()
    {
        try
        {
            return new DataFolderLock(new FileStream(DataFolder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
