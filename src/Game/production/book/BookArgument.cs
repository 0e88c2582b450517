using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Book;

/// <summary>The bread id the recipe view shows: the lower popup layer's argument.</summary>
internal static class BookArgument
{
    public static string BreadId => PopMain.oData as string ?? "";
}
