namespace Lint;

/// <summary>
/// What is wired on one side but waits for the other side to be built. Strike a name as soon as its handler,
/// controller or window lands: the checks fail on a name that waits for nothing, so these lists only shrink.
/// </summary>
public static class Waiting
{
    /// <summary>Actions that the client sends and the server does not handle yet.</summary>
    public static readonly IReadOnlySet<string> ServerActions = new HashSet<string>();

    /// <summary>Command events that no controller registers yet.</summary>
    public static readonly IReadOnlySet<string> CommandEvents = new HashSet<string>();

    /// <summary>Rows of the window table whose class or template is not made yet.</summary>
    public static readonly IReadOnlySet<string> Windows = new HashSet<string>
    {
        "UIWindowBuildingInfo",
        "UIWindowBuildingList",
        "UIWindowBuildingMenu",
        "UIWindowBuildingSupply",
        "UIWindowBuildingUpgrade",
        "UIWindowChests",
        "UIWindowGear",
        "UIWindowMoveModel",
        "UIWindowProduceUnitInfo",
        "UIWindowResarchPointsSuspension",
        "UIWindowResearchList",
        "UIWindowResearchScrollRect",
        "UIWindowResearchUnitInfo",
        "UIWindowSpyInfo",
        "UIWindowSpyRecruitment",
        "UIWindowSpyTraining",
        "UIWindowTroopsInfo",
        "UIWindowUnitDetailsInfo",
        "UIWindowUnitProduce",
        "UIWindowUnitResearch",
        "UIWindowUnitReview",
    };
}
