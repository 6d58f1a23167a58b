namespace Client.Home.Preview;

/// <summary>The visited base's research building, by its row of the building table.</summary>
public sealed class ZRBuildingPreviewUnitTree : ZRBuildingPreview
{
    public ZRBuildingPreviewUnitTree(int id) => Initialize(id);

    static BuildingUI2Item Row =>
        Conf.GetInstance().BuildingUI2.IndexBuildingType.Find(ZREnum.BaseBuildingType.UnitTree)
        ?? throw new InvalidOperationException("The building table has no research building");

    public override string GetName() => Language.GetGlobal(TextKeys.WorkshopName(Row.Param1));

    public override string GetUIAnchorString() => Row.NameAnchor;

    public override string GetUITemplateAnchor() => Row.ModelAnchor[0];

    public static string GetIcon() => "UI_Building3_Armory";

    public override List<string> GetModel() => [Row.Model];

    public override void InitModel()
    {
        base.InitModel();
        m_model!.Add(PlaceModel(Row.Model, Scene?.GetAnchor(Row.ModelAnchor[0])));
    }
}
