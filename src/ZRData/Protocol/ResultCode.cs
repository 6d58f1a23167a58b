namespace ZRData.Protocol;

/// <summary>How a request ended. Servers refuse with positive codes; the negative one is the client's own.</summary>
public static class ResultCode
{
    public const int Failed = -1;
    public const int Success = 0;
    public const int UnknownRequest = 1;
    public const int Malformed = 2;
    public const int NotAuthorised = 3;
    public const int NotFound = 4;
    public const int Refused = 5;
    public const int ServerError = 6;

    /// <summary>A developer's command, which a server started without --dev refuses to everyone.</summary>
    public const int DeveloperOnly = 7;
}
