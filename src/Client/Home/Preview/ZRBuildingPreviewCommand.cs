using Client.Cameras;
using Client.Home.Buildings;
using ZRCommon;

namespace Client.Home.Preview;

/// <summary>The visited headquarters at its level, standing still, with its name and level on a sign over it that faces the camera.</summary>
public sealed class ZRBuildingPreviewCommand : ZRBuildingPreview
{
    public const string CommandAnchor = ZRBuilding3Command.ModelAnchorName;
    public const string LabelParentName = "UIBuildingInfoAnchor";
    static readonly Vector3 LabelScale = new(0.2f, 0.2f, 1);

    /// <summary>World units from the label's anchor towards the base's camera, so that the building stands behind it.</summary>
    const float LabelOffset = 12;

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
        StandOverTheRoof();
    }

    /// <summary>
    /// The highest that the sign's middle stands: at its anchor over the tallest headquarters the base's camera showed
    /// its words under the player bar.
    /// </summary>
    const float HighestSign = 11;

    /// <summary>
    /// Brings the sign's middle down from its anchor to the top of the headquarters' models, which rises with its levels:
    /// over the lower ones it floated far up the screen. Standing out towards the camera, the sign shows over that top.
    /// </summary>
    void StandOverTheRoof()
    {
        if (m_infoItem?.GetComponent<CameraBoard>() is not { } board || m_sceneNode.RenderBounds() is not { } box)
            return;
        float height = Math.Min(Math.Min(m_uiAnchor.Position.Y, box.Max.Y), HighestSign);
        board.Center = board.Center with { Y = height };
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
        // A canvas fits itself to the screen as it is added, over the pose and the size set before: it comes first, and
        // the template's size comes back.
        var rect = label.GetUIRect();
        var (size, pivot) = (rect.Size, rect.Pivot);
        var canvas = label.AddComponent<Canvas>();
        var eye = ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;
        (canvas.Mode, canvas.CatchesPointer, canvas.Camera) = (CanvasMode.World, false, eye);
        (rect.Size, rect.Pivot) = (size, pivot);
        label.LocalScale = LabelScale;
        label.LocalRotation = Quaternion.Identity;
        if (m_commandAnchor is not null)
            label.Rotation = m_commandAnchor.Rotation * label.Rotation;
        label.Rotation *= CameraBoard.FaceUp;
        label.Position = m_uiAnchor.Position;
        m_infoItem = label.GetComponent<UIBuildingInfoItem>();
        UpdateUI();
        m_infoItem?.SetOneLine(true);
        label.SetLayerRecursively(ZRGameLayer.UI3D);
        var board = label.AddComponent<CameraBoard>();
        // Towards the camera as it turns, and not towards one side of the base, so that the building stays behind it.
        board.boardRadius = LabelOffset;
        board.Init(label.Position, label.Forward, canvas.ViewCamera, Vector3.UnitY);
    }

    public void UpdateUI() => m_infoItem?.SetBuildingInfo(GetName(), GetLevel());
}
