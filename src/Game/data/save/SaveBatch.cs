namespace Bakery.Game.Data;

/// <summary>
/// A scope whose save writes commit together when it ends: a kill inside it leaves none of them.
/// Reads inside the scope see its writes. A scope opened inside another joins the outer one.
/// </summary>
public sealed class SaveBatch : IDisposable
{
    private SaveFile? _file;

    internal SaveBatch(SaveFile file)
    {
        _file = file;
        file.BeginBatch();
    }

    public void Dispose()
    {
        var file = _file;
        _file = null;
        file?.EndBatch();
    }
}
