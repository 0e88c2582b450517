using Bakery.Engine.Objects;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Hall;

/// <summary>The title screen's start: the remembered music plays.</summary>
public sealed class Title_Event : Component
{
    protected override void FirstFrame() => BGM.StartBGM();
}
