using Bakery.Engine.Objects;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Hall;

/// <summary>The title screen's start: the remembered music plays, then the backend is asked whether this save was restored elsewhere.</summary>
public sealed class Title_Event : Component
{
    protected override void FirstFrame()
    {
        BGM.StartBGM();
        PF_Manager.instance?.RestorationChecker();
    }
}
