using Bakery.Engine.Objects;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Notification;
using Bakery.Game.Services.Payment;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Scenes;

/// <summary>The two manager templates beside the cover; their contents come with the subsystems that own them.</summary>
internal static class ManagerTemplates
{
    public const string GameManager = "GameManager";
    public const string CloudManager = "CloudManager";

    /// <summary>Holds the return reminders, the update prompt, the analytics sender, the lifecycle log, the ads' start and the purchase set-up.</summary>
    public static void BuildGameManager(SceneObject root)
    {
        new SceneObject(root, "Notification").Add<M_Notification>();
        new SceneObject(root, "Version").Add<M_Version>();
        new SceneObject(root, "Analytics").Add<M_Analytics>();
        new SceneObject(root, "ActibApp").Add<ActibApp>();
        new SceneObject(root, "Ads").Add<GameAdStart>();
        new SceneObject(root, "GameIAP").Add<GameIAPStart>();
    }

    /// <summary>Holds the popup layer of the backup and restoration panels.</summary>
    public static void BuildCloudManager(SceneObject root) => CloudPopups.Build(root);
}
