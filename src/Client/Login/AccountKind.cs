namespace Client.Login;

/// <summary>The kinds of account at the account service. The numbers are stored.</summary>
public enum AccountKind
{
    None = 0,

    /// <summary>Tied to the device id.</summary>
    Guest = 1,
    Email = 2,
}
