namespace Client.Battle;

/// <summary>A team's line in a statistics panel, with the token pictures of the teams it destroyed.</summary>
public sealed record UnitKillInfo(
    string Icon,
    int Level,
    string Name,
    string CustomName,
    int Stars,
    List<string> KillImages
);
