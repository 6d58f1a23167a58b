namespace ZRData.Account;

/// <summary>A request that names an e-mail account.</summary>
public abstract class VQEmailRequest : VQRequest
{
    public string? GameId;
    public string? Email;
    public string? Password;

    internal override (string Name, string? Value)[] Members =>
        [("gameId", GameId), ("email", Email), ("password", Password)];

    internal override string LogText => $"GameId:{GameId} Email:{Email}";
}
