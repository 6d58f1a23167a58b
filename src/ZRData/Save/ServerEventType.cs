namespace ZRData.Save;

/// <summary>The types of the events that the server leaves in a player's save, for the client to show and delete.</summary>
public static class ServerEventType
{
    /// <summary>The player rose a level.</summary>
    public const string PlayerUpgrade = "PlayerUpgrade2";

    /// <summary>A headquarters upgrade ended by the clock.</summary>
    public const string CommandUpgrade = "CommandUpgrade";

    /// <summary>Garrison money came in, or a raid on the garrison was fought.</summary>
    public const string ShelterMoney = "ShelterMoney";
}
