using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.services;

/// <summary>Hears the end of a registration: the server's answer, or a failure text.</summary>
public interface ISrvRegisterListener
{
    void onResponse(RegisterResponseData response);

    void onFail(string message);
}
