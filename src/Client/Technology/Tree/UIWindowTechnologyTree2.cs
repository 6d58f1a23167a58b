using Client.DevTools.Windows;
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.Technology.Tree.Items;
using Client.UI.Anchors;

namespace Client.Technology.Tree;

/// <summary>
/// The research tree drawn a second way: one page over the live base, every level of a unit's chain in its row, a
/// band per unit, a header of levels, a veil over the levels not yet reached and a rule at the current one.
/// </summary>
public sealed partial class UIWindowTechnologyTree2 : UIWindowExit
{
    public const float ColumnWidth = 111;
    public const float RowHeight = 140;
    public const float LevelWidth = 145;
    public const float MaskColumn = 110;
    public const float MaskSlack = 150;
    public const float MaskRowHeight = 141.5f;
    static readonly Color LevelAhead = Tint.Rgb(87, 102, 117);
    static readonly Color LevelReached = Tint.Rgb(210, 220, 230);
    static readonly Vector3 RuleOffset = new(-0.8f, 0, -5);

    /// <summary>The camera's place for each screen shape, by width over height to one decimal.</summary>
    static readonly Dictionary<double, (Vector3 Position, float FieldOfView)> CameraByShape = new()
    {
        [1.3] = (new(-0.23f, 45.668f, -29.544f), 16),
        [1.5] = (new(-0.23f, 32.07f, -20.82f), 21),
        [1.6] = (new(-0.46f, 29.77f, -19.68f), 21),
        [1.8] = (new(-0.46f, 26.7f, -17.76f), 21),
    };

    [Authored]
    internal UILocalLabel unitTreeTitle = null!;

    [Authored]
    internal UITechnologyTreeVerticalList2 m_treeList = null!;

    [Authored]
    internal UICopy unitTreeLineAnchor = null!;

    [Authored]
    internal UICopy commandLvLabelGroupAnchor = null!;

    [Authored]
    internal UICopy unitTypeLabelGroupAnchor = null!;

    [Authored]
    internal SceneObject baseImageAnchor = null!;

    [Authored]
    internal Image m_mask = null!;

    [Authored]
    internal UISetAnchor cutOffRule = null!;

    [Authored]
    internal UILocalLabel commandLevelHint = null!;

    int m_unitTreeId = 1;
    Dictionary<int, List<IUnit2ConfItem>> allUnitTreeNodes = [];
    readonly List<int> m_unitIdLists = [];
    List<int> m_commandLevelLists = [];
    readonly Dictionary<int, List<UITechnologyTreeItem>> m_unitTreeItemsDic = [];
    readonly List<SceneObject> levelObjs = [];
    readonly List<SceneObject> anchorLists = [];
    SceneObject? m_light;
    Quaternion initQuaternion = Quaternion.Identity;
    SceneObject? m_timeAnchor;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id, params object?[] args) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, args);

    public int CurrentPage => m_unitTreeId;

    public SceneObject MaskObject => m_mask.SceneObject;

    public SceneObject? RuleTarget { get; private set; }

    /// <summary>The level labels in column order, for the guide.</summary>
    public List<SceneObject> GetCommandLevelLabelList() => levelObjs;

    /// <summary>Each unit's nodes in chain order, for the guide.</summary>
    public Dictionary<int, List<UITechnologyTreeItem>> GetUnitTreeItemsDic() => m_unitTreeItemsDic;

    /// <summary>Nothing in the game opens this layout; the developer's list does, on the tank page.</summary>
    [DeveloperWindow("Research tree, second layout")]
    public static void OpenForDeveloper() =>
        UIWindowWrapper.GetWindow<UIWindowTechnologyTree2>().Open(ZREnum.UIUnitPageType.Armor);

    public void Open(int id)
    {
        m_unitTreeId = id;
        Open();
    }

    public override void Open()
    {
        base.Open();
        unitTreeTitle.SetLabelDirectly(Global(TextKeys.WorkshopName(m_unitTreeId)));
        ZRSceneHome3.DisableMainCamera();
        if (m_light is { } light)
        {
            var angles = light.LocalRotation.EulerAngles;
            Lerp.StartLerpRotation(light, initQuaternion, Rotation.Euler(115, angles.Y, angles.Z), 0.5f);
        }
        m_timeAnchor = SceneObject.FindInScene(ZRBuilding3Command.TimeParentName);
        SceneObject.FindInScene("UT_Map")?.LocalPosition = new(0, 0, -1);
        m_timeAnchor?.SetActive(false);
        PlaceCamera(Screen.Width, Screen.Height);
        InitTechnologyTreeLine(m_unitTreeId);
        SetCommandLevelLabel();
        SetUnitTypeLabel();
        SetMaskAndRule();
    }

    public override void Close()
    {
        ZRSceneHome3.EnableMainCamera();
        closeEx = CloseEx;
        if (m_light is { } light)
            Lerp.StartLerpRotation(light, light.LocalRotation, initQuaternion, 0.1f);
        foreach (var label in m_treeList.GetUnitTypeLabelList())
            label.DestroyNow();
        m_treeList.GetUnitTypeLabelList().Clear();
        anchorLists.ForEach(anchor => anchor.DestroyNow());
        anchorLists.Clear();
        base.Close();
    }

    public void CloseEx() => m_timeAnchor?.SetActive(true);

    public static void SetCameraParameter(Vector3 pos, Vector3 rot, float fov)
    {
        if (SceneObject.FindInScene("UnitTreeCamera")?.GetComponent<Camera>() is not { } camera)
            return;
        camera.SceneObject.LocalPosition = pos;
        camera.SceneObject.LocalRotation = Rotation.Euler(rot);
        camera.FieldOfView = fov;
    }

    /// <summary>The screen's width over its height to one decimal, a midpoint going to the even digit.</summary>
    public static double ScreenScale(float width, float height) =>
        Math.Round(width / (double)height, 1, MidpointRounding.ToEven);

    public static (Vector3 Position, float FieldOfView)? CameraFor(double scale) =>
        CameraByShape.TryGetValue(scale, out var place) ? place : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_light = SceneObject.FindInScene(ScenePartNames.Sun);
        initQuaternion = m_light?.LocalRotation ?? Quaternion.Identity;
    }

    static void PlaceCamera(float width, float height)
    {
        double scale = ScreenScale(width, height);
        AppLog.Info("ScreenScale:" + scale);
        if (CameraFor(scale) is { } place)
            SetCameraParameter(place.Position, new(58, 0, 0), place.FieldOfView);
    }
}
