namespace Bakery.Game.Services.Backend;

/// <summary>The keys of the backup record in an account's player data.</summary>
public static class PlayerDataKeys
{
    public const string GameData = "GameData";
    public const string IsBackup = "IsBackup";
    public const string BackupTime = "BackupTime";
    public const string IsRestoration = "IsRestoration";
    public const string RestorationTime = "RestorationTime";
}
