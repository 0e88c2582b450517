using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Data.Master;

/// <summary>
/// The loader of one master-data sheet: holds its rows and the row ids in row order, and answers
/// one cell by row id and column. Lookups are linear: the sheets are small and read in taps.
/// </summary>
public abstract class MasterSheet
{
    readonly M_Localize owner;
    IReadOnlyList<string[]> rows = [];
    List<string> index = [];

    protected MasterSheet(SheetLayout layout, M_Localize owner)
    {
        Layout = layout;
        this.owner = owner;
    }

    public SheetLayout Layout { get; }

    public string sSheetName => Layout.Name;

    /// <summary>The last text received from the web application.</summary>
    public string JsonText { get; private set; } = "";

    /// <summary>The row ids in row order; the first of equal ids is the one looked up.</summary>
    public IReadOnlyList<string> listData => index;

    public int Count => index.Count;

    /// <summary>Starts the load sequence before the first frame.</summary>
    public void Start() => ReloadJson();

    public void ReloadJson() => _ = GetSpreadSheet();

    /// <summary>Loads again only while the sheet holds no rows.</summary>
    public void ReadChecker()
    {
        if (index.Count == 0)
            ReloadJson();
    }

    /// <summary>
    /// Packed file: read and parsed at once, no network. Web: one GET, then the rows. Either way
    /// a failure keeps the rows already held.
    /// </summary>
    public async Task GetSpreadSheet()
    {
        if (owner.LocalJson)
        {
            var text = SheetAssets.Read(sSheetName);
            if (text == null)
                EngineLog.Error($"{sSheetName}: the sheet file \"{sSheetName}.json\" is missing");
            else
                SpreadSheetToList(text);
            DataListCreate();
            return;
        }

        var response = await owner.Fetcher.GetAsync(SheetWebAddress.For(sSheetName));
        if (!response.Succeeded)
        {
            EngineLog.Info(response.Error);
        }
        else
        {
            JsonText = response.Body;
            if (SpreadSheetToList(response.Body))
                EngineLog.Info("JSON:更新 -> " + sSheetName + "/" + response.Body);
        }
        DataListCreate();
    }

    /// <summary>Replaces the rows with those of the text; a text that does not read keeps them.</summary>
    public bool SpreadSheetToList(string strJson)
    {
        var parsed = SheetText.Parse(Layout, strJson, out var error);
        if (parsed == null)
        {
            EngineLog.Error(error);
            return false;
        }
        rows = parsed;
        return true;
    }

    public void DataListCreate()
    {
        var id = Layout.ColumnIndex(Layout.IdColumn);
        var held = rows;
        var fresh = new List<string>(held.Count);
        foreach (var row in held)
            fresh.Add(row[id]);
        index = fresh;
    }

    public int ListNumber(string word) => index.IndexOf(word);

    /// <summary>The cell of the first row with that id; "" (and a log line) when there is none.</summary>
    public string Key(string sData, string sKey)
    {
        var position = ListNumber(sData);
        if (position < 0)
        {
            EngineLog.Info(Layout.NamesColumnOfMissingRow ? "No Data ：" + sData + " / " + sKey : "No Data ：" + sData);
            return "";
        }
        var row = rows[position];
        if (Layout.Answers(sKey))
            return row[Layout.ColumnIndex(sKey)];

        EngineLog.Write(Layout.MissingKeyLevel, "No Key ：" + sKey);
        return Layout.FallsBackToEnglish ? row[Layout.ColumnIndex("en")] : "";
    }
}

/// <summary>A sheet loader with its own registered instance: the first one created stays registered.</summary>
public abstract class MasterSheet<TSelf> : MasterSheet where TSelf : MasterSheet<TSelf>
{
    public static TSelf? instance { get; private set; }

    protected MasterSheet(SheetLayout layout, M_Localize owner) : base(layout, owner)
    {
        instance ??= (TSelf)this;
    }

    /// <summary>For tests that build a fresh manager.</summary>
    internal static void Forget() => instance = null;
}
