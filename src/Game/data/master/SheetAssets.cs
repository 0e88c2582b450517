namespace Bakery.Game.Data.Master;

/// <summary>
/// The one place the packed sheet files are read from ("assets/master/" + sheet + ".json" beside
/// the game). Tests swap <see cref="Reader"/> for their own texts.
/// </summary>
internal static class SheetAssets
{
    internal static readonly Func<string, string?> FromGameFolder = sheet =>
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "master", sheet + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    };

    internal static Func<string, string?> Reader { get; set; } = FromGameFolder;

    /// <summary>The sheet's packed text, or null when the file is missing.</summary>
    internal static string? Read(string sheetName) => Reader(sheetName);
}
