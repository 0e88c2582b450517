using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Follow;

/// <summary>Keeps an interface element over this world object, from before the first frame on.</summary>
public sealed class SyncObjectAndUI : Component
{
    public SceneObject? g_UI { get; set; }

    protected override void FirstFrame() => Follow();

    protected override void Frame() => Follow();

    private void Follow()
    {
        if (g_UI is { IsAlive: true } ui) InterfacePoint.Place(ui, Object.Position);
    }
}
