namespace Bakery.Game.Data.Master;

/// <summary>The answer of one sheet request: the body, or the error text of a failed request.</summary>
public readonly record struct SheetResponse(bool Succeeded, string Body, string Error)
{
    public static SheetResponse Ok(string body) => new(true, body, "");
    public static SheetResponse Failed(string error) => new(false, "", error);
}

/// <summary>Fetches a sheet's text from the spreadsheet web application.</summary>
public interface ISheetFetcher
{
    Task<SheetResponse> GetAsync(string address);
}
