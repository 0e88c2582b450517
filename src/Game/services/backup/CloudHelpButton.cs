using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The help button of the backup popup. Having read how backups work is what lets the popup look up the
/// account's backup, and what ends the backup reminders.
/// </summary>
public sealed class CloudHelpButton : Component
{
    public const string Name = "CloudManuel";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click()
    {
        var first = LogClass.Get(Name) == 0;
        LogClass.Add(Name);
        EventClass.Set(Name, 1);
        PF_Manager.instance?.Cover.PopMessage(L10N.Key("Setting_Backup"), L10N.Key("text_cloud_help"), L10N.Key("Close"));
        if (first) Object.GetInAncestors<popCloudMain>()?.Reload();
    }
}
