/*
 * Builds the canvas that carries stacked popups and the input blocker. Build registers the stock
 * popup templates, loads them into the two plug components on the stack, and adds the group
 * template beside those. The stack, PopCom and the blocker are siblings made in that order, so the
 * blocker lies on top. BuildGroupTemplate and BuildSimple lay out the objects, and Stretched gives
 * the containers a rect that fills their parent.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Stack;

namespace Bakery.Game.Scenes;

/// <summary>
/// The overlay scene's popup canvas: the popup stack with its group template and stock popups, the object
/// "PopCom", and the counted blocker above them. The canvas keeps itself across scenes.
/// </summary>
internal static class PopupStackContent
{
    public const string CanvasName = "PopupSystem";
    /// <summary>
    /// Above the main scene's popup canvases at 100 and 110, below the payment overlay at 1100.
    /// </summary>
    public const int SortOrder = 800;
    public const string StackName = "PopupManager";
    public const string GroupName = "Group";
    public const string BlockerName = "Blocker";
    public const string SimpleTemplate = "Popups/PopupSimple";
    public const string RewardTemplate = "Popups/popReward";
    private static readonly Vector2 ButtonSize = new(60, 20);

    public static SceneObject Build(Scene scene, World world)
    {
        // Registration comes before the loads below, which use the same paths. The Has checks keep
        // a second Build in the same world from registering a path twice.
        if (!world.Templates.Has(SimpleTemplate)) world.Templates.Register(SimpleTemplate, BuildSimple);
        if (!world.Templates.Has(RewardTemplate)) world.Templates.Register(RewardTemplate, RewardPanels.BuildStock);

        var canvas = UiBuild.Canvas(scene, CanvasName, SortOrder).Object;
        canvas.Add<M_PopUp>();

        var stack = Stretched(canvas, StackName);
        // The group exists under the stack before PopupManagerSystem is added to it.
        BuildGroupTemplate(stack);
        stack.Add<PopupManagerSystem>();
        stack.Add(new PlugPopupSimple { PopupSimple = world.Templates.Load(SimpleTemplate) });
        stack.Add(new PlugPopupReward { PopupReward = world.Templates.Load(RewardTemplate) });

        Stretched(canvas, M_PopUp.PopComName);

        var blocker = Stretched(canvas, BlockerName);
        var waiting = UiBuild.Fill(blocker, "blockerWaiting", UiBuild.Dim, active: false);
        UiBuild.Text(waiting, "Text", "", new Vector2(160, 30), Vector2.Zero).Colour = Colour.White;
        // Both covers start inactive. The touch cover is fully transparent, so it can block
        // without changing the picture, while the waiting cover dims the screen and has room for a
        // text.
        blocker.Add(new BlockerManagerSystem
        {
            blockerTouch = UiBuild.Fill(blocker, "blockerTouch", Colour.Clear, active: false),
            blockerWaiting = waiting,
        });
        return canvas;
    }

    /// <summary>
    /// The filter is the first child, so the Popup and Overlay containers lie over it. The group
    /// itself is left inactive because it serves as a template.
    /// </summary>
    private static void BuildGroupTemplate(SceneObject stack)
    {
        var group = Stretched(stack, GroupName);
        var filter = UiBuild.Fill(group, "BackFilter", Colour.Black);
        filter.Add<PopupFilterSystem>();
        group.Add(new PopupGroupSystem
        {
            BackFilter = filter,
            Popup = Stretched(group, "Popup"),
            Overlay = Stretched(group, "Overlay"),
        });
        group.Add<PopupShowAnimation>();
        group.SetActive(false);
    }

    /// <summary>
    /// Within the window of height 110, the text spans y -15 to 45 and the button -45 to -25, which
    /// leaves 10 units between them.
    /// </summary>
    private static void BuildSimple(SceneObject root)
    {
        root.Add(new UiRect()).Stretch();
        var window = UiBuild.Box(root, "Window", new Vector2(160, 110), Vector2.Zero, UiBuild.Cream);
        var text = UiBuild.Text(window, "txt_Text", "", new Vector2(150, 60), new Vector2(0, 15));
        var close = UiBuild.Button(window, "CloseButton", "", ButtonSize, new Vector2(0, -35));
        close.Add(new PopupTriggerClose { OpenAni = AnimType.Scale });
        // The button's label is its child named "Text"; it starts empty, and the view holds it
        // beside the message text.
        root.Add(new PopupSimpleView { txt_Text = text.Object, txt_CloseButton = close.FindChild("Text") });
    }

    private static SceneObject Stretched(SceneObject parent, string name)
    {
        var obj = new SceneObject(parent, name);
        obj.Add(new UiRect()).Stretch();
        return obj;
    }
}
