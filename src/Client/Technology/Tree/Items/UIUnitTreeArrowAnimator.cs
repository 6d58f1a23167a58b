namespace Client.Technology.Tree.Items;

/// <summary>Stops a tree arrow's animation where it ends.</summary>
public sealed class UIUnitTreeArrowAnimator : SelfStoppingAnimator;
