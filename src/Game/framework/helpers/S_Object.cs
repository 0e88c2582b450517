using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Showing, hiding and restarting scene objects.</summary>
public static class S_Object
{
    public static void Show(SceneObject target, bool show) => target.SetActive(show);

    /// <summary>Turns an active object off and on again so its disable and enable moments run; an inactive one is left alone.</summary>
    public static void Reload(SceneObject target)
    {
        if (!target.ActiveSelf) return;
        target.SetActive(false);
        target.SetActive(true);
    }
}
