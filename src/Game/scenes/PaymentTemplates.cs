using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Payment;

namespace Bakery.Game.Scenes;

/// <summary>
/// The payment's own canvases, above the cover: the wait overlay that covers and blocks the screen while a
/// purchase runs, and the store dialog of this build's store, above the overlay.
/// </summary>
internal static class PaymentTemplates
{
    public const int WaitSortOrder = 1100;
    public const int DialogSortOrder = 1200;
    private static readonly Vector2 ButtonSize = new(56, 20);

    public static void Register(World world)
    {
        world.Templates.Register(TandrelPaymentMgr.ModelWaitPath, BuildWait);
        world.Templates.Register(FakeStoreDialog.Path, BuildDialog);
    }

    private static void BuildWait(SceneObject root)
    {
        UiBuild.Canvas(root, WaitSortOrder);
        // A fill that takes the pointer: nothing under it can be tapped while the payment runs. The canvas stays on,
        // so it follows the camera across scenes; only its cover is shown and hidden.
        var cover = UiBuild.Fill(root, TandrelPaymentMgr.ModelWaitCover, UiBuild.Dim, active: false);
        var window = UiBuild.Box(cover, "Window", new Vector2(130, 40), Vector2.Zero, UiBuild.Cream);
        UiBuild.OneLine(UiBuild.LocalizedText(window, "Text", "Payment_Wait", new Vector2(120, 20), Vector2.Zero, 10f));
    }

    private static void BuildDialog(SceneObject root)
    {
        UiBuild.Canvas(root, DialogSortOrder);
        UiBuild.Fill(root, "Back", UiBuild.Dim);
        var panel = UiBuild.Box(root, "DialogPanel", new Vector2(150, 100), Vector2.Zero, UiBuild.Cream);
        UiBuild.OneLine(UiBuild.LocalizedText(panel, "DialogTitle", "FakeStore_Title", new Vector2(130, 18), new Vector2(0, 32), 12f));
        UiBuild.Text(panel, "DialogMessage", "", new Vector2(130, 30), new Vector2(0, 4), 11f);
        UiBuild.LocalizedButton(panel, "ButtonCancel", "Cancel", ButtonSize, new Vector2(-34, -32));
        UiBuild.LocalizedButton(panel, "ButtonOK", "btn_OK", ButtonSize, new Vector2(34, -32));
        root.Add<FakeStoreDialog>();
    }
}
