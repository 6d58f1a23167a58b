using Client.DevTools.Windows;
using Client.Home.Scene;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;

namespace Client.Technology.Details;

/// <summary>
/// One level of a unit from the second tree layout: a preview with the steps to its other levels, and, for an open
/// unit, a build view with a carousel of the blueprints it consumes and the button that forms a troop.
/// </summary>
public sealed partial class UIWindowUnitTreeDetailsInfo : UIWindowExit
{
    public const int MaxFrame = 60;
    public const int CoverflowMaxCount = 16;

    /// <summary>Frames a card moves for one unit of horizontal drag.</summary>
    public const float FramesPerDrag = 6f / 65f;

    public static readonly Color Color1 = UIUnitBlueprintInfo.Color1;
    public static readonly Color Color2 = UIUnitBlueprintInfo.Color2;
    public static readonly Color Color3 = UIUnitBlueprintInfo.Color3;
    public static readonly Color Color4 = UIUnitBlueprintInfo.Color4;

    [Authored]
    internal RawImage unitRawImage = null!;

    [Authored]
    internal RawImage coverflowImage = null!;

    [Authored]
    internal Image wireframe = null!;

    [Authored]
    internal SceneObject propertyAnchor = null!;

    [Authored]
    internal SceneObject buildConsumeAnchor = null!;

    [Authored]
    internal SceneObject coverflowObj = null!;

    [Authored]
    internal SceneObject coverflowAnchorNode = null!;

    [Authored]
    internal UIResourceLabel upgrdeResources = null!;

    [Authored]
    internal UIValueLerp areaLabel = null!;

    [Authored]
    internal SceneObject unlockHintAnchor = null!;

    [Authored]
    internal UILocalLabel unlockHint = null!;

    [Authored]
    internal UILocalLabel commandTitle = null!;

    [Authored]
    internal UILocalLabel commandLevel = null!;

    [Authored]
    internal Button formationButton0 = null!;

    [Authored]
    internal Button formationButton = null!;

    [Authored]
    internal Button backButton = null!;

    [Authored]
    internal Button frontButton = null!;

    [Authored]
    internal Button nextButton = null!;

    [Authored]
    internal UI.Items.UIResearchDwgItem dwgItem = null!;

    [Authored]
    internal SceneObject unitSatrAnchor = null!;

    [Authored]
    internal SceneObject unitStarObj = null!;

    [Authored]
    internal SceneObject unitArmorAnchor = null!;

    [Authored]
    internal SceneObject unitPiercingAnchor = null!;

    [Authored]
    internal SceneObject starObj = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel unitInfo = null!;

    /// <summary>The property block's rows: a title, a bar and its number for each property of the unit tree's list.</summary>
    [Authored]
    internal List<UILocalLabel> propertyTitleLists = [];

    [Authored]
    internal List<UISlider> propertySliders = [];

    [Authored]
    internal List<UIValueLerp> propertyProgressValueLists = [];

    /// <summary>Whether the unit can cross rough land; hidden until a unit's land property names a kind it knows.</summary>
    [Authored(Optional = true)]
    internal UIIcon? landIcon;

    /// <summary>The properties of the last fill, as the unit tree lists them.</summary>
    internal List<string> unitPropertyLists = [];

    UnitPropertyPanel? m_propertyPanel;

    IUnit2ConfItem? m_unitConfItem;
    List<IUnit2ConfItem> unitConfItems = [];
    readonly int m_maxFrame = MaxFrame;
    readonly int m_coverflowMaxCount = CoverflowMaxCount;
    readonly List<UI.Items.UIBlueprintAnimationSample> m_coverflowSamples = [];
    SceneObject? coverflowAnchor;
    ZREventTrigger? trigger;
    ZREventTrigger? coverflowTrigger;
    int m_quality;
    internal UICopy uiArmorCopy = null!;
    internal UICopy uiPiercingCopy = null!;
    internal UICopy uiUnitQualityCopy = null!;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id, params object?[] args) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, args);

    public IUnit2ConfItem? ConfItem => m_unitConfItem;

    public IReadOnlyList<UI.Items.UIBlueprintAnimationSample> Cards => m_coverflowSamples;

    public bool ShowsBuildView => buildConsumeAnchor.ActiveSelf;

    /// <summary>Nothing in the game opens these details; the developer's list does, for the first tank.</summary>
    [DeveloperWindow("Unit tree details")]
    public static void OpenForDeveloper()
    {
        int unitId = Data.GetUnitTreeNode(ZREnum.UIUnitPageType.Armor).Keys.First();
        var item = Data.GetUnit2ConfItem(unitId, 1, 0, 0);
        UIWindowWrapper.GetWindow<UIWindowUnitTreeDetailsInfo>(null, CanvasNames.Over).Open(item);
        UnitUISceneHelper.Instance.Show(item, showScene: true, cameraMove: false, backScene: false, isEffect: false);
    }

    public void Open(IUnit2ConfItem unitConfItem)
    {
        base.Open();
        SetCameraBlurOptimizedTrue();
        m_unitConfItem = unitConfItem;
        unitRawImage.Texture = UnitUISceneHelper.Instance.Get3DCameraRenderTexture();
        UpdateWindow();
        OnClickGoToPreview();
        trigger?.RemoveEvent();
        trigger?.AddEvent(PointerEventKind.Drag, UnitUISceneHelper.Instance.OnDrag);
        coverflowTrigger?.RemoveEvent();
        coverflowTrigger?.AddEvent(PointerEventKind.Drag, OnDrag);
    }

    public override void Close()
    {
        trigger?.RemoveEvent();
        coverflowTrigger?.RemoveEvent();
        RestCoverflow();
        SetCameraBlurOptimizedFalse();
        UnitUISceneHelper.Instance.Hide();
        base.Close();
    }

    public void UpdateWindow()
    {
        SetUnitProperty();
        SetUnitModelSwitch();
        if (m_unitConfItem?.IsUnlock() == true)
            SetFormationButton();
        else
            SetUnlockFormationButton();
    }

    public void SetCameraBlurOptimizedTrue() => Blur(true);

    public void SetCameraBlurOptimizedFalse() => Blur(false);

    /// <summary>The colour of a quality, as a blueprint card shows it; none for a quality the screen does not know.</summary>
    public static Color? QualityColor(int quality) => UIUnitBlueprintInfo.GetQualityColor(quality);

    public void SetColor()
    {
        if (QualityColor(m_quality) is not { } colour)
            return;
        unitIcon.SetColor(colour);
        unitTypeName.SetColor(colour);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        trigger = new ZREventTrigger(unitRawImage.SceneObject);
        coverflowTrigger = new ZREventTrigger(coverflowImage.SceneObject);
        coverflowAnchor = SceneObject.FindInScene("CoverflowAnchor") ?? coverflowAnchorNode;
        uiArmorCopy = AddCopy(unitArmorAnchor, starObj);
        uiPiercingCopy = AddCopy(unitPiercingAnchor, starObj);
        uiUnitQualityCopy = AddCopy(unitSatrAnchor, unitStarObj);
    }

    static UICopy AddCopy(SceneObject anchor, SceneObject sample)
    {
        var copy = anchor.AddComponent<UICopy>();
        copy.sample = sample;
        return copy;
    }

    /// <summary>One star for each quality step above the plain, in the quality's colour.</summary>
    public void SetUnitStar(int quality)
    {
        m_quality = quality;
        uiUnitQualityCopy.UpdateCopy(quality + 1, UpdateUnitQualityStar);
    }

    public void UpdateUnitQualityStar(int index, SceneObject copy)
    {
        copy.SetParent(unitSatrAnchor, keepWorldPose: false);
        if (QualityColor(m_quality) is { } colour)
            copy.GetComponent<Image>()?.Color = colour;
    }

    public void UpdateUnitArmorQuality(int index, SceneObject copy) =>
        copy.SetParent(unitArmorAnchor, keepWorldPose: false);

    public void UpdateUnitPiercingQuality(int index, SceneObject copy) =>
        copy.SetParent(unitPiercingAnchor, keepWorldPose: false);

    /// <summary>The blueprints held over those that forming the troop takes.</summary>
    public void SetFormationBlueprint(int ownCount, int needCount) => dwgItem.SetDwgCount2(ownCount, needCount);

    static void Blur(bool on) =>
        SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>()?.Enabled = on;

    /// <summary>The unit's properties as bars with their numbers, its land, then its looks and words.</summary>
    void SetUnitProperty()
    {
        if (m_unitConfItem is not { } item)
            return;
        unitPropertyLists = item.GetUnitTreeUnitPropertyList();
        m_propertyPanel ??= new UnitPropertyPanel(
            PropertyPanelMember.UnitTreeDetails,
            new PropertyWidgets
            {
                Titles = propertyTitleLists,
                Bars = propertySliders,
                Numbers = propertyProgressValueLists,
                LandIcon = landIcon,
            }
        );
        m_propertyPanel.Fill(unitPropertyLists, PropertySource.Of(item));
        m_quality = item.GetQuality();
        unitIcon.SetIcon(UnitToken.Of(item));
        unitTypeName.SetLabelDirectly(item.GetTypeName());
        unitModelName.SetLabelDirectly(item.GetModelName());
        unitInfo.SetLabelDirectly(item.GetUnitTypeFeatures());
        SetUnitStar(item.GetQuality());
        SetColor();
    }
}
