using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>The layout pass: only on frames where a rectangle, the screen or the tree changed.</summary>
public sealed partial class Canvas
{
    private readonly List<ScrollView> _scrollViews = [];
    private int _hierarchyVersion = -1;

    /// <summary>How many layout passes ran; an unchanged frame adds none.</summary>
    internal int LayoutPasses { get; private set; }

    internal void LayoutIfNeeded(bool force)
    {
        if (!IsActiveAndEnabled) return;
        FitToScreen();
        var treeMoved = _hierarchyVersion != World.HierarchyVersion;
        if (!_needsLayout && !treeMoved && !force) return;
        _hierarchyVersion = World.HierarchyVersion;
        LayoutPasses++;
        // A second walk serves what the first one changed behind it (a child that grew after its group
        // placed it); a third is the most a tree of fitters and groups needs here.
        for (var walk = 0; walk < 3; walk++)
        {
            _needsLayout = false;
            _scrollViews.Clear();
            Walk(Object, forceGroups: walk == 0 && (treeMoved || force));
            foreach (var scroll in _scrollViews) scroll.KeepContentInBounds();
            if (!_needsLayout) break;
        }
        _scrollViews.Clear();
        _needsLayout = false;
    }

    private void Walk(SceneObject node, bool forceGroups)
    {
        if (!node.ActiveInHierarchy) return;
        if (!ReferenceEquals(node, Object) && node.Get<Canvas>() is { IsActiveAndEnabled: true }) return;
        var rect = node.Get<UiRect>();
        if (rect is not null)
        {
            rect.EnsureCurrent();
            if (node.Get<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter)
            {
                fitter.Fit(rect);
                rect.EnsureCurrent();
            }
            if (node.Get<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.ArrangeIfNeeded(rect, forceGroups);
            if (node.Get<ScrollView>() is { IsActiveAndEnabled: true } scroll) _scrollViews.Add(scroll);
        }
        for (var i = 0; i < node.ChildCount; i++) Walk(node.GetChild(i), forceGroups);
    }
}
