namespace ZRGame.Flow;

/// <summary>The names of the game's scenes.</summary>
public static class SceneKeys
{
    // Loaded directly.
    public const string Entry = "Entry";
    public const string Launch = "Launch";
    public const string Switch = "Switch";
    public const string MapSelect = "MapSelect";

    /// <summary>The sand table.</summary>
    public const string GameUI = "GameUI";

    // Left and entered through State.Switch.
    public const string Login = "Login";
    public const string Home = "Home";
    public const string HomePreview = "HomePreview";
    public const string Map = "Map";

    /// <summary>The first-generation world map, a developer's map over the same campaign.</summary>
    public const string MapClassic = "MapClassic";
    public const string GameDefence = "GameDefence";
    public const string GameAttack = "GameAttack";
    public const string GameReplay = "GameReplay";
    public const string Disconnect = "Disconnect";
}
