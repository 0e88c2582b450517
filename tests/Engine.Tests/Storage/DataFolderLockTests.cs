/*
 * Checks that the data folder lock has one holder at a time: a second TryTake returns null while
 * the first holder lives, and disposing that holder frees it. Each test points the static
 * DataFolder at its own temporary folder.
 */
using Bakery.Engine.Storage;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Storage;

[Collection(StaticStateCollection.Name)]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _data = new();

    public DataFolderLockTests() => DataFolder.Override(_data.Path);

    public void Dispose()
    {
        DataFolder.Override(null);
        _data.Dispose();
    }

    [Fact]
    public void One_holder_at_a_time_and_free_again_once_released()
    {
        var first = DataFolderLock.TryTake();
        Assert.NotNull(first);
        Assert.Null(DataFolderLock.TryTake());
        first.Dispose();
        using var second = DataFolderLock.TryTake();
        Assert.NotNull(second);
    }
}
