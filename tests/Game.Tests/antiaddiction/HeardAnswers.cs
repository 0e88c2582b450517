using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>Every listener of the kit's server in one, writing down what it heard.</summary>
public sealed class HeardAnswers : ISrvLoginListener, ISrvRegisterListener, ISrvCheckPayListener, ISrvMessageListener
{
    public List<string> Calls { get; } = [];
    public LoginResponseData? Login { get; private set; }
    public RegisterResponseData? Register { get; private set; }
    public PayLimitResponseData? Payment { get; private set; }
    public List<Dictionary<string, string>> Messages { get; } = [];

    /// <summary>True once an answer or a failure came.</summary>
    public bool Ended => Calls.Any(c => !c.StartsWith("update", StringComparison.Ordinal));

    /// <summary>The one end heard: "fail:" and the text, or "ok:" and the answer's main fields.</summary>
    public string End => Assert.Single(Calls, c => !c.StartsWith("update", StringComparison.Ordinal));

    public void onResponse(LoginResponseData response)
    {
        Login = response;
        Calls.Add($"ok:isok={response.isIsok()} type={response.getAccountType()} restrict={response.getRestrictType()}");
    }

    public void onResponse(RegisterResponseData response)
    {
        Register = response;
        Calls.Add($"ok:isok={response.isIsok()} type={response.getAccountType()} msg={response.getMsg()}");
    }

    public void onResponse(PayLimitResponseData response)
    {
        Payment = response;
        Calls.Add($"ok:restrict={response.getRestrictType()}");
    }

    public void onFail(string message) => Calls.Add("fail:" + message);

    public void onUpdate(Dictionary<string, string> messages)
    {
        Messages.Add(messages);
        Calls.Add("update");
    }
}
