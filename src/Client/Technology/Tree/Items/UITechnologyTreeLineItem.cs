namespace Client.Technology.Tree.Items;

/// <summary>A line of the second tree layout, which holds the arrows between its levels.</summary>
public sealed class UITechnologyTreeLineItem : SceneComponent
{
    /// <summary>Carries the copier of the arrows.</summary>
    [Authored]
    internal SceneObject arrowAnchor = null!;
}
