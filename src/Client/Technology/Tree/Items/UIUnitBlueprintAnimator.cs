namespace Client.Technology.Tree.Items;

/// <summary>Stops a blueprint's animation where it ends.</summary>
public sealed class UIUnitBlueprintAnimator : SelfStoppingAnimator;
