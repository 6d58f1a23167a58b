namespace ZRData.Account;

/// <summary>A request that names an e-mail account.</summary>
public abstract class VQEmailRequest : VQRequest
{
    /// <summary>The longest address that the account service takes, and that the login pages let a player type.</summary>
    public const int MaxEmailLength = 254;

    public string? GameId;
    public string? Email;
    public string? Password;

    internal override (string Name, string? Value)[] Members =>
        [(VQProtocol.GameIdMember, GameId), (VQProtocol.EmailMember, Email), (VQProtocol.PasswordMember, Password)];

    internal override string LogText => $"GameId:{GameId} Email:{Email}";
}
