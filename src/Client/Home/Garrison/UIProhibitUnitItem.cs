namespace Client.Home.Garrison;

/// <summary>A unit that a task's weather keeps out of the battle, by its picture.</summary>
public sealed class UIProhibitUnitItem : SceneComponent
{
    [Authored]
    internal UIIcon icon = null!;

    public void SetUnit(IUnit2ConfItem unit) => icon.SetIcon(UnitToken.Of(unit));
}
