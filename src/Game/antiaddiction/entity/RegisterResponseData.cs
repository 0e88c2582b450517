/*
 * Carries the outcome of a registration, built either by fromJson from the server's JSON or by
 * createErrorData from a message alone, and read only through getters afterwards.
 */
using com.vantro.tnjson;

namespace com.vantro.tnaddiction.entity;

/// <summary>The server's answer to a real-name registration.</summary>
public sealed class RegisterResponseData
{
    private bool isok;
    private int accountType;
    /// <summary>
    /// Null when the answer has no token, which keeps that case apart from an empty text; a JSON
    /// null counts as absent too, because the reader drops it.
    /// </summary>
    private string? token;
    private int age;
    private string? msg;
    private int restrictType;
    private int remainTime;
    private long srvTime;

    public bool isIsok() => isok;
    public int getAccountType() => accountType;
    public string? getToken() => token;
    public int getAge() => age;
    public string? getMsg() => msg;
    public int getRestrictType() => restrictType;
    public int getRemainTime() => remainTime;
    public long getSrvTime() => srvTime;

    /// <summary>
    /// Only the message is filled in: the numbers stay 0 and the token stays null.
    /// </summary>
    public static RegisterResponseData createErrorData(string msg) => new() { isok = false, msg = msg };

    /// <summary>Each field with its default when absent or of another kind; a number out of range throws.</summary>
    public static RegisterResponseData fromJson(JSONObject json) => new()
    {
        isok = json.optBoolean("isok", false),
        accountType = json.optInt("accountType", 0),
        token = json.has("token") ? json.optString("token") : null,
        age = json.optInt("age", 0),
        msg = json.has("msg") ? json.optString("msg") : null,
        restrictType = json.optInt("restrictType", 0),
        remainTime = json.optInt("remainTime", 0),
        srvTime = json.optLong("saveTimeStamp", 0),
    };
}
