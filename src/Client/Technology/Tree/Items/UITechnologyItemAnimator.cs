namespace Client.Technology.Tree.Items;

/// <summary>Stops a tree item's animation where it ends.</summary>
public sealed class UITechnologyItemAnimator : SelfStoppingAnimator;
