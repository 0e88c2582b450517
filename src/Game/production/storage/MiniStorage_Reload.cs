using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Storage;

/// <summary>When its object turns off (the storage popup closing), every storage picture redraws.</summary>
public sealed class MiniStorage_Reload : Component
{
    protected override void Disabled()
    {
        foreach (var picture in World.FindAllWithTag(Storage.Tag)) picture.Get<Storage>()?.Reload();
    }
}
