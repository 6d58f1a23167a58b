namespace ZRGame.Flow;

/// <summary>Why a logged-in session ended.</summary>
public enum DisconnectReason
{
    None,
    ConnectionLost,

    /// <summary>The account logged in elsewhere.</summary>
    LoggedOut,

    /// <summary>The server refused a command.</summary>
    DataError,

    /// <summary>The server did not know a command: it runs an older version of the game.</summary>
    ServerBehind,
    LongPause,

    /// <summary>A switch led to a scene that the game does not have.</summary>
    SceneMissing,

    /// <summary>A switch led to a battle whose map could not be built.</summary>
    BattleMissing,

    /// <summary>The server refused a developer's command: it was started without --dev.</summary>
    DeveloperRefused,
}
