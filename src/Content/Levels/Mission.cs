using Content.Progress;

namespace Content.Levels;

/// <summary>A level of the campaign, as the map and the result screen tell of it.</summary>
public sealed record Mission(int Level, string Name, string Date, string Brief, string Goal)
{
    public int Chapter { get; init; } = Campaign.Chapter;
    public required string Opponent { get; init; }
    public required (int Experience, int Money) Reward { get; init; }
    public int Box { get; init; } = Boxes.Field;
    public int PlayerLevel { get; init; } = 1;
    public int EnemyLevel { get; init; } = 1;
    public int Weather { get; init; } = 1;

    /// <summary>The marker on the world map, 0 to 4.</summary>
    public int Icon { get; init; }

    /// <summary>Set when the player defends: the map's shelter task, the player's supply, and the attackers' size.</summary>
    public (int ShelterTask, int Supply, int EnemyTeams, int EnemyCost)? Defence { get; init; }

    public string NameKey => Key("Name");
    public string DateKey => Key("Date");
    public string BriefKey => Key("Brief");

    /// <summary>The battle map, which also names the level's script.</summary>
    public string MapName => LevelMaps.Of(Chapter, Level);

    internal string Key(string part) => $"PvE_{part}_{Chapter}_{Level}";
}
