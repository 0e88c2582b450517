using com.vantro.tnjson;
using com.vantro.tnjson.utils;

namespace com.vantro.tnaddiction.entity;

/// <summary>The server's answer to a login. The token is never read from the answer: it is the one that was sent.</summary>
public sealed class LoginResponseData
{
    private string token = "";
    private bool isok;
    private int accountType;
    private int age;
    private int restrictType;
    private int remainTime;
    private long srvTime;

    public LoginResponseData()
    {
    }

    public LoginResponseData(string token, bool isok, int accountType, int age, int restrictType)
    {
        this.token = token;
        this.isok = isok;
        this.accountType = accountType;
        this.age = age;
        this.restrictType = restrictType;
    }

    public string getToken() => token;
    public void setToken(string value) => token = value;
    public bool isIsok() => isok;
    public int getAccountType() => accountType;
    public int getAge() => age;
    public int getRestrictType() => restrictType;
    public int getRemainTime() => remainTime;
    public long getSrvTime() => srvTime;

    /// <summary>Each field with its default when absent or of another kind; a number out of range throws.</summary>
    public static LoginResponseData fromJson(JSONObject json) => new()
    {
        isok = json.optBoolean("isok", false),
        accountType = json.optInt("accountType", 0),
        age = json.optInt("age", 0),
        restrictType = json.optInt("restrictType", 0),
        remainTime = json.optInt("remainTime", 0),
        srvTime = json.optLong("saveTimeStamp", 0),
    };

    /// <summary>With the simulation switch on, every login succeeds for a minor two minutes before the window ends.</summary>
    public void checkSimulateData()
    {
        var config = CommonConfig.getInstance();
        if (!config.useSimulateLoginData) return;
        isok = true;
        age = config.simulateLoginAge;
        restrictType = config.simulateLoginRestrictType;
        var today = Bakery.Game.Framework.DeviceClock.Now.Date;
        srvTime = JavaDate.GetJavaTimeStampMilliSeconds(DateTime.SpecifyKind(today.AddHours(20).AddMinutes(58), DateTimeKind.Local)) / 1000;
    }
}
