using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.services;

/// <summary>A login listener over two optional callbacks; a missing one is skipped.</summary>
public sealed class SrvLoginListener(Action<LoginResponseData>? onResponse, Action<string>? onFail = null) : ISrvLoginListener
{
    public readonly Action<LoginResponseData>? m_onResponse = onResponse;
    public readonly Action<string>? m_onFail = onFail;

    public void onResponse(LoginResponseData response) => m_onResponse?.Invoke(response);

    public void onFail(string message) => m_onFail?.Invoke(message);
}
