/*
 * Activates a child of "PopCom" chosen by name, looking both up afresh on each call. The component
 * is reached through a static instance that the first one created claims and that outlives scene
 * changes.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>Turns on a named child of the scene object "PopCom".</summary>
public sealed class M_PopUp : Component
{
    public const string PopComName = "PopCom";

    private static M_PopUp? _instance;

    public static M_PopUp? instance => _instance;

    protected override void Created() => PersistentSingleton.Claim(this, ref _instance);

    protected override void Destroyed()
    {
        // A duplicate rejected by Claim is destroyed too; the comparison stops it from clearing
        // the live instance.
        if (_instance == this) _instance = null;
    }

    public void PopComOpen(string str)
    {
        D.Log("str:" + str);
        var com = World.Find(PopComName);
        D.Log("g:" + com?.Name);
        var child = com?.FindChild(str);
        D.Log("gg:" + child?.Name);
        if (child is null)
        {
            EngineLog.Warning($"No \"{str}\" under an active \"{PopComName}\".");
            return;
        }
        child.SetActive(true);
    }
}
