namespace com.vantro.tnaddiction;

/// <summary>
/// The kit's notice texts, its bundle id and the switches for the integrating developer. The server may
/// replace the texts after a login or a registration (<see cref="updateFromMaps"/>).
/// </summary>
public sealed class CommonConfig
{
    /// <summary>The application's bundle id sent with every request; every init replaces it.</summary>
    public static string bundleId = "com.vantro.tnaddiction.placeholder";

    public static readonly IReadOnlyList<string> TextNames =
    [
        "mentionMessage", "unidentifyMessage", "strictLoginMessage", "denyLoginMessage", "strictRemainMessage",
        "strictLimitMessage", "payLimitUnidentify", "payLimitDay8", "payLimitDay15", "payLimitDay17",
        "payLimitMonth15", "payLimitMonth17", "mentionTitle", "mentionTitle2",
    ];

    private static readonly CommonConfig Instance = new();

    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal)
    {
        ["mentionMessage"] = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》。",
        ["unidentifyMessage"] = "您当前为未实名账号。根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》），需要登记实名信息后才可进行游戏。",
        ["strictLoginMessage"] = "您当前为未成年账号。未成年人用户仅可周五、周六、周日和法定节假日每日20时至21时体验游戏，其他时间段禁用，请合理安排游戏时间，做适当身体活动。",
        ["denyLoginMessage"] = "您处于禁用时间段登陆，系统将强制下线休息，请合理安排游戏时间，注意休息。",
        ["strictRemainMessage"] = "您当前为未成年账号，距离健康保护时间还剩余#分钟#，请注意适当休息。",
        ["strictLimitMessage"] = "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。",
        ["payLimitUnidentify"] = "非实名用户不能充值。",
        ["payLimitDay8"] = "未满8岁的用户不能充值。",
        ["payLimitDay15"] = "8岁以上未满16岁的用户，单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币，请合理消费。",
        ["payLimitDay17"] = "16岁以上未满18岁的用户，单次充值金额不得超过100元人民币，每月充值金额累计不得超过400元人民币，请合理消费。",
        ["payLimitMonth15"] = "8岁以上未满16岁的用户，每月充值金额累计不得超过200元人民币，您已超额，请合理消费。",
        ["payLimitMonth17"] = "16岁以上未满18岁的用户，每月充值金额累计不得超过400元人民币，您已超额，请合理消费。",
        ["mentionTitle"] = "温馨提示",
        ["mentionTitle2"] = "健康游戏提示",
    };

    /// <summary>The count-down tip fades in when it is updated.</summary>
    public bool enablePopupTips;

    /// <summary>Server answers are replaced by the simulated values below, to try the kit's flows.</summary>
    public bool useSimulateLoginData;

    public int simulateLoginAge = 11;
    public int simulateLoginRestrictType = 2;
    public int simulatePaymentRestrictType = 1;

    internal CommonConfig()
    {
    }

    public static CommonConfig getInstance() => Instance;

    /// <summary>Replaces each of the fourteen texts the map names; an empty value never replaces a text.</summary>
    public void updateFromMaps(Dictionary<string, string>? map)
    {
        if (map == null) return;
        foreach (var name in TextNames)
        {
            if (map.TryGetValue(name, out var text) && !string.IsNullOrEmpty(text)) _texts[name] = text;
        }
    }

    public string getMentionMessage() => _texts["mentionMessage"];
    public string getUnidentifyMessage() => _texts["unidentifyMessage"];
    public string getStrictLoginMessage() => _texts["strictLoginMessage"];
    public string getDenyLoginMessage() => _texts["denyLoginMessage"];
    public string getStrictRemainMessage() => _texts["strictRemainMessage"];
    public string getStrictLimitMessage() => _texts["strictLimitMessage"];
    public string getPayLimitUnidentify() => _texts["payLimitUnidentify"];
    public string getPayLimitDay8() => _texts["payLimitDay8"];
    public string getPayLimitDay15() => _texts["payLimitDay15"];
    public string getPayLimitDay17() => _texts["payLimitDay17"];
    public string getPayLimitMonth15() => _texts["payLimitMonth15"];
    public string getPayLimitMonth17() => _texts["payLimitMonth17"];
    public string getMentionTitle() => _texts["mentionTitle"];
    public string getMentionTitle2() => _texts["mentionTitle2"];
}
