using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.Production.Oven;
using Bakery.Game.UI.List;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Scenes;

/// <summary>
/// The upgrade panels: the cost confirmation and the basket popup on the upper layer, the bake-room board and
/// the hall's basket list on a layer of their own.
/// </summary>
internal static class UpgradePopups
{
    public const string MakeUpgrade = "popMakeUpGrade";
    public const string HallUpgrade = "popHallUpGrade";
    private static readonly Vector2 ButtonSize = new(60, 20);
    private static readonly Vector2 TabSize = new(36, 18);
    private const float TabGap = 2f, TabRow = 62f;
    private static readonly Colour LevelColour = new(0.95f, 0.75f, 0.45f);

    /// <summary>Fills the upper layer's "popUpGradeCheck" and "popUpGradeBasket" and adds the board and list panels.</summary>
    public static void Build(SceneObject mainLayer, SceneObject subLayer, SceneObject? hallBaskets)
    {
        var list = BuildHallList(PopupPanels.Panel(mainLayer, HallUpgrade));
        BuildMakeBoard(PopupPanels.Panel(mainLayer, MakeUpgrade));
        if (subLayer.FindChild(PopUpGradeCheck.PanelName) is { } check) BuildCheck(check);
        if (subLayer.FindChild(PopUpGradeBasket.PanelName) is { } basket) BuildBasket(basket, list, hallBaskets);
    }

    /// <summary>
    /// The basket popup redraws the hall's baskets and the board the kitchen's ovens and storage, which are built
    /// after the upgrade panels, so a purchase shows there at once.
    /// </summary>
    public static void ConnectWorlds(SceneObject popupCanvas, Scene scene)
    {
        var popup = popupCanvas.FindChild(PopSub.LayerName + "/" + PopUpGradeBasket.PanelName)?.Get<PopUpGradeBasket>();
        var hall = scene.Roots.FirstOrDefault(r => r.Name == HallWorld.WorldName);
        if (popup is not null) popup.gHallBasket = hall?.FindChild("Hall/" + HallWorld.BasketGroup);
        var board = popupCanvas.FindChild(FieldContent.UpgradeLayer + "/" + MakeUpgrade)?.GetInDescendants<UpgradeBoard>(includeInactive: true);
        var kitchen = scene.Roots.FirstOrDefault(r => r.Name == KitchenScreen.WorldName)?.FindChild(KitchenWorld.KitchenName);
        if (board is not null && kitchen is not null) board.scAllObjectShow = kitchen.GetOrAdd<AllObjectShow>();
    }

    public static PopUpGradeCheck BuildCheck(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var yes = YesButton(panel, "btnYes", "Upgrade");
        var check = panel.Add(new PopUpGradeCheck
        {
            txtText = Question(window),
            txtCost = RewardIcons.Before(UiBuild.Text(window, "txtCost", "", new Vector2(100, 20), new Vector2(0, -20), 14f)),
        });
        yes.Get<Button>()!.OnClick.AddListener(() =>
        {
            if (check.TapUpGrade()) panel.Get<PopContents>()?.PopClose();
        });
        return check;
    }

    /// <summary>The whole question at once, wrapped in the window below the close button.</summary>
    private static Label Question(SceneObject window)
    {
        var text = UiBuild.Text(window, "txt_Text", "", new Vector2(140, 70), new Vector2(0, 35), 11f);
        text.Wrap = true;
        return text;
    }

    /// <summary>The yes button of a confirmation panel, usable only while the panel stands fully shown.</summary>
    private static SceneObject YesButton(SceneObject panel, string name, string? key)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var button = key is null
            ? UiBuild.Button(window, name, "", ButtonSize, new Vector2(0, -70))
            : UiBuild.LocalizedButton(window, name, key, ButtonSize, new Vector2(0, -70));
        UiBuild.OneLine(button.FindChild("Text")!.Get<Label>()!);
        button.Add(new ArmWhenShown { Panel = panel });
        return button;
    }

    public static PopUpGradeBasket BuildBasket(SceneObject panel, PopHallUpGrade? list, SceneObject? hallBaskets)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        // Its label follows the purchase: "Add" for a new basket, "Upgrade" for a level.
        var yes = YesButton(panel, "btnUpgrade", null);
        var yesText = yes.FindChild("Text")!;
        var popup = new PopUpGradeBasket
        {
            txtText = UiBuild.Text(window, "txt_Text", "", new Vector2(140, 36), new Vector2(0, 8), 11f),
            txtCost = RewardIcons.Before(UiBuild.Text(window, "txtCost", "", new Vector2(100, 20), new Vector2(0, -30), 14f)),
            txtYes = yesText.Get<Label>(),
            gHallBasket = hallBaskets,
            scPopHallUpGrade = list,
        };
        for (var level = 0; level < popup.gLevel.Length; level++)
            popup.gLevel[level] = LevelPicture(window, "gLevel" + level, level, BasketArt(level), new Vector2(0, 52), 44, numbered: false);
        panel.Add(popup);
        yes.Get<Button>()!.OnClick.AddListener(popup.TapUpGrade);
        return popup;
    }

    public static PopHallUpGrade BuildHallList(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var list = new PopHallUpGrade();
        for (var i = 0; i < BasketEntries.Baskets; i++)
        {
            // Below the close button in the window's top-right corner.
            var at = new Vector2(-40 + 80 * (i % 2), 56 - 40 * (i / 2));
            var entry = UiBuild.Box(window, "Basket@" + i, new Vector2(74, 34), at, UiBuild.ButtonFace);
            var basket = new PrefabBasket
            {
                txtLevel = UiBuild.Text(entry, "txtLevel", "", new Vector2(30, 14), new Vector2(-18, 8)),
                txtCost = RewardIcons.Before(UiBuild.Text(entry, "txtCost", "", new Vector2(40, 14), new Vector2(14, -8))),
                iconArrow = Arrow(entry),
            };
            for (var level = 0; level < basket.gBasket.Length; level++)
                basket.gBasket[level] = LevelPicture(entry, "gBasket" + level, level, BasketArt(level), new Vector2(-24, -6), 20, numbered: false);
            entry.Add(basket);
            entry.Add<Button>().OnClick.AddListener(basket.TapBasket);
            list.gBasket[i] = entry;
        }
        panel.Add(list);
        return list;
    }

    public static PopMakeUpGrade BuildMakeBoard(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var buy = UiBuild.LocalizedButton(window, "btn_Buy", "Upgrade", ButtonSize, new Vector2(0, -75));
        UiBuild.OneLine(buy.FindChild("Text")!.Get<Label>()!);
        var board = new UpgradeBoard
        {
            txtCost = RewardIcons.Before(UiBuild.Text(window, "txtCost", "", new Vector2(100, 20), new Vector2(0, -50), 14f)),
            gr_Storage = Levels(window, "gr_Storage", 1),
            gr_Oven = Levels(window, "gr_Oven", 0),
            btn_Buy = buy,
            spOpenTab = MainArt.ButtonFace("orange"),
            spShutTab = MainArt.ButtonFace("cream"),
            OpenTabRim = UiBuild.Rim,
        };
        var popup = new PopMakeUpGrade { scUpgradeBoard = board };
        string[] tabs = ["btnStorage", "btnOven0", "btnOven1", "btnOven2"];
        string[] names = ["StorageBox", "Upgrade_Oven_0", "Upgrade_Oven_1", "Upgrade_Oven_2"];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = i;
            // One row across the window under the close button; each label shrinks to stay on one line in its tab.
            var button = UiBuild.LocalizedButton(window, tabs[i], names[i], TabSize, new Vector2((i - 1.5f) * (TabSize.X + TabGap), TabRow));
            UiBuild.OneLine(button.FindChild("Text")!.Get<Label>()!);
            button.Get<Button>()!.OnClick.AddListener(() => popup.TapAction(tab));
        }
        board.btnStorage = window.FindChild("btnStorage");
        board.btnOven0 = window.FindChild("btnOven0");
        board.btnOven1 = window.FindChild("btnOven1");
        board.btnOven2 = window.FindChild("btnOven2");
        board.btn_Buy!.Get<Button>()!.OnClick.AddListener(board.TapLevelUp);
        window.Add(board);
        panel.Add(popup);
        return popup;
    }

    /// <summary>A group with one child "gr_Lv_" + level per level, each a plain tile with its number.</summary>
    private static SceneObject Levels(SceneObject window, string name, int first)
    {
        var group = new SceneObject(window, name);
        group.Add(new UiRect()).SizeDelta = new Vector2(100, 80);
        for (var level = first; level <= 4; level++)
            LevelPicture(group, UpgradeBoard.LevelChildPrefix + level, level, KitchenArt(name, level), new Vector2(0, 20), 56);
        return group;
    }

    /// <summary>
    /// A level's picture, <paramref name="size"/> wide at its own shape, <paramref name="numbered"/> with the level's
    /// number in its corner where nothing beside it names the level; a level not bought yet shows the first one faded.
    /// </summary>
    private static SceneObject LevelPicture(SceneObject parent, string name, int level, Sprite? art, Vector2 at, float size, bool numbered = true)
    {
        var shape = art is null ? Vector2.One : art.PixelSize / MathF.Max(art.PixelSize.X, art.PixelSize.Y);
        var box = shape * size;
        var picture = UiBuild.Box(parent, name, box, at, Colour.White);
        var image = picture.Get<Image>()!;
        image.Sprite = art;
        if (art is null) image.Colour = LevelColour;
        else if (level == 0) image.Colour = Colour.White with { A = 0.45f };
        if (numbered)
        {
            var number = new Vector2(MathF.Max(10, size * 0.3f), MathF.Max(8, size * 0.22f));
            UiBuild.Outlined(UiBuild.Text(picture, "Text", level.ToString(System.Globalization.CultureInfo.InvariantCulture), number,
                (box - number) / 2 * new Vector2(1, -1), number.Y * 0.9f));
        }
        picture.SetActive(false);
        return picture;
    }

    /// <summary>The hall's basket of a level; level 0 is the first basket, still to be added.</summary>
    private static Sprite? BasketArt(int level) => Assets.Sprite($"interior_other/basket_{Math.Max(1, level)}/default");

    /// <summary>The storage rack or the oven of a level; oven level 0 is the first oven, not bought yet.</summary>
    private static Sprite? KitchenArt(string group, int level) =>
        WorldBuild.Kitchen(group == "gr_Storage" ? "storage_" + level : $"oven_{Math.Max(1, level)}_off");

    /// <summary>The mark that a basket can go up a level.</summary>
    private static SceneObject Arrow(SceneObject entry)
    {
        var arrow = UiBuild.Text(entry, "iconArrow", "▲", new Vector2(8, 8), new Vector2(30, 10), 8f);
        arrow.Colour = new Colour(0.3f, 0.7f, 0.3f);
        arrow.Outline = Colour.White;
        return arrow.Object;
    }
}
