namespace Lint;

/// <summary>
/// Templates that the content build writes and that nothing in the game asks for by name, each with why, by bundle and
/// name; and the stems of names that code makes from a value of its own. The check fails on a listed template that is
/// asked for or gone, and on a stem that begins no template's name, so these lists only shrink. What stands on a listed template counts as placed nowhere.
/// </summary>
public static class Unasked
{
    public static readonly IReadOnlyDictionary<string, string> Templates = new Dictionary<string, string>([
        .. Each(
            "the battle scene builds its own camera rig and touch surface; these copies are drawn by themselves in the gallery and tried in the camera's tests",
            "resources/Cameras/BattleCamera",
            "resources/Cameras/TouchSurface"
        ),
        .. Each(
            "the map's canvas builds its dispatch windows in place; these copies are drawn by themselves in the gallery",
            "resources/Map/Windows/NVUIWindowBuyCost",
            "resources/Map/Windows/NVUIWindowPVETask",
            "resources/Map/Windows/NVUIWindowPVPTask",
            "resources/Map/Windows/UIWindowPVETask"
        ),
    ]);

    /// <summary>Stems of names that code makes from a value of its own, each with where.</summary>
    public static readonly IReadOnlyDictionary<string, string> Made = new Dictionary<string, string>
    {
        ["PickCardItem"] = "a chest's card faces, asked for by their class's name and the card's grade",
    };

    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
