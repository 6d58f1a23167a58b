namespace Lint;

/// <summary>
/// Animation names that lead nowhere on purpose, each with why: a call by its caller and the name ("Type.Method Name"),
/// or a parameter that placed animators wait on and that code sets only by a name it works out. The check fails on a
/// listed one that leads somewhere now, so this list only shrinks.
/// </summary>
public static class Unanimated
{
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>([
        .. Each(
            "a chest's card shows its side in its emblem: it has no child \"Flag\" with an animator to tell it",
            "Client.Cards.Settlement.GameUIBlueprintChest1.Deal Flag"
        ),
        .. Each(
            "the poster's burn, which its words set going once they have been typed out, and nothing types them: the poster closes a second after its film",
            "Client.WorldMap.Windows.UIWindowChapterCompleted.TyperFinished Burn",
            "Client.Guide.NewspaperDissolve.OnStateEnter Burn"
        ),
        .. Each(
            "the first map's world looks the same close up and far off: the chapter's own tile and the map's nodes carry the close view",
            "Client.WorldMapClassic.WorldMapManager.HandleStrategyCameraZoomInChapterEnd Detail",
            "Client.WorldMapClassic.WorldMapManager.HandleStrategyCameraZoomInChapterEnd General",
            "Client.WorldMapClassic.WorldMapManager.HandleStrategyCameraZoomOutChapterEnd Detail",
            "Client.WorldMapClassic.WorldMapManager.HandleStrategyCameraZoomOutChapterEnd General"
        ),
        .. Each(
            "a chapter tile's looks, which one call sets from its list of them, each flag on or off",
            "End",
            "Gray",
            "GrayBack",
            "Keep",
            "Popup"
        ),
    ]);

    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
