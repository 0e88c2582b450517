using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Audio;

/// <summary>Lowers the music while its panel shows.</summary>
public sealed class DisplayDownBGM : Component
{
    public void ChangeBGM(bool b) => BGM.Down(b);

    protected override void Enabled() => ChangeBGM(true);

    protected override void Disabled() => ChangeBGM(false);
}
