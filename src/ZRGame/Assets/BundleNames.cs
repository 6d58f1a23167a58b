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

    /// <summary>The three-letter names of the map previews' background sheets, one bundle each.</summary>
    public static IReadOnlyList<string> MapPreviewSheets { get; } =
        "A00 A01 A02 B00 B01 B02 B03 C00 C01 C02 C03 D00 D01 D02".Split(' ');

    public static string MapPreviewBk(string name) => $"MapPreviewBk_{name}";

    /// <summary>The template of a preview, in the map previews' bundle.</summary>
    public static string MapPreview(string previewName) => $"PreviewConf_{previewName}";

    /// <summary>The preview of a garrison's map, which shows the post's defence rather than the level's attack.</summary>
    public static string DefendPreview(string mapName) => mapName + "_Defend";

    /// <summary>The looks of the base as its headquarters rises, from the first; each has a bundle of its own.</summary>
    public const int BaseLooks = 4;

    public static string BaseLook(int look) => $"BuildingLevel{look}";

    public static string Unit(string model, string lod) => $"{UnitPrefix}{model}_{lod}";
}
