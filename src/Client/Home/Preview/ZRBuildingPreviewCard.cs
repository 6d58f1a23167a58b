/*
 * Shows the card building of a visited base, taking its anchors, icon and model from the live
 * ZRBuilding3Card so that both stay alike. The constructor sets up the node, and InitModel places
 * the single model.
 */
using Client.Home.Buildings;

namespace Client.Home.Preview;

/// <summary>The visited base's card building.</summary>
public sealed class ZRBuildingPreviewCard : ZRBuildingPreview
{
    public const string ModelAnchor = ZRBuilding3Card.ModelAnchor;

    public ZRBuildingPreviewCard(int id) => Initialize(id);

    public override string GetName() => Language.GetGlobal("lab_name");

    public override string GetUIAnchorString() => ZRBuilding3Card.LabelAnchor;

    public override string GetUITemplateAnchor() => ModelAnchor;

    public static string GetIcon() => ZRBuilding3Card.Icon;

    public override List<string> GetModel() => [ZRBuilding3Card.Model];

    public override void InitModel()
    {
        base.InitModel();
        // If the anchor is missing, null is passed and the model stays where its parent puts it.
        m_model!.Add(PlaceModel(GetModel()[0], Scene?.GetAnchor(ModelAnchor)));
    }
}
