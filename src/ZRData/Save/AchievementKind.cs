namespace ZRData.Save;

/// <summary>The achievements by id, each counting one kind of progress.</summary>
public static class AchievementKind
{
    public const int CampaignWins = 1;
    public const int AttackWins = 2;
    public const int DefenceWins = 3;
    public const int Headquarters = 4;
    public const int PlayerLevel = 5;
    public const int Tutorial = 6;
    public const int Troops = 7;
    public const int Cash = 8;
    public const int TroopsOfUnit = 9;
    public const int UnitLevel = 10;
    public const int DaysServed = 15;
}
