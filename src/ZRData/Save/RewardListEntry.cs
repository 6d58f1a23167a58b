namespace ZRData.Save;

/// <summary>One entry of a reward list as its JSON text holds it. A number that its kind does not use is 0.</summary>
public readonly record struct RewardListEntry(string Type, int Count, int UnitId = 0, int Grade = 0, int UnitGroup = 0);
