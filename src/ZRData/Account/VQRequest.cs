namespace ZRData.Account;

/// <summary>A request to the account service.</summary>
public abstract class VQRequest
{
    /// <summary>The JSON members, in the order in which they are sent.</summary>
    internal abstract (string Name, string? Value)[] Members { get; }

    /// <summary>What the log may show: never a password or a device id, which are credentials.</summary>
    internal abstract string LogText { get; }
}
