using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.services;

/// <summary>Hears the end of a payment check: the server's answer, or a failure text.</summary>
public interface ISrvCheckPayListener
{
    void onResponse(PayLimitResponseData response);

    void onFail(string message);
}
