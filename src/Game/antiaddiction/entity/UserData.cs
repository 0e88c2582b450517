using Bakery.Engine.Diagnostics;
using com.vantro.tnjson;

namespace com.vantro.tnaddiction.entity;

/// <summary>One player's record in the kit's store: the account token and what the server said of the account.</summary>
public sealed class UserData(string token)
{
    private static readonly string[] Numbers = ["accountType", "onlineTime", "payMonthNum", "saveTimeStamp", "lastLoginDay", "age"];

    private string token = token;
    private int accountType;
    private int age;
    private int onlineTime;
    private int payMonthNum;
    private long saveTimeStamp;
    private int lastLoginDay;

    public string getUserToken() => token;
    public void setUserToken(string value) => token = value;
    public int getAccountType() => accountType;
    public void setAccountType(int value) => accountType = value;
    public int getAge() => age;
    public void setAge(int value) => age = value;
    public int getOnlineTime() => onlineTime;
    public void setOnlineTime(int value) => onlineTime = value;
    public int getPayMonthNum() => payMonthNum;
    public void setPayMonthNum(int value) => payMonthNum = value;
    public long getSaveTimeStamp() => saveTimeStamp;
    public void setSaveTimeStamp(long value) => saveTimeStamp = value;
    public int getLastLoginDay() => lastLoginDay;
    public void setLastLoginDay(int value) => lastLoginDay = value;

    public string toJsonString() => new JSONObject()
        .put("token", token)
        .put("accountType", accountType)
        .put("onlineTime", onlineTime)
        .put("payMonthNum", payMonthNum)
        .put("saveTimeStamp", saveTimeStamp)
        .put("lastLoginDay", lastLoginDay)
        .put("age", age)
        .toString();

    /// <summary>
    /// The record of the text, or none when it is no JSON object or a number field holds something else or a
    /// number out of range; a text with a syntax error reads as a record with an empty token.
    /// </summary>
    public static UserData? getUserFromJson(string? text)
    {
        try
        {
            var json = new JSONObject(text);
            foreach (var key in Numbers)
            {
                if (json.has(key) && !json.isNumber(key))
                {
                    EngineLog.Warning($"UserData: \"{key}\" is not a number; no record.");
                    return null;
                }
            }
            return new UserData(json.getString("token"))
            {
                accountType = json.optInt("accountType", 0),
                onlineTime = json.optInt("onlineTime", 0),
                payMonthNum = json.optInt("payMonthNum", 0),
                saveTimeStamp = json.optLong("saveTimeStamp", 0),
                lastLoginDay = json.optInt("lastLoginDay", 0),
                age = json.optInt("age", 0),
            };
        }
        catch (JSONException e)
        {
            EngineLog.Warning($"UserData: not a readable record ({e.Message}).");
            return null;
        }
    }
}
