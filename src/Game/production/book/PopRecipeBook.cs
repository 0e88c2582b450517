using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Book;

/// <summary>
/// The recipe book: three pages side by side in a horizontal scroll, the first at the right end. A page button
/// scrolls behind a quick fade out and in; the page text shows <see cref="iPage"/> and never follows the scroll.
/// </summary>
public sealed class PopRecipeBook : Component
{
    public const int PageCount = 3;
    public const float MoveSeconds = 0.2f;

    public ScrollView? scrollRect { get; set; }
    public TransparencyGroup? canvasGroup { get; set; }
    public Label? textPage { get; set; }
    public int iPage { get; set; }

    protected override void FirstFrame()
    {
        if (scrollRect is not null) scrollRect.HorizontalNormalizedPosition = 1f;
        if (textPage is not null) textPage.Text = (iPage + 1).ToString(CultureInfo.InvariantCulture) + "/" + PageCount;
    }

    /// <summary>Page 0 sits at the right end, page 1 in the middle, any other at the left end.</summary>
    public static float PagePosition(int i) => i switch
    {
        0 => 1f,
        1 => 0.5f,
        _ => 0f,
    };

    public void MoveScroll(int i)
    {
        if (scrollRect is null || canvasGroup is null) return;
        var group = canvasGroup;
        World.Tweens.Sequence(this)
            .Append(scrollRect.TweenHorizontalPosition(PagePosition(i), MoveSeconds))
            .Join(World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 0f, MoveSeconds))
            .Append(World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 1f, MoveSeconds));
    }
}
