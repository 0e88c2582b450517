using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Title;

/// <summary>
/// Sends passers-by across the title screen's street: every 1.5 s, two ticks in five, a walker starts at a
/// random spot of one street end. Walkers and both ends are children of this object, so they share its space.
/// </summary>
public sealed class TitleCustomerManager : Component
{
    public const float Tick = 1.5f, SpawnAbove = 0.6f, LeftAbove = 0.5f, LargeAbove = 0.3f;
    public const string WalkerName = "Character";

    public SceneObject? p_Road_L { get; set; }
    public SceneObject? p_Road_R { get; set; }
    public SceneObject? pf_Character_L { get; set; }
    public SceneObject? pf_Character_S { get; set; }

    public float xTime { get; private set; }

    protected override void Frame()
    {
        xTime += World.Clock.Delta;
        if (xTime < Tick) return;
        if (GameRandom.Value > SpawnAbove) Create();
        xTime = 0;
    }

    /// <summary>A walker of one of the two templates at a random spot of one street end; it walks once shown.</summary>
    public SceneObject? Create()
    {
        var start = GameRandom.Value > LeftAbove ? p_Road_L : p_Road_R;
        var template = GameRandom.Value > LargeAbove ? pf_Character_L : pf_Character_S;
        if (start is null || template is null) return null;
        var walker = SceneObject.Copy(template, Object);
        walker.Name = WalkerName;
        walker.LocalPosition = Spot(start);
        walker.LocalScale = Vector3.One;
        walker.SetActive(true);
        return walker;
    }

    /// <summary>A random spot of the end's rectangle around its local position; lower spots stand nearer.</summary>
    public static Vector3 Spot(SceneObject end)
    {
        var size = end.Get<UiRect>()?.SizeDelta ?? Vector2.Zero;
        var at = end.LocalPosition;
        var x = at.X + GameRandom.Range(-size.X, size.X) / 2;
        var y = at.Y + GameRandom.Range(-size.Y, size.Y) / 2;
        return new Vector3(x, y, at.Z + y / 2);
    }
}
