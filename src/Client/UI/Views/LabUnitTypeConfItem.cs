using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>A type of unit as the research list shows it.</summary>
public sealed class LabUnitTypeConfItem(string unitTypeId) : ILabUnitTypeConfItem
{
    ResearchUIUnitTypeItem Row => Required(Tables.ResearchUIUnitType.IndexID.Find(unitTypeId), unitTypeId);

    public string GetIcon() => Row.Icon;

    public string GetName() => Row.Name;

    public string GetInfo() => Row.Info;

    public int GetUnitID() => Row.UnitID;
}
