using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// The walking figure's animation: plays the walk and stop states of the table, mirrors the sprite for the left
/// facing, and keeps the outfit and the carrying display turned the same way.
/// </summary>
public sealed class CC_Motion : Component
{
    public CC_Manager? ccManager { get; set; }
    public CC_Fashion? ccFashion { get; set; }
    public CC_Have? ccHave { get; set; }

    /// <summary>The flyer a tapped walker carries off.</summary>
    public SceneObject? gr_Have { get; set; }

    public Animator? animator { get; private set; }
    public WorldSprite? spriteRenderer { get; private set; }

    /// <summary>The figure is drawn mirrored.</summary>
    public bool AngleLeft { get; private set; } = true;

    protected override void Created()
    {
        animator = Object.Get<Animator>();
        spriteRenderer = Object.Get<WorldSprite>();
    }

    public void Reload(string anim)
    {
        if (anim.Length > 0)
        {
            ccFashion?.Reload(anim);
            ccHave?.Reload(anim);
        }
        MotionType(anim);
    }

    public void MotionType(string anim)
    {
        if (CustomerMotions.Of(anim, ccManager is { sHave.Length: > 0 }) is not { } motion) return;
        animator?.Play(motion.State);
        if (motion.Mirrored is { } mirrored)
        {
            if (spriteRenderer is not null) spriteRenderer.FlipX = mirrored;
            AngleLeft = mirrored;
        }
    }

    public void HaveFlyer()
    {
        animator?.Play(CustomerMotions.FlyerState);
        if (gr_Have is null) return;
        gr_Have.SetActive(true);
        if (AngleLeft) gr_Have.LocalScale = new Vector3(-1f, 1f, 1f);
    }
}
