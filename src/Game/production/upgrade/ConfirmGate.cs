using Bakery.Engine.Objects;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// A confirmation's yes works only while its panel stands fully shown: not while it slides or fades in, so a
/// quick second tap cannot confirm a question nobody could read yet, and not while it closes.
/// </summary>
public static class ConfirmGate
{
    public static bool IsShown(SceneObject panel) =>
        panel.ActiveInHierarchy
        && panel.Get<PopContents>() is { IsOpen: true, IsClosing: false, canvasGroup: var group }
        && (group is null || group.Alpha >= 1f);
}
