namespace ZRData.Account;

/// <summary>Why the local account service refuses. The login pages look up a text by the number.</summary>
public enum VQRefusal
{
    /// <summary>An unknown action, an unreadable body or an empty device id.</summary>
    BadRequest = 1,
    InvalidEmail = 2,
    EmptyPassword = 3,

    /// <summary>An unknown address or a wrong password; which of them is not told.</summary>
    WrongCredentials = 4,
    EmailTaken = 5,

    /// <summary>The device's account has an e-mail address, and opens only with its password.</summary>
    DeviceBound = 6,

    /// <summary>The e-mail account has a game of its own, which binding would lose.</summary>
    EmailHasProgress = 7,
    NoMailService = 8,

    /// <summary>Too many wrong passwords in a row for the address or from the client: the next try must wait.</summary>
    TooManyAttempts = 9,

    /// <summary>The client's address has made as many new guests as it may in an hour.</summary>
    TooManyGuests = 10,
}
