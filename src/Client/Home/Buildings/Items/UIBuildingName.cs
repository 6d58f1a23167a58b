namespace Client.Home.Buildings.Items;

/// <summary>A building's name and level, as language texts.</summary>
public sealed class UIBuildingName : SceneComponent
{
    [Authored]
    internal UILocalLabel Name = null!;

    [Authored]
    internal UILocalLabel Level = null!;

    public void SetName(string name, int level)
    {
        Name.SetLabel(name);
        Level.SetLabel("tips43", level);
    }
}
