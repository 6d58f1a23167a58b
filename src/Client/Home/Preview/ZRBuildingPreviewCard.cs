namespace Client.Home.Preview;

/// <summary>The visited base's card building.</summary>
public sealed class ZRBuildingPreviewCard : ZRBuildingPreview
{
    public const string ModelAnchor = "Reinforce_Ment";

    public ZRBuildingPreviewCard(int id) => Initialize(id);

    public override string GetName() => Language.GetGlobal("lab_name");

    public override string GetUIAnchorString() => "Building3_Reinforce_Ment_UI_1";

    public override string GetUITemplateAnchor() => ModelAnchor;

    public static string GetIcon() => "UI_Building3_Reinforce_Ment";

    public override List<string> GetModel() => ["Building3_Reinforce_Ment"];

    public override void InitModel()
    {
        base.InitModel();
        m_model!.Add(PlaceModel(GetModel()[0], Scene?.GetAnchor(ModelAnchor)));
    }
}
