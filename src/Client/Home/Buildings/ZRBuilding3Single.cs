/*
 * Places a single model at a named anchor of the home scene and keeps a name label placed for it.
 * A subclass constructor calls Build, which makes the label and subscribes UpdateUI to the
 * camera's post-update event; OnDestroy ends that subscription.
 */
using Client.Cameras;

namespace Client.Home.Buildings;

/// <summary>A building with one model that never changes and a name label without a level.</summary>
public abstract class ZRBuilding3Single : ZRBuilding3
{
    protected UIBuildingInfoItem? m_infoItem;

    protected void Build(int id)
    {
        Initialize(id);
        InitUI();
        UIControlHelper.Instance.GetControl().Register<OnCameraPostUpdateEvent>(UpdateUI);
    }

    public UIBuildingInfoItem? GetInfoItem() => m_infoItem;

    protected abstract string GetModelAnchorName();

    public abstract string GetIcon();

    public string GetCreateEffect() => GetModel()[0];

    protected override void InitAnchor() => MakeUIAnchor();

    public override bool IsModelChanged() => false;

    public override void InitModel()
    {
        base.InitModel();
        // GetModel must give at least one name, since index 0 is read; with no Home the anchor
        // passed is null.
        m_model!.Add(PlaceModel(GetModel()[0], Home?.GetAnchor(GetModelAnchorName())));
        eventCollider.UpdateCollider();
    }

    void InitUI()
    {
        m_infoItem = MakeInfoItem();
        m_infoItem?.SetBuildingInfo(GetName());
    }

    void UpdateUI(OnCameraPostUpdateEvent evt) => PlaceLabel(m_infoItem);

    public override void OnDestroy() =>
        UIControlHelper.Instance.GetControl().Unregister<OnCameraPostUpdateEvent>(UpdateUI);
}
