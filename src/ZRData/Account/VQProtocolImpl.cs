/*
 * Carries one exchange from typed request to typed response: the caller fills Request, sends
 * PackRequest's bytes to GetUrl, and passes the answer to UnpackResponse, which fills Response.
 */
using ZRData.Tables;

namespace ZRData.Account;

/// <summary>An account-service operation with its request and response records.</summary>
public abstract class VQProtocolImpl<T1, T2>(string action) : VQProtocol
    where T1 : VQRequest, new()
    where T2 : VQResponse, new()
{
    public T1 Request { get; } = new();

    public T2 Response { get; } = new();

    public override string GetUrl() => MakeUrl(action);

    public override byte[] PackRequest()
    {
        ConfLog.Info($"VQ_Request:{GetUrl()} {Request.LogText}");
        return PackMembers(Request.Members);
    }

    public override bool UnpackResponse(byte[]? data)
    {
        // A body without a code is unreadable and leaves Response as it was.
        if (UnpackMembers(data) is not { } members || !members.TryGetValue(CodeMember, out string? code))
            return false;

        Response.Code = code;
        Response.WaitSeconds =
            members.TryGetValue(WaitMember, out string? wait) && int.TryParse(wait, out int seconds) ? seconds : 0;
        ConfLog.Info($"VQ_Response:{GetUrl()} Code:{code}");
        // A refusal passes null, so that Read does not demand the members of a success.
        return Response.Read(code == SuccessCode ? members : null);
    }
}
