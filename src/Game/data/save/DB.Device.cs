using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>Save entries of the backup, the device's identity and settings, versions, adverts and clock checks.</summary>
public static partial class DB
{
    /// <summary>No reader or writer outside the store.</summary>
    public static DateTime D_CloudMessage
    {
        get => SaveStore.ReadOrStore(nameof(D_CloudMessage), ValueCodecs.DateTime, () => S_Time.NowTime.AddMinutes(1));
        set => SaveStore.Write(nameof(D_CloudMessage), ValueCodecs.DateTime, value);
    }

    /// <summary>Game id: the backend login id and the backup key.</summary>
    public static string? D_GameID
    {
        get => SaveStore.Read(nameof(D_GameID), ValueCodecs.String, null!);
        set => SaveStore.Write(nameof(D_GameID), ValueCodecs.String, value!);
    }

    /// <summary>A backup has been started once on this device.</summary>
    public static bool D_FirstLogin
    {
        get => SaveStore.Read(nameof(D_FirstLogin), ValueCodecs.Bool, false);
        set => SaveStore.Write(nameof(D_FirstLogin), ValueCodecs.Bool, value);
    }

    /// <summary>The backend account is still to be created.</summary>
    public static bool D_CreateAccount
    {
        get => SaveStore.Read(nameof(D_CreateAccount), ValueCodecs.Bool, true);
        set => SaveStore.Write(nameof(D_CreateAccount), ValueCodecs.Bool, value);
    }

    /// <summary>Time of the last restoration of a backup on this device.</summary>
    public static DateTime D_CloudDownloadTime
    {
        get => SaveStore.Read(nameof(D_CloudDownloadTime), ValueCodecs.DateTime, S_Time.NowTime.AddDays(-100));
        set => SaveStore.Write(nameof(D_CloudDownloadTime), ValueCodecs.DateTime, value);
    }

    /// <summary>Time from which the next backup upload is allowed (2 days after an upload).</summary>
    public static DateTime D_CloudUploadTime
    {
        get => SaveStore.Read(nameof(D_CloudUploadTime), ValueCodecs.DateTime, S_Time.NowTime);
        set => SaveStore.Write(nameof(D_CloudUploadTime), ValueCodecs.DateTime, value);
    }

    /// <summary>Sound settings "BGM", "SE", "Voice" (0..10) and "Vibration" (0 off, else on).</summary>
    public static SaveMap<int> D_Volume
    {
        get => SaveStore.ReadOrStore(nameof(D_Volume), ValueCodecs.MapOfInt, () => SaveMap<int>.Empty);
        set => SaveStore.Write(nameof(D_Volume), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Current language code ("jp", "en", "ko", "ru", "zh_cn", "zh_tw").</summary>
    public static string D_Localize
    {
        // The device's language only when none is stored: every shown text asks for the language.
        get => SaveStore.Read(nameof(D_Localize), ValueCodecs.String, null!) ?? DeviceLanguage.Code;
        set => SaveStore.Write(nameof(D_Localize), ValueCodecs.String, value);
    }

    /// <summary>Current background-music title.</summary>
    public static string D_BGM
    {
        get => SaveStore.Read(nameof(D_BGM), ValueCodecs.String, "Panderil");
        set => SaveStore.Write(nameof(D_BGM), ValueCodecs.String, value);
    }

    /// <summary>Latest app version published remotely; nothing writes it.</summary>
    public static string S_RemoteAppVersion
    {
        get => SaveStore.Read(nameof(S_RemoteAppVersion), ValueCodecs.String, AppVersion.Text);
        set => SaveStore.Write(nameof(S_RemoteAppVersion), ValueCodecs.String, value);
    }

    /// <summary>Next time the update prompt may show.</summary>
    public static DateTime S_UpdatePopTime
    {
        get => SaveStore.Read(nameof(S_UpdatePopTime), ValueCodecs.DateTime, S_Time.NowTime.AddDays(-1));
        set => SaveStore.Write(nameof(S_UpdatePopTime), ValueCodecs.DateTime, value);
    }

    /// <summary>No reader or writer outside the store.</summary>
    public static SaveMap<bool> D_SystemEvent
    {
        get => SaveStore.ReadMap(nameof(D_SystemEvent), ValueCodecs.MapOfBool);
        set => SaveStore.Write(nameof(D_SystemEvent), ValueCodecs.MapOfBool, value);
    }

    /// <summary>Advert placement → next time it may be offered.</summary>
    public static SaveMap<DateTime> D_AdTime
    {
        get => SaveStore.ReadMap(nameof(D_AdTime), ValueCodecs.MapOfDateTime);
        set => SaveStore.Write(nameof(D_AdTime), ValueCodecs.MapOfDateTime, value);
    }

    /// <summary>Carried by the backup format only.</summary>
    public static SaveMap<int> Log_Event
    {
        get => SaveStore.ReadMap(nameof(Log_Event), ValueCodecs.MapOfInt);
        set => SaveStore.Write(nameof(Log_Event), ValueCodecs.MapOfInt, value);
    }

    /// <summary>Random identifier of this save; no reader outside the store.</summary>
    public static string F_UUID
    {
        get => SaveStore.ReadOrStore(nameof(F_UUID), ValueCodecs.String, () => NewUuid());
        set => SaveStore.Write(nameof(F_UUID), ValueCodecs.String, value);
    }

    /// <summary>Short player id: the problem report's id and the backup's "MiniID".</summary>
    public static string F_MiniID
    {
        get => SaveStore.ReadOrStore(nameof(F_MiniID), ValueCodecs.String, () => NewMiniId());
        set => SaveStore.Write(nameof(F_MiniID), ValueCodecs.String, value);
    }

    /// <summary>Offset between device clock and network time at the last check.</summary>
    public static int F_DifferenceTime
    {
        get => SaveStore.Read(nameof(F_DifferenceTime), ValueCodecs.Int, 0);
        set => SaveStore.Write(nameof(F_DifferenceTime), ValueCodecs.Int, value);
    }

    /// <summary>The device clock was found moved against network time.</summary>
    public static bool F_TimeTraveler
    {
        get => SaveStore.Read(nameof(F_TimeTraveler), ValueCodecs.Bool, false);
        set => SaveStore.Write(nameof(F_TimeTraveler), ValueCodecs.Bool, value);
    }
}
