namespace Client.Home.Buildings.Items;

/// <summary>One property row of the headquarters window; the window fills its widgets.</summary>
public sealed class UIBuildingCommandProperty : SceneComponent
{
    [Authored]
    public UIIcon propertyIcon = null!;

    [Authored]
    public UILocalLabel propertyName = null!;

    [Authored]
    public UILocalLabel propertyValue = null!;

    [Authored]
    public UISlider propertySlider = null!;
}
