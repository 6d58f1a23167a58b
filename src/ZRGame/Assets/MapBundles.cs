namespace ZRGame.Assets;

/// <summary>
/// The files and bundles of the battle maps, and the names of a map's parts in them: the content build writes them and
/// the battle, the developer's map select and the map views read them.
/// </summary>
public static class MapBundles
{
    /// <summary>The bundle of what every battle map shares.</summary>
    public const string Common = "mapcommon";

    /// <summary>The file of a map's scene, without its ending.</summary>
    public static string SceneFile(string scene) => "map_" + scene.ToLowerInvariant();

    /// <summary>The bundle of a terrain group's grounds, 'A' to 'D'.</summary>
    public static string Group(char group) => "mapgroup" + char.ToLowerInvariant(group);

    /// <summary>The bundle of a terrain group's props.</summary>
    public static string GroupArt(char group) => Group(group) + "_art";

    public static string Info(string map) => map + "_MapInfo";

    public static string Cells(string map) => map + "_MapCell";

    public static string Obstacles(string map) => map + "_MapObstacle";

    public static string Effects(string map) => "Effect_" + map;

    /// <summary>The ground of a map, or of the scene that maps share.</summary>
    public static string Terrain(string mapOrScene) => mapOrScene + "_Terrain";

    /// <summary>The woods, towns and props of a map, or of the scene that maps share.</summary>
    public static string Items(string mapOrScene) => mapOrScene + "_Items";
}
