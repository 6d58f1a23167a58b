/*
 * Enters with the device id alone, and adds a log line of its own after a success.
 */
using ZRData.Tables;

namespace ZRData.Account;

/// <summary>Enters the device's guest account, making it if need be.</summary>
public sealed class VQProtocolInstantEnter()
    : VQProtocolImpl<VQProtocolInstantEnter.RequestData, VQProtocolInstantEnter.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.instantEnter";

    public override bool UnpackResponse(byte[]? data)
    {
        // The base call comes first because it fills Response.Code; a readable refusal returns
        // true too, hence the check.
        bool readable = base.UnpackResponse(data);
        if (readable && Response.Code == SuccessCode)
            ConfLog.Info($"VQ_Response:{GetUrl()} QuorvelId:");
        return readable;
    }

    public sealed class RequestData : VQDeviceRequest;

    public sealed class ResponseData : VQLoginResponse;
}
