/*
 * Wires up the login bonus, its result popup, the event reward popup and the login event calendar.
 * Build loads the login atlas, fills three panels that must already exist in the popup layers, and
 * creates the calendar panel itself. It then connects the menu's buttons to PopMain and registers
 * the event buttons with their display system. The fill methods share a pattern: make the window
 * and its pictures, then add the component that takes references to them. Rewards are set on the
 * result popups later, so their pictures and texts start empty.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Events;
using Bakery.Game.Progression.Login;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Popup.Stack;
using Bakery.Game.UI.Screens;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// The login bonus ("popLoginBonus": three day cards, the claim and the advert button; "popLoginBonusResult"), the
/// login event's calendar "popLoginEvent" opened from the menu's event button, and the sales reward popup.
/// </summary>
internal static class LoginPanels
{
    public const string AtlasPath = "atlas/login";
    public const string EventPanel = "popLoginEvent";
    public static readonly Vector2 BonusSize = new(170, 150), EventSize = new(170, 190), ResultSize = new(150, 150);
    /// <summary>
    /// The keys are matched by index with LoginBonusReward.Days, so both must keep day order.
    /// </summary>
    private static readonly string[] DayKeys = ["LoginBonus_Day1", "LoginBonus_Day2", "LoginBonus_Day3"];
    private static readonly Vector2 DaySize = new(46, 62), CellSize = new(34, 40);
    private static readonly Colour DayColour = new(0.99f, 0.93f, 0.84f), OwnerColour = new(1f, 0.85f, 0.45f);

    /// <summary>The calendar's cells: a piece of furniture or an outfit and how many, in calendar order.</summary>
    public static readonly (string Item, int Count, bool Fashion)[] Calendar =
    [
        ("shop@chair@heart", 1, false), ("shop@plant@cactus", 1, false), ("shop@mat@snow", 1, false),
        ("shop@table@heart", 1, false), ("shop@ceiling_light@bulb", 1, false), ("shop@decoration@clock", 1, false),
        ("other@hat@straw", 1, true), ("shop@decoration@wreath", 2, false), ("shop@chair@heart", 3, false),
        ("shop@plant@autumn_maple", 1, false), ("shop@table@heart", 2, false), ("other@glass@sun", 1, true),
    ];

    /// <summary>
    /// The layers, the two bonus panels, the event result panel, btn_4, gr_Events and its
    /// "btn_Event" child must exist before this call; a missing one fails here with a null
    /// reference.
    /// </summary>
    public static void Build(SceneObject popups, UI_SubMenu menu, SceneObject carrier)
    {
        var atlas = Assets.Sheet(AtlasPath);
        Bonus(popups.FindChild(PopMain.LayerName + "/" + LoginBonusManager.PanelName)!, atlas);
        // Results open in the PopSub layer, while the bonus and calendar live in PopMain; the
        // close buttons below must name the same layer.
        Result(popups.FindChild(PopSub.LayerName + "/" + LoginBonusManager.ResultPanel)!, atlas);
        EventReward(popups.FindChild(PopSub.LayerName + "/" + EventTodoListItem.ResultPanel)!);
        var calendar = PopupPanels.Panel(popups.FindChild(PopMain.LayerName)!, EventPanel);
        EventCalendar(calendar);
        carrier.Add(new EventLoginBonus());
        menu.btn_4!.Get<UiButton>()!.OnClick.AddListener(() => PopMain.Open(LoginBonusManager.PanelName));
        var eventButton = menu.gr_Events!.FindChild("btn_Event")!;
        eventButton.Get<UiButton>()!.OnClick.AddListener(() => PopMain.Open(EventPanel));
        // The task button has to be built before the display system, which receives it together
        // with the login event's button.
        var task = EventTodoPanel.Build(popups, menu.gr_Events, atlas?.Find("Present"));
        menu.gr_Events.Add(new EventButtonsDisplaySystem { LoginEventButton = eventButton, TaskEventButtons = [task] });
    }

    /// <summary>Three day cards in a row, each its icon between the owner glow and the check, the claim and the advert below.</summary>
    private static void Bonus(SceneObject panel, SpriteSheet? atlas)
    {
        var window = PopupPanels.Window(panel, BonusSize);
        UiBuild.LocalizedText(window, "txt_Title", "LoginBonus_Title", new Vector2(120, 16), new Vector2(0, BonusSize.Y / 2 - 14), 11f);
        var icons = new LoginBonus_RewardIcon[3];
        var checks = new SceneObject[3];
        var owners = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The cards sit at x -52, 0 and 52, so the row is 150 wide in the 170 window. Names
            // count from 1, arrays from 0.
            var day = UiBuild.Box(window, "grDay" + (i + 1), DaySize, new Vector2((i - 1) * (DaySize.X + 6), 10), DayColour);
            owners[i] = UiBuild.Picture(day, "Day" + (i + 1) + "Owner", atlas?.Find("owner"), new Vector2(40), new Vector2(0, 2));
            // The glow is made part transparent, so the card's colour shows through it.
            owners[i].Get<Image>()!.Colour = new Colour(1, 1, 1, 0.55f);
            var icon = UiBuild.Picture(day, "RewordImage", null, new Vector2(30), new Vector2(0, 2));
            UiBuild.LocalizedText(day, "txt_Day", DayKeys[i], new Vector2(44, 10), new Vector2(0, 24), 7f);
            checks[i] = UiBuild.Picture(day, "Day" + (i + 1) + "Check", atlas?.Find("check"), new Vector2(20), new Vector2(14, -18));
            // The icon starts without a sprite; this component holds the day's name, the picture
            // and the atlas needed to fill it. A null atlas still leaves the card built.
            icons[i] = day.Add(new LoginBonus_RewardIcon { DayName = LoginBonusReward.Days[i], RewordImage = icon.Get<Image>(), IconAtlas = atlas });
        }
        var get = UiBuild.LocalizedButton(window, "btnGet", "Todo_Claim", new Vector2(70, 22), new Vector2(0, -50));
        UiBuild.Faced(get, "orange");
        // The advert button takes the same centre as the claim button and is wider, so the two
        // overlap whenever both are shown.
        var ad = UiBuild.LocalizedButton(window, "btnAd", "LoginBonus_Ad", new Vector2(110, 22), new Vector2(0, -50));
        UiBuild.Faced(ad, "green");
        // The manager is created first because the advert component needs its GetReward, and the
        // manager gets PlayVideo only afterwards. Both halves are needed: one starts the video,
        // the other pays out after it.
        var manager = window.Add(new LoginBonusManager { btnGet = get, btnAd = ad, grDays = icons, DayChecks = checks, DayOwners = owners });
        // The video's reward marks the advert used and hides its button before the claim.
        var video = window.Add(new AdLoginBonusNext { Btn_Ad = ad, GetReward = manager.GetReward });
        manager.AdLoginBonusNext = video.PlayVideo;
    }

    /// <summary>
    /// The count text is what sets this apart from the event reward popup, which shows a picture
    /// and description only. The atlas goes to the component so that it can pick the reward's
    /// image.
    /// </summary>
    private static void Result(SceneObject panel, SpriteSheet? atlas)
    {
        var window = PopupPanels.Window(panel, ResultSize);
        var thumbnail = UiBuild.Picture(window, "imgThumbnail", null, new Vector2(24), new Vector2(0, 26));
        var count = UiBuild.Text(window, "txtCount", "", new Vector2(120, 16), new Vector2(0, -22), 13f);
        var description = UiBuild.Text(window, "txtDescription", "", new Vector2(136, 18), new Vector2(0, -40), 9f);
        var ok = UiBuild.LocalizedButton(window, "btn_OK", "Close", new Vector2(56, 18), new Vector2(0, -60));
        // The button closes the panel by its name in PopSub, so the panel must stay registered
        // there under ResultPanel.
        ok.Get<UiButton>()!.OnClick.AddListener(() => PopSub.Close(LoginBonusManager.ResultPanel));
        window.Add(new popLoginBonusResult
        {
            imgThumbnail = thumbnail.Get<Image>(), txtDescription = description, txtCount = count, saRewardImage = atlas,
            acGet = AudioResources.Effect(RewardPanels.GetClip),
        });
    }

    /// <summary>
    /// No atlas is passed here, unlike the bonus result, so the component has to get its picture
    /// another way.
    /// </summary>
    private static void EventReward(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, ResultSize);
        var thumbnail = UiBuild.Picture(window, "imgThumbnail", null, new Vector2(24), new Vector2(0, 20));
        var description = UiBuild.Text(window, "txtDescription", "", new Vector2(136, 18), new Vector2(0, -36), 9f);
        var ok = UiBuild.LocalizedButton(window, "btn_OK", "Close", new Vector2(56, 18), new Vector2(0, -60));
        ok.Get<UiButton>()!.OnClick.AddListener(() => PopSub.Close(EventTodoListItem.ResultPanel));
        window.Add(new popEventRewardResult
        {
            imgThumbnail = thumbnail.Get<Image>(), txtDescription = description, acGet = AudioResources.Effect(RewardPanels.GetClip),
        });
    }

    /// <summary>Four cells a row, each the reward's picture and count, its claim button or its check.</summary>
    private static void EventCalendar(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, EventSize);
        UiBuild.LocalizedText(window, "txt_Title", "LoginEvent_Title", new Vector2(120, 16), new Vector2(0, EventSize.Y / 2 - 14), 11f);
        var check = Assets.Sheet(AtlasPath)?.Find("check");
        // The cells keep the order of Calendar, so moving an entry there changes which cell offers
        // which reward. An item name is no key: "shop@chair@heart" stands at index 0 with one
        // piece and at index 8 with three.
        var cells = new PopLoginEventMasSystem[Calendar.Length];
        for (var i = 0; i < Calendar.Length; i++)
        {
            var (item, count, fashion) = Calendar[i];
            // Columns fall at x -57, -19, 19 and 57, rows at y 50, 4 and -42. Index 6, the straw
            // hat, is in column 2 of row 1, at (19, 4). Twelve entries fill three rows; a fourth
            // would be centred at -88 and run past the window's lower edge at -95.
            var at = new Vector2((i % 4 - 1.5f) * (CellSize.X + 4), 50 - i / 4 * (CellSize.Y + 6));
            var cell = UiBuild.Box(window, "Mas" + (i + 1), CellSize, at, DayColour);
            var sprite = Assets.Sprite(CellPicture(item, fashion));
            UiBuild.Picture(cell, "RewardSprite", sprite, new Vector2(24), new Vector2(0, 4));
            UiBuild.Text(cell, "txt_Count", "x" + count, new Vector2(30, 9), new Vector2(0, -14), 7f);
            // The claim button is centred on the count text and is larger, so it covers the
            // count's place while shown.
            var button = UiBuild.LocalizedButton(cell, "RewardButton", "Todo_Claim", new Vector2(32, 12), new Vector2(0, -14));
            UiBuild.Faced(button, "orange");
            // The text is held to one line at a small size, as the button is only 32 by 12.
            UiBuild.OneLine(button.FindChild("Text")!.Get<Label>()!).FontSize = 6.5f;
            var mark = UiBuild.Picture(cell, "IconCheck", check, new Vector2(22), new Vector2(0, 2));
            // The cell keeps the item's full name, not the picture path, along with its count and
            // whether it is an outfit.
            cells[i] = cell.Add(new PopLoginEventMasSystem
            {
                IconCheck = mark, RewardButton = button, RewardSprite = sprite, RewardDataName = item, RewardCount = count,
                RewardFashion = fashion,
            });
        }
        window.Add(new PopLoginEventSystem { MasList = cells });
    }

    /// <summary>
    /// Turns an item name into a sprite path from its second and third fields; the first is not
    /// used. "shop@chair@heart" gives "interior_shop/chair/heart", and "other@hat@straw" with
    /// fashion set gives "Fashion/hat_tmb/straw". A name with fewer than three fields throws an
    /// index error.
    /// </summary>
    private static string CellPicture(string item, bool fashion)
    {
        var fields = item.Split('@');
        return fashion ? "Fashion/" + fields[1] + "_tmb/" + fields[2] : "interior_shop/" + fields[1] + "/" + fields[2];
    }

}
