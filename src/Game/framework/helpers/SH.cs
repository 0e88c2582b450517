using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

/// <summary>
/// Child lookups by name or "/" path, child counts, and showing or hiding all children. A scene object is
/// its own transform here, so the transform and object forms give the same object.
/// </summary>
public static class SH
{
    public static SceneObject? FindT(SceneObject target, string name) => target.FindChild(name);

    public static SceneObject? FindT(Component component, string name) => FindT(component.Object, name);

    public static SceneObject? FindG(SceneObject target, string name) => target.FindChild(name);

    public static SceneObject? FindG(Component component, string name) => FindG(component.Object, name);

    /// <summary>Shows or hides every direct child; grandchildren keep their own flags.</summary>
    public static void ChildShow(SceneObject target, bool show)
    {
        // A child's moments may move children about; walk a copy.
        foreach (var child in target.Children.ToArray()) child.SetActive(show);
    }

    public static void ChildShow(Component component, bool show) => ChildShow(component.Object, show);

    public static bool ChildExi(SceneObject target) => target.ChildCount > 0;

    public static bool ChildExi(Component component) => ChildExi(component.Object);

    public static int ChildCount(SceneObject target) => target.ChildCount;

    public static int ChildCount(Component component) => ChildCount(component.Object);
}
