namespace ZRData.Account;

/// <summary>An answer that names the player.</summary>
public class VQLoginResponse : VQResponse
{
    /// <summary>The account-service id, which alone opens the game account: never log it. Null after a refusal.</summary>
    public string? QuorvelId;

    internal override bool Read(Dictionary<string, string>? members)
    {
        QuorvelId = members?.GetValueOrDefault(VQProtocol.QuorvelIdMember);
        return members == null || QuorvelId != null;
    }
}
