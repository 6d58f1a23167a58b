namespace Client.UI.Views;

/// <summary>What a screen can ask about a chest.</summary>
public interface IBoxConfItem
{
    int GetBoxType();
    IResource GetBoxPrice();
    int GetMoneyMinCount();
    int GetMoneyMaxCount();
    float GetExpPoints();

    /// <summary>The fewest and the most medals that the chest gives; none where it gives no medals.</summary>
    int GetMedalMinCount() => 0;

    int GetMedalMaxCount() => 0;

    /// <summary>The fewest elite points that the chest gives; <see cref="GetExpPoints"/> is the most.</summary>
    float GetExpPointsLeast() => GetExpPoints();
    int GetBlueprintTotalCount();
    int GetBlueprintQuality0Count();
    int GetBlueprintQuality1Count();
    int GetBlueprintQuality2Count();
    int GetBlueprintQuality3Count();
    int GetResearchPointsTotalCount();
    int GetResearchPointsQuality0Count();
    int GetResearchPointsQuality1Count();
    int GetResearchPointsQuality2Count();
    int GetResearchPointsQuality3Count();

    /// <summary>The chance, from 0 to 1, of one more research point of a quality than its count.</summary>
    float GetResearchPointsExtra(int quality) => 0;

    /// <summary>The chance, from 0 to 1, of one more blueprint of a quality than its count.</summary>
    float GetBlueprintExtra(int quality) => 0;
}
