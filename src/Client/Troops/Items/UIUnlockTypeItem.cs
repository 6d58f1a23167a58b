namespace Client.Troops.Items;

/// <summary>A unit type that is newly opened: its picture and name.</summary>
public sealed class UIUnlockTypeItem : SceneComponent
{
    [Authored]
    internal UIIcon typeIcon = null!;

    [Authored]
    internal UILocalLabel typeName = null!;
}
