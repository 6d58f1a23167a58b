using Client.Cameras;
using Client.Home.Buildings;
using ZRCommon;

namespace Client.Home.Preview;

/// <summary>The visited headquarters at its level, standing still, with its name and level over it.</summary>
public sealed class ZRBuildingPreviewCommand : ZRBuildingPreview
{
    public const string CommandAnchor = ZRBuilding3Command.ModelAnchorName;
    public const string LabelParentName = "UIBuildingInfoAnchor";
    static readonly Vector3 LabelScale = new(0.15f, 0.15f, 1);
    static readonly Vector3 LabelOffset = new(0, 0, -6);

    SceneObject? m_commandAnchor;
    UIBuildingInfoItem? m_infoItem;

    public ZRBuildingPreviewCommand(int id)
    {
        Initialize(id);
        InitUI();
    }

    static int Level => ZRSceneHomePreview.Current?.CommandLevel ?? 1;

    static ICommandConfItem LevelRow => Data.GetCommandConfItem(Level);

    static bool Upgrading =>
        ZRSceneHomePreview.Current?.Base.building.commandUpgradeStatus == DataSave.Building.Upgrading;

    public UIBuildingInfoItem? GetInfoItem() => m_infoItem;

    public SceneObject? GetModelAnchor() => m_commandAnchor;

    public override string GetName() => Language.GetGlobal("HeadQuartersInfo_Lable_Name");

    public override string GetUIAnchorString() => ZRBuilding3Command.LabelAnchor;

    public override string GetUITemplateAnchor() => CommandAnchor;

    public int GetLevel() => Level;

    protected override void InitAnchor()
    {
        base.InitAnchor();
        m_commandAnchor = Scene?.GetAnchor(CommandAnchor);
    }

    public override List<string> GetModel() => Upgrading ? LevelRow.GetUpgradeModel() : [LevelRow.GetTemplateName()];

    public override void InitModel()
    {
        base.InitModel();
        foreach (string name in GetModel())
        {
            m_commandAnchor = Scene?.GetAnchor(CommandAnchor);
            var entity = PlaceModel(name, m_commandAnchor);
            m_model!.Add(entity);
            entity.Idle();
        }
    }

    /// <summary>The label is filled once: a visit does not follow the visited player's later changes.</summary>
    void InitUI()
    {
        if (BuiltInResources.Load<Template>(ZRBuilding3.InfoItemResource) is not { } template)
        {
            ZROutput.LogError(ZRBuilding3.InfoItemResource + " not found!");
            return;
        }
        var parent = SceneObject.FindInScene(LabelParentName);
        var label = template.Instantiate(parent);
        label.LocalScale = LabelScale;
        label.LocalRotation = Quaternion.Identity;
        if (m_commandAnchor is not null)
            label.Rotation = m_commandAnchor.Rotation * label.Rotation;
        label.Position = m_uiAnchor.Position;
        label.LocalPosition += LabelOffset;
        m_infoItem = label.GetComponent<UIBuildingInfoItem>();
        UpdateUI();
        // Drawn in the world by the base's camera, and kept turned towards it.
        label.AddComponent<Canvas>().Mode = CanvasMode.World;
        label.SetLayerRecursively(ZRGameLayer.Default);
        var camera = ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;
        label.AddComponent<CameraBoard>().Init(label.Position, label.Forward, camera, Vector3.UnitY);
    }

    public void UpdateUI() => m_infoItem?.SetBuildingInfo(GetName(), GetLevel());
}
