namespace Client.Home.Buildings.Items;

/// <summary>A building's name and level, as language texts.</summary>
public sealed class UIBuildingName : SceneComponent
{
    /// <summary>The text of a building's level, with the level for its number.</summary>
    public const string LevelKey = "tips43";

    [Authored]
    internal UILocalLabel Name = null!;

    [Authored]
    internal UILocalLabel Level = null!;

    public void SetName(string name, int level)
    {
        Name.SetLabel(name);
        Level.SetLabel(LevelKey, level);
    }
}
