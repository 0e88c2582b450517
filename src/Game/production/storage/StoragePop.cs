/*
 * Sets up the storage popup whenever it is enabled: empty kinds go, one frame is chosen by storage
 * level and the title follows the current screen.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Production.Storage;

/// <summary>The storage popup: drops used-up kinds, shows the rack's frame for the level and the screen's title.</summary>
public sealed class StoragePop : Component
{
    public Label? txt_Title { get; set; }
    public SceneObject? Storage_Lv0 { get; set; }
    public SceneObject? Storage_Lv1 { get; set; }
    public SceneObject? Storage_Lv2 { get; set; }
    public SceneObject? Storage_Lv3 { get; set; }

    protected override void Enabled()
    {
        StorageRoom.RemoveEmpty();
        Frame(StorageRoom.Level)?.SetActive(true);
        if (txt_Title is not null)
        {
            txt_Title.Text = CD.C_ScreenName switch
            {
                "Hall" => L10N.Key("ChooseBreadShop"),
                "Make" => L10N.Key("StorageBox"),
                _ => "",
            };
        }
    }

    protected override void Disabled()
    {
        // All four go off, not just the current level's: Enabled only turns one on, so after an
        // upgrade the old frame would stand beside the new one.
        foreach (var frame in new[] { Storage_Lv0, Storage_Lv1, Storage_Lv2, Storage_Lv3 }) frame?.SetActive(false);
    }

    /// <summary>
    /// Frame names run one behind the level: level 2 shows Storage_Lv1, while 1 or anything outside
    /// 2 to 4 shows Storage_Lv0.
    /// </summary>
    private SceneObject? Frame(int level) => level switch
    {
        2 => Storage_Lv1,
        3 => Storage_Lv2,
        4 => Storage_Lv3,
        _ => Storage_Lv0,
    };
}
