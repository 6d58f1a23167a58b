using ZRData.Save;

namespace ZRData.Tables;

/// <summary>The map of a shelter task.</summary>
public sealed class ShelterTaskItem : ConfItem
{
    public string Map = "";

    /// <summary>Where the server puts a made-up garrison, the headquarters first. Empty for a campaign map.</summary>
    public int[] DefenceSpots = [];

    /// <summary>
    /// Whether a garrison may be posted here, a player's or a made-up one: the post has a spot for the headquarters and
    /// one for a troop at least. The base offers only these posts, and raids come only to them.
    /// </summary>
    public bool HoldsAGarrison => DefenceSpots.Length > 1;

    /// <summary>
    /// A made-up garrison on the post's spots: the headquarters on the first, then each unit on the next spot, so long
    /// as spots are left. A troop is named by its spot, which is all that tells two troops of one unit apart.
    /// </summary>
    public DataSave.PvPTroop[] MadeUpGarrison(IEnumerable<int> unitIds, int level) =>
        [
            .. unitIds
                .Prepend(UnitIds.Headquarters)
                .Zip(
                    DefenceSpots,
                    (unitId, spot) =>
                        new DataSave.PvPTroop
                        {
                            troopId = $"Garrison{spot}",
                            unitId = unitId,
                            unitLevel = level,
                            position = spot,
                        }
                ),
        ];
}

/// <summary>The <see cref="ShelterTaskItem"/> rows, by shelter task id.</summary>
public sealed class ShelterTaskTable(RowMaps rows) : ConfTable<ShelterTaskItem>(rows)
{
    [IndexOn("ShelterTaskId")]
    public readonly UniqueIndex IndexShelterTaskId = null!;
}
