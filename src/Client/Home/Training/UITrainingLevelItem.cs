namespace Client.Home.Training;

/// <summary>One unit of the training list, with a start button for each of the three ranks.</summary>
public sealed class UITrainingLevelItem : SceneComponent
{
    [Authored]
    internal UILocalLabel levelName = null!;

    [Authored]
    internal UIIcon levelIcon = null!;

    [Authored]
    internal Button newbieButton = null!;

    [Authored]
    internal Button seniorButton = null!;

    [Authored]
    internal Button expertButton = null!;

    [Authored]
    internal Image newbieHint = null!;

    [Authored]
    internal Image seniorHint = null!;

    [Authored]
    internal Image expertHint = null!;

    [Authored]
    internal UILocalLabel newLevelHint = null!;

    [Authored]
    internal Image lockState = null!;

    /// <summary>The pill behind <see cref="newLevelHint"/>, which shows and hides with it.</summary>
    [Authored]
    internal SceneObject newLevelBadge = null!;

    /// <summary>The rank buttons, newbie first.</summary>
    public IReadOnlyList<Button> RankButtons => [newbieButton, seniorButton, expertButton];

    public IReadOnlyList<Image> RankHints => [newbieHint, seniorHint, expertHint];
}
