using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework;

namespace Bakery.Game.UI.Startup;

/// <summary>
/// The persistent root manager "Manager": copies its three templates in as children named like them, so the
/// cover is found at "Manager/CoverManager". A later manager removes its own object and copies nothing.
/// </summary>
public sealed class Manager : Component
{
    /// <summary>Not the origin, as the copies have always been placed.</summary>
    public static readonly Vector3 CopyPosition = new(1, 1, 1);

    public static Manager? instance { get; private set; }

    public SceneObject? GameManager { get; set; }
    public SceneObject? CoverManager { get; set; }
    public SceneObject? CloudManager { get; set; }

    protected override void Created()
    {
        if (!KeepFirst.Claim(this, instance)) return;
        instance = this;
        GameManager = Generate(GameManager);
        CoverManager = Generate(CoverManager);
        CloudManager = Generate(CloudManager);
    }

    protected override void Destroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A copy of the template as a child, under the template's name; its components are created as it is made.</summary>
    public SceneObject? Generate(SceneObject? obj)
    {
        if (obj is null) return null;
        var copy = SceneObject.Copy(obj, Object);
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = CopyPosition;
        copy.Name = obj.Name;
        return copy;
    }
}
