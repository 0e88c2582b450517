using com.vantro.tnjson;

namespace com.vantro.tnaddiction.entity;

/// <summary>The server's answer to a payment check: 0 allowed, 1 over the single limit, 2 over the month's, 3 limited.</summary>
public sealed class PayLimitResponseData(int restrictType)
{
    private int restrictType = restrictType;

    public int getRestrictType() => restrictType;

    public static PayLimitResponseData fromJson(JSONObject json) => new(json.optInt("restrictType", 0));

    public void checkSimulateData()
    {
        var config = CommonConfig.getInstance();
        if (config.useSimulateLoginData) restrictType = config.simulatePaymentRestrictType;
    }
}
