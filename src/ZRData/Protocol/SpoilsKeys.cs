namespace ZRData.Protocol;

/// <summary>The fields of what a reported battle paid, as the server's answer carries them to the result screens.</summary>
public static class SpoilsKeys
{
    public const string Exp = "Exp",
        Money = "Money",
        Cups = "CombatPower",
        Stars = "Star",
        BoxId = "BoxId",
        RewardBox = "RewardBox";
}
