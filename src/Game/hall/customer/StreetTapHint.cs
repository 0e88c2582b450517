using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Nothing else tells a new player that a tap calls a passer-by in: the first time walkers cross the street
/// on the outside view, the first to come well into sight carries a bubble saying so. It shows once per save;
/// it goes when that walker is tapped, turns in or leaves, or the outside view is left.
/// </summary>
public sealed class StreetTapHint : Component
{
    public const string Flag = "StreetTapHint";
    public const string HintPath = "Balloon/grTapHint";

    /// <summary>How far from the street's middle a walker is in full sight, bubble included (the ends lie at 100).</summary>
    public const float InSight = 60f;

    private bool _done;

    /// <summary>The walker carrying the hint, while it shows.</summary>
    public SceneObject? gWalker { get; private set; }

    protected override void Enabled() => _done = EventClass.GetBool(Flag);

    protected override void Frame()
    {
        if (gWalker is { } walker)
        {
            if (!StillHinted(walker)) Hide();
            return;
        }
        if (_done || CD.C_ScreenName != ScreenModes.OutSide) return;
        foreach (var child in Object.Children)
        {
            if (!child.ActiveSelf || MathF.Abs(child.LocalPosition.X) > InSight || !IsPasserBy(child)) continue;
            if (child.FindChild(HintPath) is not { } hint) continue;
            hint.SetActive(true);
            gWalker = child;
            _done = true;
            EventClass.Add(Flag);
            return;
        }
    }

    private static bool IsPasserBy(SceneObject walker) =>
        walker.Get<CC_Manager>() is { sHave.Length: 0 } && walker.Get<CC_TapAction>() is { bOneTap: false };

    private static bool StillHinted(SceneObject walker) =>
        walker.IsAlive && CD.C_ScreenName == ScreenModes.OutSide && IsPasserBy(walker);

    private void Hide()
    {
        if (gWalker is { IsAlive: true } walker) walker.FindChild(HintPath)?.SetActive(false);
        gWalker = null;
    }
}
