/*
 * Keeps open popups as child groups of one persistent object, with child order as the only record
 * of the stack. GroupOpen copies the template and hands the popup to the copy's PopupGroupSystem,
 * which runs the timed sequence; GroupClose and GroupTrade pass their work to the last child. The
 * template must therefore stay first, and a closing group remains the top until its sequence
 * destroys it.
 */
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>
/// The stack of copied popups. Child 0 is the group template; each push copies it on top as "_" + the popup's
/// name, and closing or trading acts on the top group. The template itself is never closed.
/// </summary>
public sealed class PopupManagerSystem : Component
{
    private static PopupManagerSystem? _instance;

    public static PopupManagerSystem? instance => _instance;

    protected override void Created() => PersistentSingleton.Claim(this, ref _instance);

    protected override void Destroyed()
    {
        if (_instance == this) _instance = null;
    }

    public SceneObject? Template => Object.ChildCount > 0 ? Object.GetChild(0) : null;

    /// <summary>The top group, or none when only the template is there.</summary>
    public PopupGroupSystem? Top => Object.ChildCount > 1 ? Object.GetChild(Object.ChildCount - 1).Get<PopupGroupSystem>() : null;

    public void Open(object? _data, SceneObject? _pop, string _oAni, SceneObject? _menu) => GroupOpen(_data, _pop, _oAni, _menu);

    public void Close(string _cAni) => GroupClose(_cAni);

    public void Trade(object? _data, SceneObject? _pop, string _oAni, string _cAni) => GroupTrade(_data, _pop, _oAni, _cAni);

    public void GroupOpen(object? _data, SceneObject? _pop, string _oAni, SceneObject? _menu)
    {
        var template = Template;
        if (template is null || _pop is null)
        {
            EngineLog.Warning(template is null ? "The popup stack has no group template." : "No popup template to open.");
            return;
        }
        var copy = SceneObject.Copy(template, Object);
        // A popup named "popStorage" gives a group named "_popStorage".
        copy.Name = "_" + _pop.Name;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = Vector3.One;
        copy.Get<UiRect>()?.Stretch();
        copy.SetActive(true);
        var group = copy.Get<PopupGroupSystem>();
        if (group is null)
        {
            EngineLog.Warning("The popup stack's group template has no PopupGroupSystem.");
            // The copy is already the last child, so if it stayed, Top would find no group on it
            // and the popups below could not be closed.
            copy.Destroy();
            return;
        }
        // Only starts the sequence: the group's nowPopup stays null until its 0.1 s show delay has
        // passed.
        group.Open(_data, _pop, _oAni, _menu);
    }

    public void GroupClose(string _cAni)
    {
        if (TopOrWarn("close") is { } top) top.Close(_cAni);
    }

    public void GroupTrade(object? _data, SceneObject? _pop, string _oAni, string _cAni)
    {
        if (_pop is null)
        {
            EngineLog.Warning("No popup template to trade to.");
            return;
        }
        if (TopOrWarn("trade") is { } top) top.Trade(_data, _pop, _oAni, _cAni);
    }

    private PopupGroupSystem? TopOrWarn(string what)
    {
        // Null with one child, the template alone; with three children, index 2 is the top.
        var top = Top;
        if (top is null) EngineLog.Warning($"No popup open to {what}: the stack holds only its template.");
        return top;
    }
}
