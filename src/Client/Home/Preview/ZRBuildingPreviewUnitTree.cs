/*
 * Shows the research building of a visited base from the same table row and name as the live
 * ZRBuilding3UnitTree. The constructor sets up the node, and InitModel places the row's model.
 */
using Client.Home.Buildings;

namespace Client.Home.Preview;

/// <summary>The visited base's research building, by its row of the building table.</summary>
public sealed class ZRBuildingPreviewUnitTree : ZRBuildingPreview
{
    public ZRBuildingPreviewUnitTree(int id) => Initialize(id);

    static BuildingUI2Item Row => ZRBuilding3UnitTree.Row;

    public override string GetName() => ZRBuilding3UnitTree.Name;

    public override string GetUIAnchorString() => Row.NameAnchor;

    public override string GetUITemplateAnchor() => Row.ModelAnchor[0];

    public static string GetIcon() => ZRBuilding3UnitTree.Icon;

    public override List<string> GetModel() => [Row.Model];

    public override void InitModel()
    {
        base.InitModel();
        // The row needs at least one model anchor: the first places the model and also names the
        // pad in GetUITemplateAnchor.
        m_model!.Add(PlaceModel(Row.Model, Scene?.GetAnchor(Row.ModelAnchor[0])));
    }
}
