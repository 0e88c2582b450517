using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Services.Publisher;

/// <summary>Shows the what's-new panel once after a newer version is installed, a second after the scene starts.</summary>
public sealed class VersionCheck : Component
{
    public const float Delay = 1f;

    public SceneObject? PopUpdateMessage { get; set; }

    /// <summary>The version running; the build's own unless a test sets one.</summary>
    public string RunningVersion { get; set; } = AppVersion.Text;

    protected override void FirstFrame()
    {
        M_Cover.instance?.TouchBlock(true);
        World.Delays.After(this, Check, Delay);
    }

    private void Check()
    {
        M_Cover.instance?.TouchBlock(false);
        if (!VersionOrder.TryIsOlder(DB.D_GameVersion, RunningVersion, out var older)) return;
        if (!older)
        {
            EngineLog.Info("VerCheck:アップデートなし");
            return;
        }
        PopUpdateMessage?.SetActive(true);
        DB.D_GameVersion = RunningVersion;
        EngineLog.Info("VerCheck:アップデートあり");
    }
}
