using System.Globalization;

namespace ZRGame.Simulation.Teams;

/// <summary>
/// What a troop's stars add to its unit in battle: the rows that the troop screens add to the shown values, by rank.
/// Health there is the whole troop's, so each unit takes its share; firepower goes to the main weapon, armour to every
/// side. Whole numbers only, so that every machine plays the same battle.
/// </summary>
public static class StarBonus
{
    public const string HealthColumn = "Health";
    public const string FirepowerColumn = "Attack";
    public const string ArmourColumn = "Armor";
    public const string SightColumn = "View";

    /// <summary>The unit's values with its rank's gains, or the row itself when the rank gains nothing.</summary>
    public static UnitAttributeItem Apply(UnitAttributeItem attributes, int unitId, int star)
    {
        if (Row(unitId, star) is not { } row)
            return attributes;
        var raised = attributes.Copy();
        raised.HP += Whole(row, HealthColumn) / Math.Max(1, attributes.TroopCount);
        int armour = Whole(row, ArmourColumn);
        (raised.DEF, raised.DEFSide, raised.DEFBack) = (
            raised.DEF + armour,
            raised.DEFSide + armour,
            raised.DEFBack + armour
        );
        raised.ViewRange += Whole(row, SightColumn);
        return raised;
    }

    /// <summary>The weapons with the rank's firepower on the first, the one the screens show.</summary>
    public static List<Weapon.Config> Apply(List<Weapon.Config> weapons, int unitId, int star)
    {
        if (weapons is not [var main, ..] || Row(unitId, star) is not { } row || Whole(row, FirepowerColumn) == 0)
            return weapons;
        var raised = main.Copy();
        raised.ATK += Whole(row, FirepowerColumn);
        return [raised, .. weapons.Skip(1)];
    }

    static UnitStarAttributeItem? Row(int unitId, int star) =>
        star > 0 ? DataInScript.Tables.UnitStarAttribute.IndexIdLevel.Find(unitId, star) : null;

    static int Whole(ConfItem row, string column) =>
        row.HasField(column)
        && int.TryParse(row.GetFieldString(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;
}
