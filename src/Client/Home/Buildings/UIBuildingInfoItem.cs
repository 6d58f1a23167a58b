namespace Client.Home.Buildings;

/// <summary>The floating name of a building, with its level on a second line.</summary>
public sealed class UIBuildingInfoItem : SceneComponent
{
    [Authored]
    internal UILocalLabel buildingNamePro = null!;

    [Authored]
    internal UILocalLabel buildingNamePro1 = null!;

    [Authored]
    internal UILocalLabel buildingNamePro2 = null!;

    /// <summary>The first one's object is the level line.</summary>
    [Authored]
    internal UILocalLabel buildingLevelPro = null!;

    [Authored]
    internal UILocalLabel buildingLevelPro1 = null!;

    [Authored]
    internal UILocalLabel buildingLevelPro2 = null!;

    [Authored]
    internal UILocalLabel troopCost = null!;

    /// <summary>Shown by the headquarters while its next level is open.</summary>
    [Authored]
    public SceneObject? upgradeHintAni;

    UILocalLabel[] Names => [buildingNamePro, buildingNamePro1, buildingNamePro2];

    UILocalLabel[] Levels => [buildingLevelPro, buildingLevelPro1, buildingLevelPro2];

    public void SetBuildingInfo(string name, int lv)
    {
        buildingLevelPro.SceneObject.SetActive(true);
        troopCost.SceneObject.SetActive(false);
        foreach (var label in Names)
            label.SetLabelDirectly(name);
        string level = ZR.GetSingleton<ILanguageAdapter>().GetGlobal("level_title", lv);
        foreach (var label in Levels)
            label.SetLabelDirectly(level);
    }

    public void SetBuildingInfo(string name)
    {
        buildingLevelPro.SceneObject.SetActive(false);
        foreach (var label in Names)
            label.SetLabelDirectly(name);
    }

    public void SetBuildingInfo(string name, int lv, string population)
    {
        buildingLevelPro.SceneObject.SetActive(true);
        buildingNamePro.SetLabelDirectly(name + "[" + population + "]");
    }
}
