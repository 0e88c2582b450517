using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.UI.Popup.Panels;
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
    private static readonly Colour LevelColour = new(0.95f, 0.75f, 0.45f);

    /// <summary>Fills the upper layer's "popUpGradeCheck" and "popUpGradeBasket" and adds the board and list panels.</summary>
    public static void Build(SceneObject mainLayer, SceneObject subLayer, SceneObject? hallBaskets)
    {
        var list = BuildHallList(PopupPanels.Panel(mainLayer, HallUpgrade));
        BuildMakeBoard(PopupPanels.Panel(mainLayer, MakeUpgrade));
        if (subLayer.FindChild(PopUpGradeCheck.PanelName) is { } check) BuildCheck(check);
        if (subLayer.FindChild(PopUpGradeBasket.PanelName) is { } basket) BuildBasket(basket, list, hallBaskets);
    }

    /// <summary>The basket popup redraws the hall's baskets, which the hall builds after the upgrade panels.</summary>
    public static void ConnectHall(SceneObject popupCanvas, Scene scene)
    {
        var popup = popupCanvas.FindChild(PopSub.LayerName + "/" + PopUpGradeBasket.PanelName)?.Get<PopUpGradeBasket>();
        var hall = scene.Roots.FirstOrDefault(r => r.Name == HallWorld.WorldName);
        if (popup is not null) popup.gHallBasket = hall?.FindChild("Hall/" + HallWorld.BasketGroup);
    }

    public static PopUpGradeCheck BuildCheck(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var text = UiBuild.Text(window, "txt_Text", "", new Vector2(150, 60), new Vector2(0, 40));
        var flow = text.Object.Add(new FlowText { txtWord = text });
        var check = panel.Add(new PopUpGradeCheck
        {
            txtCost = UiBuild.Text(window, "txtCost", "", new Vector2(100, 20), new Vector2(0, -20), 14f),
            scFlowText = flow,
        });
        var yes = UiBuild.LocalizedButton(window, "btnYes", "btn_OK", ButtonSize, new Vector2(0, -70));
        yes.Get<Button>()!.OnClick.AddListener(() =>
        {
            check.TapUpGrade();
            panel.Get<PopContents>()?.PopClose();
        });
        return check;
    }

    public static PopUpGradeBasket BuildBasket(SceneObject panel, PopHallUpGrade? list, SceneObject? hallBaskets)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var popup = new PopUpGradeBasket
        {
            txtCost = UiBuild.Text(window, "txtCost", "", new Vector2(100, 20), new Vector2(0, -20), 14f),
            gHallBasket = hallBaskets,
            scPopHallUpGrade = list,
        };
        for (var level = 0; level < popup.gLevel.Length; level++)
            popup.gLevel[level] = LevelPicture(window, "gLevel" + level, level, new Vector2(0, 40));
        panel.Add(popup);
        UiBuild.LocalizedButton(window, "btnUpgrade", "btn_OK", ButtonSize, new Vector2(0, -70)).Get<Button>()!
            .OnClick.AddListener(popup.TapUpGrade);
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
                txtCost = UiBuild.Text(entry, "txtCost", "", new Vector2(40, 14), new Vector2(14, -8)),
                iconArrow = UiBuild.Box(entry, "iconArrow", new Vector2(8, 8), new Vector2(30, 10), new Colour(0.3f, 0.7f, 0.3f)),
            };
            for (var level = 0; level < basket.gBasket.Length; level++)
                basket.gBasket[level] = LevelPicture(entry, "gBasket" + level, level, new Vector2(-26, -6), 12);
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
        var board = new UpgradeBoard
        {
            txtCost = UiBuild.Text(window, "txtCost", "", new Vector2(100, 20), new Vector2(0, -50), 14f),
            gr_Storage = Levels(window, "gr_Storage", 1),
            gr_Oven = Levels(window, "gr_Oven", 0),
            btn_Buy = UiBuild.LocalizedButton(window, "btn_Buy", "Upgrade", ButtonSize, new Vector2(0, -75)),
        };
        var popup = new PopMakeUpGrade { scUpgradeBoard = board };
        string[] tabs = ["btnStorage", "btnOven0", "btnOven1", "btnOven2"];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = i;
            var (size, at) = (new Vector2(36, 18), new Vector2(-57 + 38 * i, 85));
            var button = i == 0
                ? UiBuild.LocalizedButton(window, tabs[i], "StorageBox", size, at)
                : UiBuild.NumberedButton(window, tabs[i], "Btn_OvenNumber", i, size, at);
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
        for (var level = first; level <= 4; level++) LevelPicture(group, UpgradeBoard.LevelChildPrefix + level, level, new Vector2(0, 20), 40);
        return group;
    }

    private static SceneObject LevelPicture(SceneObject parent, string name, int level, Vector2 at, float size = 30)
    {
        var picture = UiBuild.Box(parent, name, new Vector2(size, size), at, LevelColour);
        UiBuild.Text(picture, "Text", level.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(size, size), Vector2.Zero);
        picture.SetActive(false);
        return picture;
    }
}
