namespace Client.UI.Adapters;

/// <summary>One thing granted by the server. A number that its kind does not use is 0.</summary>
public sealed record RewardEntry(string Type, int Count, int UnitId = 0, int Grade = 0, int UnitGroup = 0)
{
    public const string Blueprint = nameof(Blueprint);
    public const string ResearchPoint = nameof(ResearchPoint);
    public const string ElitePoint = nameof(ElitePoint);
    public const string Money = nameof(Money);
    public const string Medal = nameof(Medal);
    public const string ExpPlayer = nameof(ExpPlayer);
}
