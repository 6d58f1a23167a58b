namespace Engine.UI;

/// <summary>Fades the graphics of its object and descendants. They take input however faint they are.</summary>
public sealed class OpacityGroup : SceneComponent
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the widgets below are disabled.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through everything below.</summary>
    [Authored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>On, the groups above leave this one's opacity alone: a backdrop that stands whole while its screen fades in.</summary>
    public bool IgnoresGroupsAbove { get; set; }
}
