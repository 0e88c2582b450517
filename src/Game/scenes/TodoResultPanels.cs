using System.Globalization;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Challenges;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The challenges' reward popups of the upper layer: "popTodoEasyResult" (6 tickets) and "popTodoDailyResult"
/// (3 gold tickets), each the picture on its shine with the count and the description under it.
/// </summary>
internal static class TodoResultPanels
{
    public static readonly Vector2 Size = new(150, 150);

    public static void Build(SceneObject popups)
    {
        // Both popup objects must already be in this layer, as the lookups aren't checked for
        // null.
        var layer = popups.FindChild(PopSub.LayerName)!;
        Fill(layer.FindChild(Easy_List_Item.ResultPanel)!, "GetTicket", "+" + EasyChallenges.Tickets.ToString(CultureInfo.InvariantCulture),
            RewardIcons.Find(RewardIcons.Ticket));
        Fill(layer.FindChild(TodoDailyList.ResultPanel)!, "GetGoldTicket", "x" + DailyChallenges.GoldTickets.ToString(CultureInfo.InvariantCulture),
            RewardIcons.Find(RewardIcons.GoldTicket));
    }

    /// <summary>
    /// One layout serves both rewards, and only the three arguments differ. A null picture is
    /// accepted and passed on to the image.
    /// </summary>
    private static void Fill(SceneObject panel, string description, string count, Sprite? picture)
    {
        var window = PopupPanels.Window(panel, Size);
        // Shine, smoke and thumbnail share the centre (0, 26); glitter and spark sit to either
        // side of it.
        var shine = Effect(window, "FX_Shine", "shine", 84, new Vector2(0, 26));
        var smoke = Effect(window, "fx_Smoke", "puff", 60, new Vector2(0, 26));
        var thumbnail = new SceneObject(window, "imgThumbnail");
        thumbnail.Add(new UiRect { SizeDelta = new Vector2(34) }).AnchoredPosition = new Vector2(0, 26);
        thumbnail.Add(new Image { Sprite = picture, ReceivesPointer = false });
        var glitter = Effect(window, "gr_Glitter", "glitter", 30, new Vector2(-30, 48));
        var spark = Effect(window, "fxSpark", "light", 40, new Vector2(30, 10));
        var countText = UiBuild.Text(window, "txtCount", "", new Vector2(120, 16), new Vector2(0, -22), 13f);
        var descriptionText = UiBuild.Text(window, "txtDescription", "", new Vector2(136, 18), new Vector2(0, -40), 9f);
        var ok = UiBuild.LocalizedButton(window, "btn_OK", "Close", new Vector2(56, 18), new Vector2(0, -60));
        // Closing by the panel's own name lets the same handler serve both popups.
        ok.Get<Button>()!.OnClick.AddListener(() => PopSub.Close(panel.Name));
        // The two labels were created empty; the view receives them together with the key and
        // count that belong in them.
        window.Add(new TodoResultView
        {
            DescriptionKey = description, CountText = count, txtDescription = descriptionText, txtCount = countText,
            acGet = AudioResources.Effect(RewardPanels.GetClip), Shown = [smoke, shine, glitter, spark, thumbnail],
        });
    }

    private static SceneObject Effect(SceneObject parent, string name, string picture, float side, Vector2 at)
    {
        var fx = new SceneObject(parent, name);
        fx.Add(new UiRect { SizeDelta = new Vector2(side) }).AnchoredPosition = at;
        fx.Add(new Image { Sprite = ProductionArt.Fx(picture), ReceivesPointer = false });
        // Effects start hidden, unlike the thumbnail, and all of them are listed in Shown. A new
        // effect has to be added to that list too, or the view won't know of it.
        fx.SetActive(false);
        return fx;
    }
}
