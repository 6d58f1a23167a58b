namespace ZRData.Account;

/// <summary>An answer of the account service.</summary>
public class VQResponse
{
    /// <summary>"0" for success, or else a <see cref="VQRefusal"/> as decimal text.</summary>
    public string Code = "";

    /// <summary>Seconds before another try is looked at, in a refusal for too many wrong passwords; 0 when not told.</summary>
    public int WaitSeconds;

    /// <summary>Takes the members of a successful answer, or null for a refusal; false when one is missing.</summary>
    internal virtual bool Read(Dictionary<string, string>? members) => true;
}
