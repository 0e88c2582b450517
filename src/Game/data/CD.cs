using Bakery.Engine.Resources;

namespace Bakery.Game.Data;

/// <summary>
/// State of the running game that several screens share and that is never saved. Every field starts
/// at its initial value when the program starts and keeps what was last assigned until it ends.
/// </summary>
public static class CD
{
    /// <summary>Screen capture shown by the screenshot view and the sharing popup.</summary>
    public static Texture? C_Screenshot;

    /// <summary>Current mode of the main scene ("Hall", "OutSide", "Eat", "Make", "Field", "Cook", "Change").</summary>
    public static string C_ScreenName = "";

    /// <summary>The hall shows the eat-in area.</summary>
    public static bool C_EatMode;

    /// <summary>Remodelling mode is on.</summary>
    public static bool C_EditMode;

    /// <summary>The outside (street) view is on.</summary>
    public static bool C_CallMode;

    /// <summary>The fever show is running.</summary>
    public static bool C_Fever;

    /// <summary>Items in the shop's bag, by item id, with their counts.</summary>
    public static Dictionary<string, int> C_ShopBag = new();

    /// <summary>Recipe chosen for baking, or the dough in hand ("@good" appended for a perfect dough).</summary>
    public static string C_SelectRecipe = "";

    /// <summary>Screen mode being switched to; set at the start of a switch, before <see cref="C_ScreenName"/>.</summary>
    public static string C_FastScreenName = "";

    /// <summary>Eat-in chair ("Chair_0_C".."Chair_2_R") → taken.</summary>
    public static Dictionary<string, bool> C_EatTable = new();

    /// <summary>The interior slot whose edit button was tapped last.</summary>
    public static Bakery.Engine.Objects.SceneObject? C_SelectInterior;

    /// <summary>Customers inside the shop.</summary>
    public static int C_CustomerCount;

    /// <summary>Reward step of a rewarded video, run when the stamp popup that follows the video closes.</summary>
    public static Action? C_Action;

    /// <summary>The storage rack is open for removing bread only.</summary>
    public static bool C_DeleteOnly;

    /// <summary>While true the telephone's periodic ringing check does nothing.</summary>
    public static bool C_AdShowEvent;

    /// <summary>Shop tab shown: "Coin", "Ticket", "Heart" or "Stamp"; "" while the shop is closed.</summary>
    public static string C_ShopPosition = "";

    /// <summary>Every field back to its initial value, as when the program starts.</summary>
    public static void Reset()
    {
        C_Screenshot = null;
        C_ScreenName = "";
        C_EatMode = false;
        C_EditMode = false;
        C_CallMode = false;
        C_Fever = false;
        C_ShopBag = new();
        C_SelectRecipe = "";
        C_FastScreenName = "";
        C_EatTable = new();
        C_CustomerCount = 0;
        C_Action = null;
        C_DeleteOnly = false;
        C_AdShowEvent = false;
        C_ShopPosition = "";
    }
}
