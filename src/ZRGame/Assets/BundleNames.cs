namespace ZRGame.Assets;

/// <summary>The names of the game's bundles.</summary>
public static class BundleNames
{
    public const string Shader = "Shader";
    public const string UI = "UI";
    public const string Building = "Building";
    public const string BackgroundSceneA = "BackgroundSceneA";
    public const string Lab = "Lab";
    public const string WorldMap = "WorldMap";
    public const string MapPreviewConf = "MapPreviewConf";
    public const string GameEventPvE = "GameEventPvE";
    public const string Commander = "Commander";
    public const string Effect = "Effect";
    public const string Audio = "Audio";
    public const string UnitPrefix = "Unit_";

    public static IReadOnlyList<string> UnitCommonAnimations { get; } =
    [
        .. new[]
        {
            "AAGun",
            "Artillery",
            "Infantry",
            "PlaneBomber",
            "PlaneFighter",
            "Tank",
            "Tractor",
            "Vehicle",
        }.Select(kind => $"{UnitPrefix}{kind}_CommonAnimation"),
    ];

    public static string MapPreviewBk(string name) => $"MapPreviewBk_{name}";

    public static string Unit(string model, string lod) => $"{UnitPrefix}{model}_{lod}";
}
