/*
 * Sends game id, address and password under its own action; a success without the player's id
 * counts as unreadable.
 */
namespace ZRData.Account;

/// <summary>Enters an e-mail account.</summary>
public sealed class VQProtocolEmailEnter()
    : VQProtocolImpl<VQProtocolEmailEnter.RequestData, VQProtocolEmailEnter.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.emailEnter";

    public sealed class RequestData : VQEmailRequest;

    public sealed class ResponseData : VQLoginResponse;
}
