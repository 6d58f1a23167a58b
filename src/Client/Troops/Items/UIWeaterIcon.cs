namespace Client.Troops.Items;

/// <summary>One weather of a unit's weather row, crossed out where the unit suffers from it.</summary>
public sealed class UIWeaterIcon : SceneComponent
{
    [Authored]
    internal UIIcon weaterIcon = null!;

    [Authored]
    internal Image inhibitWeaterIcon = null!;
}
