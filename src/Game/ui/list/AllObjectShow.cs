using Bakery.Engine.Objects;

namespace Bakery.Game.UI.List;

/// <summary>Shows (or, with <see cref="bShow"/> cleared, hides) every direct child when enabled; <see cref="Reload"/> re-shows them all.</summary>
public sealed class AllObjectShow : Component
{
    public bool bShow { get; set; } = true;

    /// <summary>The argument is not used: <see cref="bShow"/> decides.</summary>
    public void AllShow(bool b)
    {
        foreach (var child in Object.Children.ToArray())
        {
            if (child.ActiveSelf != bShow) child.SetActive(bShow);
        }
    }

    /// <summary>Turns every child off and on again, so each runs its own enable handling afresh.</summary>
    public void Reload()
    {
        var children = Object.Children.ToArray();
        foreach (var child in children)
        {
            if (child.ActiveSelf) child.SetActive(false);
        }
        foreach (var child in children) child.SetActive(true);
    }

    protected override void Enabled() => AllShow(bShow);
}
