using System.Numerics;

namespace Bakery.Game.Production.Field;

/// <summary>
/// Where the sheaves of one harvest appear: each is the previous position moved by the next step, the first
/// moved from the plot. A move by (a, 0, b) takes a off x and b off z. Counts without a row give one sheaf.
/// </summary>
public static class SheafOffsets
{
    private static readonly Vector3[][] Steps =
    [
        [],
        [new(0.1f, 0, -1), new(-0.2f, 0, -2)],
        [new(0.2f, 0, -1), new(-0.2f, 0, -2), new(-0.2f, 0, -3)],
        [new(0.3f, 0, -1), new(-0.2f, 0, -2), new(-0.2f, 0, -3), new(-0.2f, 0, -4)],
    ];

    /// <summary>The positions of <paramref name="count"/> sheaves from the plot's position.</summary>
    public static List<Vector3> Positions(Vector3 plot, int count)
    {
        var steps = count is >= 2 and <= 4 ? Steps[count - 1] : Steps[0];
        if (steps.Length == 0) return [plot];
        var positions = new List<Vector3>(steps.Length);
        var at = plot;
        foreach (var step in steps)
        {
            at = new Vector3(at.X - step.X, at.Y, at.Z - step.Z);
            positions.Add(at);
        }
        return positions;
    }
}
