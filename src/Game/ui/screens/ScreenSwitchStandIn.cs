using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// Turns the main scene's screen roots ("SafeArea_" + mode, "World_" + mode) on and off by mode, without the
/// transitions or menus, until the main screen switcher takes its place on "Event".
/// </summary>
public sealed class ScreenSwitchStandIn : Component, IUiManager
{
    public static readonly string[] Modes = ["Hall", "Make", "Field", "Cook"];

    /// <summary>The mode shown first; the kitchen, as nothing else leads there yet.</summary>
    public string sFirstMode { get; set; } = "Make";

    protected override void FirstFrame() => SwitchUiMode(sFirstMode);

    public void SwitchUiMode(string _sMode)
    {
        CD.C_FastScreenName = _sMode;
        CD.C_ScreenName = _sMode;
        foreach (var mode in Modes)
        {
            foreach (var prefix in new[] { "SafeArea_", "World_" })
            {
                var root = FindRoot(prefix + mode);
                root?.SetActive(mode == _sMode);
            }
        }
    }

    public void SwitchCoking() => SwitchUiMode("Cook");

    private SceneObject? FindRoot(string name)
    {
        foreach (var root in Object.Scene.Roots)
        {
            if (root.Name == name) return root;
            if (Find(root, name) is { } found) return found;
        }
        return null;
    }

    private static SceneObject? Find(SceneObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name) return child;
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }
}
