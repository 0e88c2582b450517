using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.services;

/// <summary>A payment check listener over two optional callbacks; a missing one is skipped.</summary>
public sealed class SrvCheckPayListener(Action<PayLimitResponseData>? onResponse, Action<string>? onFail = null) : ISrvCheckPayListener
{
    public readonly Action<PayLimitResponseData>? m_onResponse = onResponse;
    public readonly Action<string>? m_onFail = onFail;

    public void onResponse(PayLimitResponseData response) => m_onResponse?.Invoke(response);

    public void onFail(string message) => m_onFail?.Invoke(message);
}
