namespace Client.UI.Views;

/// <summary>
/// The small picture that stands for a unit on cards, rewards, research points and the battle's tokens: the unit's tag
/// and an ending by the side that it stands on, which the content build draws for every tag.
/// </summary>
public static class UnitToken
{
    public const string Own = "_01",
        Enemy = "_02",
        Allied = "_03",
        Lost = "_05";

    public static string Of(IUnit2ConfItem unit) => OfTag(unit.GetUnitTag());

    /// <summary>The player's own picture of a unit of this tag.</summary>
    public static string OfTag(string tag) => tag + Own;

    /// <summary>The ending for the player's own troop, an ally's or an enemy's.</summary>
    public static string SideOf(bool self, bool allied) =>
        !self ? Enemy
        : allied ? Allied
        : Own;
}
