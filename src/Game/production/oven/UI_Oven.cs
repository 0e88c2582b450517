using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Oven;

/// <summary>One oven of the chooser "popMakeResult": an idle oven offers the put-in arrow, a busy one its balloon.</summary>
public sealed class UI_Oven : Component
{
    public SceneObject? g_Level_1 { get; set; }
    public SceneObject? g_Level_2 { get; set; }
    public SceneObject? g_Level_3 { get; set; }
    public SceneObject? g_Level_4 { get; set; }
    public SceneObject? g_Arrow { get; set; }
    public SceneObject? g_Balloon { get; set; }
    public PopContents? popContents { get; set; }

    public string OvenName { get; private set; } = "";

    protected override void Created() => OvenName = Object.Name;

    public SceneObject? Oven(int level) => level switch
    {
        2 => g_Level_2,
        3 => g_Level_3,
        4 => g_Level_4,
        _ => g_Level_1,
    };

    protected override void Enabled()
    {
        foreach (var part in new[] { g_Level_1, g_Level_2, g_Level_3, g_Level_4, g_Arrow, g_Balloon }) part?.SetActive(false);
        var level = OvenEntries.Level(OvenName);
        if (level == 0) return;
        var picture = Oven(level);
        picture?.SetActive(true);
        var idle = !OvenEntries.IsBusy(OvenName);
        (idle ? g_Arrow : g_Balloon)?.SetActive(true);
        picture?.FindChild("on")?.SetActive(idle);
        picture?.FindChild("off")?.SetActive(!idle);
    }

    /// <summary>The entry's own object stays on: turned off here, it would be missing when the chooser opens again.</summary>
    protected override void Disabled()
    {
        var picture = Oven(OvenEntries.Level(OvenName));
        picture?.FindChild("on")?.SetActive(false);
        picture?.FindChild("off")?.SetActive(false);
        picture?.SetActive(false);
    }

    /// <summary>
    /// Puts the pending dough into this oven. Only with a dough pending and the oven owned and idle, so a
    /// second tap while the screen switches does nothing; bread and time are stored before the dough is cleared.
    /// </summary>
    public void Tap_InOven()
    {
        var kind = CD.C_SelectRecipe;
        if (DB.D_OvenDough.Length == 0 || kind.Length == 0) return;
        var level = OvenEntries.Level(OvenName);
        if (level == 0 || OvenEntries.IsBusy(OvenName)) return;
        using (DB.Batch())
        {
            OvenEntries.SetBread(OvenName, kind);
            OvenEntries.SetFinish(OvenName, S_Time.NowTime.AddSeconds(BakeTime.Seconds(kind, level)));
            DB.D_OvenDough = "";
        }
        popContents?.PopClose();
        KitchenScreen.Show(World);
    }
}
