namespace Client.WorldMap;

/// <summary>
/// The parts of a chapter's terrain that a chapter of either map finds as it wakes: its name and schedule panel, and
/// the effects of its pop-up, idle and end looks, with the arrow among the idle look's effects, and the plate over its
/// top that takes the tap that flies into it.
/// </summary>
public readonly record struct ChapterParts(
    SceneObject? Info,
    WorldLabel? Name,
    WorldLabel? Schedule,
    SceneObject? PopUp,
    SceneObject? Keep,
    SceneObject? End,
    SceneObject? Arrow,
    SceneObject? TapPlate
)
{
    public static ChapterParts Find(SceneObject terrain)
    {
        var info = terrain.Find(ChapterNames.InfoPanel);
        var keep = terrain.Find(ChapterNames.KeepEffect);
        string plate = ChapterNames.TapPlateOf(terrain.Name);
        return new(
            info,
            info?.Find(ChapterNames.InfoName)?.GetComponent<WorldLabel>(),
            info?.Find(ChapterNames.InfoSchedule)?.GetComponent<WorldLabel>(),
            terrain.Find(ChapterNames.PopUpEffect),
            keep,
            terrain.Find(ChapterNames.EndEffect),
            keep?.Children.FirstOrDefault(c => c.Name.StartsWith(ChapterNames.Prefix, StringComparison.Ordinal)),
            terrain.Find(plate)?.Find(plate)
        );
    }
}
