/*
 * Supplies the troops that may be placed on the sand table, read from a text file. ReadLevelFile
 * parses the lines into m_localTroops once, and GetTroops turns them into fresh offers at each
 * call, highest level first. A null tag list lets every offer through.
 */
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;

namespace Client.Battle;

public sealed partial class GameUI
{
    /// <summary>Lines of "unit,level,star,count,troop id".</summary>
    public const string LevelFile = "LevelConfig/Level01.txt";

    /// <summary>Every troop may be placed any number of times.</summary>
    public override List<Troop> GetTroops(List<string>? uiTags) =>
        [
            .. m_localTroops
                .Where(troop => troop.unitLv >= 1)
                .SelectMany(OffersOf)
                .Where(offer => uiTags?.Contains(offer.uiTag) != false)
                .OrderByDescending(offer => offer.unitLv),
        ];

    /// <summary>
    /// A ghost of level 3 yields up to three decoys, for levels 1 to 3; another unit yields one
    /// offer. A troop that Troop.Of does not know yields none.
    /// </summary>
    static IEnumerable<Troop> OffersOf(LocalTroop troop)
    {
        if (OfferAt(troop, troop.unitLv) is not { } offer)
            return [];
        return Tables.UnitInfo.FindById(troop.unitId)?.UnitType == UnitTypes.Ghost
            ? Enumerable.Range(1, troop.unitLv).Select(level => DecoyAt(troop, level, offer.uiTag)).OfType<Troop>()
            : [offer];
    }

    static Troop? OfferAt(LocalTroop troop, int level)
    {
        var offer = Troop.Of("", troop.unitId, level);
        offer?.unitStar = troop.unitStar;
        offer?.unitCount = troop.unitCount;
        return offer;
    }

    /// <summary>A decoy imitates another unit at each of its levels.</summary>
    static Troop? DecoyAt(LocalTroop troop, int level, string tag)
    {
        // The level picks the unit to imitate, but its look is taken at the troop's own level.
        if (
            Tables.UnitModel.Find(GetUnitIdForGhost(troop.unitId, level), troop.unitLv) is not { } look
            || OfferAt(troop, level) is not { } offer
        )
            return null;
        (offer.uiTag, offer.modelName, offer.iconName, offer.ghost) = (
            tag,
            look.Model,
            look.BattlePreviewTexture,
            true
        );
        return offer;
    }

    void ReadLevelFile()
    {
        // A missing file reads as empty text, whose single blank line Parse rejects, so the list
        // simply stays empty.
        string text = FileDataManager.GetInstance().ReadText(TestDataFolder, LevelFile) ?? "";
        m_localTroops.AddRange(
            text.Split('\n')
                .Select(LocalTroop.Parse)
                .OfType<LocalTroop>()
                .Where(troop => troop.unitId is not (UnitIds.Headquarters or UnitIds.SecondHeadquarters))
        );
    }

    /// <summary>
    /// Fields after the fifth are ignored. The troop id is trimmed because splitting at the line
    /// feed leaves a carriage return at its end.
    /// </summary>
    sealed record LocalTroop(int unitId, int unitLv, int unitStar, int unitCount, string troopId)
    {
        /// <summary>Null for a line that is not a troop.</summary>
        public static LocalTroop? Parse(string line) =>
            line.Split(',') is [var first, var second, var third, var fourth, var troopId, ..]
            && int.TryParse(first, out int unit)
            && int.TryParse(second, out int level)
            && int.TryParse(third, out int star)
            && int.TryParse(fourth, out int count)
                ? new(unit, level, star, count, troopId.Trim())
                : null;
    }
}
