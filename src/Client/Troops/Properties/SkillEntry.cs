namespace Client.Troops.Properties;

/// <summary>What a tap on one entry of a skill list passes on to the tooltip.</summary>
public readonly record struct SkillEntry(string Name, string Desc, string Icon, int Level);
