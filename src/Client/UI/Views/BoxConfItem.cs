/*
 * Reads a chest's price, its money, medal and elite point ranges, and its blueprint and research
 * point counts from the table row of its box id. The row is looked up on each access and passed
 * through Required, so the getters use it without a null check of their own.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>A chest: its price and what it holds.</summary>
public sealed class BoxConfItem(int boxId) : IBoxConfItem
{
    BoxInfoItem Row => Required(Tables.BoxInfo.IndexBoxId.Find(boxId), boxId);

    public int GetBoxType() => Row.BoxType;

    public IResource GetBoxPrice() => new Resource(ZREnum.ResourceType.Medal, Row.Medal);

    /// <summary>
    /// RewardMoney must hold at least two entries, the minimum first, since both are read by index.
    /// </summary>
    public int GetMoneyMinCount() => (int)Row.RewardMoney[0];

    public int GetMoneyMaxCount() => (int)Row.RewardMoney[1];

    /// <summary>
    /// An empty or null list gives 0 here and in the maximum, which takes the last entry; a single
    /// entry of 5 therefore serves as both.
    /// </summary>
    public int GetMedalMinCount() => Row.RewardMedal is [var least, ..] ? (int)least : 0;

    public int GetMedalMaxCount() => Row.RewardMedal is [.., var most] ? (int)most : 0;

    public float GetExpPoints() => Row.RewardElitePoint[1];

    public float GetExpPointsLeast() => Row.RewardElitePoint[0];

    public int GetBlueprintTotalCount() => Row.CountG;

    public int GetBlueprintQuality0Count() => Row.Count0G;

    public int GetBlueprintQuality1Count() => Row.Count1G;

    public int GetBlueprintQuality2Count() => Row.Count2G;

    public int GetBlueprintQuality3Count() => Row.Count3G;

    public int GetResearchPointsTotalCount() => Row.CountA;

    public int GetResearchPointsQuality0Count() => Row.Count0A;

    public int GetResearchPointsQuality1Count() => Row.Count1A;

    public int GetResearchPointsQuality2Count() => Row.Count2A;

    public int GetResearchPointsQuality3Count() => Row.Count3A;

    /// <summary>
    /// A quality outside 0 to 3 gives 0 instead of throwing.
    /// </summary>
    public float GetResearchPointsExtra(int quality) =>
        quality switch
        {
            0 => Row.Extra0A,
            1 => Row.Extra1A,
            2 => Row.Extra2A,
            3 => Row.Extra3A,
            _ => 0,
        };

    public float GetBlueprintExtra(int quality) =>
        quality switch
        {
            0 => Row.Extra0G,
            1 => Row.Extra1G,
            2 => Row.Extra2G,
            3 => Row.Extra3G,
            _ => 0,
        };
}
