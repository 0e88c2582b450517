using Bakery.Engine.Objects;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The persistent object of the localisation manager: makes the manager when created (which reads the stored
/// language) and starts its nine sheets before its first frame. A later copy removes its own object.
/// </summary>
public sealed class LocalizeHost : Component
{
    public M_Localize? Manager { get; private set; }

    protected override void Created()
    {
        if (M_Localize.instance is not null)
        {
            Object.Destroy();
            return;
        }
        World.Scenes.KeepAcrossScenes(Object);
        Manager = new M_Localize();
    }

    protected override void FirstFrame() => Manager?.Start();
}
