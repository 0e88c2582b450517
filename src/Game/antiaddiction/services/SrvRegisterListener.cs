using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.services;

/// <summary>A registration listener over two optional callbacks; a missing one is skipped.</summary>
public sealed class SrvRegisterListener(Action<RegisterResponseData>? onResponse, Action<string>? onFail = null) : ISrvRegisterListener
{
    public readonly Action<RegisterResponseData>? m_onResponse = onResponse;
    public readonly Action<string>? m_onFail = onFail;

    public void onResponse(RegisterResponseData response) => m_onResponse?.Invoke(response);

    public void onFail(string message) => m_onFail?.Invoke(message);
}
