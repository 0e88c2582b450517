using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Framework.Audio;

/// <summary>Changes the music while its panel shows. An empty name changes nothing; "Default" is the remembered title.</summary>
public sealed class DisplayChangeBGM : Component
{
    public const string Default = "Default";

    public string OpenBGM { get; set; } = "";
    public string CloseBGM { get; set; } = "";

    protected override void Enabled() => Change(OpenBGM);

    protected override void Disabled() => Change(CloseBGM);

    private static void Change(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        BGM.Change(name == Default ? DB.D_BGM : name);
    }
}
