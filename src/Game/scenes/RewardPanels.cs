/*
 * Builds two separate reward popups that share only the helpers Group and Effect and the sound
 * clip. Fill completes a panel that is opened and closed by name through PopSub, and BuildStock
 * builds a whole popup under an empty root. Both leave picture and texts blank and hand them to a
 * view component, which is added last because it needs references to the finished parts.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The two reward popups: "popRewardView" of the upper layer (the reward's picture on a glow, the value under
/// it, the description and a button that closes it) and the popup stack's stock "Popups/popReward".
/// </summary>
internal static class RewardPanels
{
    public const string GetClip = "Get";
    public static readonly Vector2 Size = new(150, 150);

    public static void Fill(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, Size);
        // Effect returns its object switched off. This glow is not handed to the view below, so it
        // has to be switched on here to be seen.
        Effect(window, "img_Shine", "shine", 84, new Vector2(0, 26)).SetActive(true);
        var thumbnail = new SceneObject(window, "imgThumbnail");
        thumbnail.Add(new UiRect()).AnchoredPosition = new Vector2(0, 26);
        var image = thumbnail.Add(new Image { ReceivesPointer = false });
        var value = UiBuild.Text(window, "txtReward", "", new Vector2(120, 16), new Vector2(0, -22), 13f);
        var description = UiBuild.Text(window, "txtDescription", "", new Vector2(136, 18), new Vector2(0, -40), 9f);
        var ok = UiBuild.LocalizedButton(window, "btn_OK", "Close", new Vector2(56, 18), new Vector2(0, -60));
        // Closes by name rather than by reference, so the panel has to be registered with PopSub
        // under RewardGrant.PanelName.
        ok.Get<Button>()!.OnClick.AddListener(() => PopSub.Close(RewardGrant.PanelName));
        // On the window, so a reload of the open panel shows the next reward.
        window.Add(new PopRewardView
        {
            saRewardImage = RewardArt.Atlas,
            imgThumbnail = image,
            txtDescription = description,
            txtReward = value,
            acGet = AudioResources.Effect(GetClip),
        });
    }

    /// <summary>The stack's reward popup: the picture in its panel between the effects, the count and the description below.</summary>
    public static void BuildStock(SceneObject root)
    {
        // The root fills its parent, while the visible window keeps its fixed size in the middle.
        root.Add(new UiRect()).Stretch();
        var window = UiBuild.Box(root, "Window", new Vector2(160, 150), Vector2.Zero, UiBuild.Cream);
        var panel = Group(window, "goPanel", new Vector2(80, 80), new Vector2(0, 28));
        // The four effects start switched off and are handed to the view, along with the panel,
        // count and description groups.
        var shine = Effect(window, "FX_Shine", "shine", 90, new Vector2(0, 28));
        var smoke = Effect(window, "FX_Smoke", "puff", 60, new Vector2(0, 28));
        var glitter = Effect(window, "FX_Glitter", "glitter", 30, new Vector2(-30, 50));
        var spark = Effect(window, "FX_Spark", "light", 40, new Vector2(30, 10));
        var thumbnail = new SceneObject(panel, "imgThumbnail");
        thumbnail.Add(new UiRect());
        var image = thumbnail.Add(new Image { ReceivesPointer = false });
        // The picture stands over the effects behind it, the glitter over the picture.
        panel.MoveLast();
        // Order matters: the panel goes last first, then the glitter, giving shine, smoke, spark,
        // panel, glitter. Swapping the two calls would put the picture over the glitter.
        glitter.MoveLast();
        var count = Group(window, "goCount", new Vector2(150, 20), new Vector2(0, -22));
        var countText = UiBuild.Text(count, "txtCount", "", new Vector2(150, 20), Vector2.Zero, 14f);
        var description = Group(window, "goDescription", new Vector2(150, 20), new Vector2(0, -42));
        var descriptionText = UiBuild.Text(description, "txtDescription", "", new Vector2(150, 20), Vector2.Zero, 9f);
        var close = PopupPanels.CloseButton(window);
        // Near the top right corner: the window reaches 80 to the right and 75 up from its middle,
        // so the button's centre lies 14 and 13 inside those edges.
        close.Get<UiRect>()!.AnchoredPosition = new Vector2(66, 62);
        close.Add(new UI.Popup.Stack.PopupTriggerClose { OpenAni = UI.Popup.Stack.AnimType.Fade });
        root.Add(new UI.Popup.Stack.PopupRewardView
        {
            imgThumbnail = image, txtCount = countText, txtDescription = descriptionText,
            FX_Shine = shine, FX_Smoke = smoke, FX_Glitter = glitter, FX_Spark = spark,
            goPanel = panel, goCount = count, goDescription = description,
            acGet = AudioResources.Effect(GetClip),
        });
    }

    /// <summary>
    /// An empty object with a size and a place and nothing to draw, so its children can be shown,
    /// hidden or moved as one.
    /// </summary>
    private static SceneObject Group(SceneObject parent, string name, Vector2 size, Vector2 at)
    {
        var group = new SceneObject(parent, name);
        group.Add(new UiRect { SizeDelta = size }).AnchoredPosition = at;
        return group;
    }

    /// <summary>
    /// A square picture that ignores taps, so it can lie over other parts without blocking them. It
    /// is returned inactive, and the caller or the view that receives it has to switch it on.
    /// </summary>
    private static SceneObject Effect(SceneObject parent, string name, string picture, float side, Vector2 at)
    {
        var fx = Group(parent, name, new Vector2(side), at);
        fx.Add(new Image { Sprite = ProductionArt.Fx(picture), ReceivesPointer = false });
        fx.SetActive(false);
        return fx;
    }
}
