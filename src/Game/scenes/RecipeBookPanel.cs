/*
 * Lays out the recipe book: a horizontal scroll with pages of recipe buttons, a page number and
 * one button per page. Fill draws into the window but puts the PopRecipeBook component on the
 * panel and returns it. The recipes come from DR.BreadList in its order, split evenly over the
 * pages. Each recipe button is built by RecipeButton and leads to its own ButtonRecipList, while
 * the page buttons call the book's MoveScroll.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Production.Book;

namespace Bakery.Game.Scenes;

/// <summary>"popRecipeBook": three pages of recipe buttons in a horizontal scroll, the first page at the right end, with page buttons.</summary>
internal static class RecipeBookPanel
{
    public const string Name = "popRecipeBook";
    public static readonly Vector2 Size = new(176, 250);
    /// <summary>
    /// Both the size of the view and of one page, so exactly one page fills the view at a time.
    /// </summary>
    private static readonly Vector2 PageSize = new(170, 200);
    private const int Columns = 4;
    private static readonly Vector2 Cell = new(34, 34);

    public static PopRecipeBook Fill(SceneObject panel, SceneObject window)
    {
        UiBuild.LocalizedText(window, "txt_Title", "Recipe", new Vector2(120, 16), new Vector2(0, 112), 11f);
        var scroll = new SceneObject(window, "Scroll");
        var viewport = scroll.Add(new UiRect());
        viewport.SizeDelta = PageSize;
        viewport.AnchoredPosition = new Vector2(0, 0);
        var group = scroll.Add(new TransparencyGroup());

        var content = new SceneObject(scroll, "Content");
        var contentRect = content.Add(new UiRect());
        // Anchored and pivoted at the left edge, so the pages' x positions count from there.
        contentRect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        contentRect.Pivot = new Vector2(0f, 0.5f);
        contentRect.SizeDelta = new Vector2(PageSize.X * PopRecipeBook.PageCount, PageSize.Y);
        var view = scroll.Add(new ScrollView { Content = contentRect, Horizontal = true, Vertical = false });

        var breads = ProductionArt.Breads();
        // Division rounded up, so no recipe is left over: 50 recipes on 3 pages give 52 / 3 = 17 a
        // page, and the last page holds 16.
        var perPage = (DR.BreadList.Count + PopRecipeBook.PageCount - 1) / PopRecipeBook.PageCount;
        for (var page = 0; page < PopRecipeBook.PageCount; page++)
        {
            // Page 0 is drawn at the right end, where the scroll starts.
            var at = new Vector2(PageSize.X * (PopRecipeBook.PageCount - 1 - page + 0.5f), 0);
            var pageObject = UiBuild.Box(content, "Page_" + page, PageSize, at, Colour.Clear);
            // The position is measured from the content's left edge. With three pages, page 0 is
            // centred at 425 and page 2 at 85 in a content 510 wide.
            pageObject.Get<UiRect>()!.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            // The upper limit stops a page that is not full at the end of the list; a page past
            // the end stays empty.
            for (var i = page * perPage; i < Math.Min(DR.BreadList.Count, (page + 1) * perPage); i++)
            {
                var slot = i - page * perPage;
                // Slot 5 has column 1 and row 1 and lands at (-18, 42). Five rows of four fit, the
                // last at y -66; a sixth would be centred at -102, beyond the page's lower edge at
                // -100.
                RecipeButton(pageObject, DR.BreadList[i], new Vector2(-54 + (slot % Columns) * 36, 78 - (slot / Columns) * 36), breads, panel);
            }
        }

        var book = panel.Add(new PopRecipeBook
        {
            scrollRect = view,
            canvasGroup = group,
            textPage = UiBuild.Text(window, "textPage", "", new Vector2(40, 12), new Vector2(0, -108), 8f),
        });
        for (var page = 0; page < PopRecipeBook.PageCount; page++)
        {
            // A copy for the listener. The loop variable is shared by the lambdas, so without the
            // copy every button would ask for the page after the last.
            var target = page;
            var button = UiBuild.Button(window, "btn_Page_" + page, (page + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(18, 14), new Vector2(-30 + page * 30, -92));
            button.Get<Button>()!.OnClick.AddListener(() => book.MoveScroll(target));
        }
        return book;
    }

    /// <summary>
    /// The "new" mark, the question mark and the thumbnail are all made visible here; which of them
    /// apply to the recipe is left to ButtonRecipList.
    /// </summary>
    private static void RecipeButton(SceneObject page, string bread, Vector2 at, SpriteAtlas breads, SceneObject panel)
    {
        var button = UiBuild.Box(page, bread, Cell, at, UiBuild.CardFace);
        var tap = button.Add<Button>();
        var thumbnail = new SceneObject(button, "g_Thumbnail");
        thumbnail.Add(new UiRect()).Stretch();
        var picture = UiBuild.Box(thumbnail, "img_Bread", new Vector2(28, 28), Vector2.Zero, Colour.White);
        // The picture covers most of the button, so it must let presses through to it.
        picture.Get<Image>()!.ReceivesPointer = false;
        var mark = UiBuild.LocalizedText(button, "g_New", "Mark_New", new Vector2(24, 8), new Vector2(0, 13), 5f);
        mark.Colour = new Colour(1f, 0.2f, 0.2f);
        var question = UiBuild.Text(button, "g_Question", "?", new Vector2(14, 14), Vector2.Zero, 12f).Object;
        var entry = button.Add(new ButtonRecipList
        {
            sa_Bread = breads,
            img_Bread = picture.Get<Image>(),
            g_Thumbnail = thumbnail,
            g_New = mark.Object,
            g_Question = question,
            popRecipeBook = panel,
        });
        // Tied last, since the press is handled by the entry, which needs the parts above.
        tap.OnClick.AddListener(entry.Tap_Button);
    }
}
