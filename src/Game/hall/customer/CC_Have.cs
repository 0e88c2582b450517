using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Shows what the customer carries in the holder of its facing: back, side (mirrored for the left) or front.
/// Nothing shows while the customer carries nothing.
/// </summary>
public sealed class CC_Have : Component
{
    public const string NoSuchFacing = "指定がない";

    public SceneObject? g_Back { get; set; }
    public SceneObject? g_Side { get; set; }
    public SceneObject? g_Front { get; set; }

    /// <summary>The facing letter used last.</summary>
    public string sNowAngle { get; private set; } = "";

    public CC_Manager? ccManager { get; private set; }

    protected override void Created() => ccManager = Object.Get<CC_Manager>();

    public void Reload(string have, string direction)
    {
        if (ccManager is not null) ccManager.sHave = have;
        Reload(direction);
    }

    /// <summary>An empty direction keeps the facing used last.</summary>
    public void Reload(string direction)
    {
        Hide();
        if (direction.Length > 0) sNowAngle = Facing(direction);
        if (ccManager is not { sHave.Length: > 0 }) return;
        switch (sNowAngle)
        {
            case "B": g_Back?.SetActive(true); break;
            case "F": g_Front?.SetActive(true); break;
            case "R": ShowSide(1f); break;
            case "L": ShowSide(-1f); break;
            default: EngineLog.Error(NoSuchFacing); break;
        }
    }

    /// <summary>Hides every holder but keeps what is carried, for a figure that is not drawn for a while (seated).</summary>
    public void Hide()
    {
        g_Back?.SetActive(false);
        g_Side?.SetActive(false);
        g_Front?.SetActive(false);
    }

    // The four facings are constants, so a turn makes no text.
    private static string Facing(string direction) => direction[0] switch
    {
        'B' => WalkFacing.Back,
        'F' => WalkFacing.Front,
        'R' => WalkFacing.Right,
        'L' => WalkFacing.Left,
        _ => direction[..1],
    };

    private void ShowSide(float x)
    {
        if (g_Side is null) return;
        g_Side.LocalScale = new Vector3(x, 1f, 1f);
        g_Side.SetActive(true);
    }
}
