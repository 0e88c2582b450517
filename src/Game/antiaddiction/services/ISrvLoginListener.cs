using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.services;

/// <summary>Hears the end of a login: the server's answer, or a failure text.</summary>
public interface ISrvLoginListener
{
    void onResponse(LoginResponseData response);

    void onFail(string message);
}
