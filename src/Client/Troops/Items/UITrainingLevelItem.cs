/*
 * Holds the widgets of one training level's entry, with a button and a hint image for each
 * difficulty, and runs no logic itself; text, clicks and lock state have to be set through its
 * internal fields.
 */
namespace Client.Troops.Items;

/// <summary>One training level with its three difficulties.</summary>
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
}
