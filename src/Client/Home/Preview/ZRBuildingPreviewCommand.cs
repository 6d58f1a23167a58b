using Client.Home.Buildings;
using ZRCommon;

namespace Client.Home.Preview;

/// <summary>The visited headquarters at its level, standing still, with its name and level on a sign before it.</summary>
public sealed class ZRBuildingPreviewCommand : ZRBuildingPreview
{
    public const string CommandAnchor = ZRBuilding3Command.ModelAnchorName;
    public const string LabelParentName = "UIBuildingInfoAnchor";
    static readonly Vector3 LabelScale = new(0.2f, 0.2f, 1);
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
        LaySign();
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
        label.AddComponent<Canvas>().Mode = CanvasMode.World;
        (rect.Size, rect.Pivot) = (size, pivot);
        label.LocalScale = LabelScale;
        label.LocalRotation = Quaternion.Identity;
        if (m_commandAnchor is not null)
            label.Rotation = m_commandAnchor.Rotation * label.Rotation;
        label.Position = m_uiAnchor.Position;
        label.LocalPosition += LabelOffset;
        m_infoItem = label.GetComponent<UIBuildingInfoItem>();
        UpdateUI();
        label.SetLayerRecursively(ZRGameLayer.Default);
    }

    /// <summary>World units between the headquarters' front and the sign, and from the ground to the sign's face.</summary>
    const float SignGap = 2;
    const float SignLift = 0.2f;

    /// <summary>
    /// Lays the sign on the ground before the headquarters' front, reading from the base's camera: its storeys and
    /// masts grow up and back with its levels, and over it they reached the screen's top.
    /// </summary>
    void LaySign()
    {
        if (
            m_infoItem?.SceneObject is not { } sign
            || m_sceneNode.RenderBounds() is not { } box
            || ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera?.SceneObject is not { } eye
        )
            return;
        m_infoItem.SetOneLine(true);
        var ahead = eye.Forward;
        float yaw = MathF.Atan2(ahead.X, ahead.Z);
        // Lying face up, its top away from the camera.
        sign.Rotation =
            Quaternion.CreateFromYawPitchRoll(yaw, 0, 0) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        float depth = sign.GetUIRect().Size.Y * sign.WorldScale.Y;
        var toward = -new Vector3(ahead.X, 0, ahead.Z) / MathF.Max(1e-5f, new Vector2(ahead.X, ahead.Z).Length());
        var front = box.Center + toward * (Math.Abs(toward.X) * box.Extents.X + Math.Abs(toward.Z) * box.Extents.Z);
        float ground = m_commandAnchor?.Position.Y ?? m_sceneNode.Position.Y;
        sign.Position = new Vector3(front.X, ground + SignLift, front.Z) + toward * (SignGap + depth / 2);
    }

    public void UpdateUI() => m_infoItem?.SetBuildingInfo(GetName(), GetLevel());
}
