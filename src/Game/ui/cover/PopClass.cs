/*
 * Lets static code open the cover's dialogs; when the lookup finds no cover, the request is
 * dropped without an error.
 */
using Bakery.Engine.Runtime;

namespace Bakery.Game.UI.Cover;

/// <summary>Shortcuts to the cover's dialogs; each call finds the cover at "Manager/CoverManager".</summary>
public static class PopClass
{
    public const string CoverPath = "Manager/CoverManager";

    public static void PopCheck(string _sDescription, string _sNo) => Cover()?.PopCheck(_sDescription, _sNo);

    public static void PopCheck(Action _action, string _sDescription, string _sNo) =>
        Cover()?.PopCheck(_action, _sDescription, _sNo);

    /// <summary>
    /// An empty _sYes gives the one-button form, where the no button runs _action.
    /// </summary>
    public static void PopCheck(Action _action, string _sDescription, string _sNo, string _sYes) =>
        Cover()?.PopCheck(_action, _sDescription, _sNo, _sYes);

    public static void PopMessage(string _sTitle, string _sDescription, string _sNo) =>
        Cover()?.PopMessage(_sTitle, _sDescription, _sNo);

    private static M_Cover? Cover()
    {
        // The live cover only supplies a world when none is current; the cover itself still comes
        // from the path.
        var world = World.Current ?? M_Cover.instance?.World;
        return world?.Find(CoverPath)?.Get<M_Cover>();
    }
}
