using Client.DevTools.Windows;
using Client.Troops.Items;
using Client.Troops.Properties;

namespace Client.Troops.Classic;

/// <summary>
/// A short celebration of a troop's new level or star: a banner, two lines, and each risen property whose added
/// amount first stands beside the old value and then flows into it; for a star also the stars and what they open.
/// </summary>
public sealed partial class UIWindowCompleteEffect : UIWindowSticky
{
    public const string ArmourKey = UnitPropertyPanel.ArmorKey;
    public const float StepSeconds = 0.3f;

    /// <summary>
    /// The added amounts stand until the pop-up has faded in and a step longer: begun with the fade, they were gone
    /// before the player could read them.
    /// </summary>
    public const float HoldSeconds = FadeSeconds + StepSeconds;
    public const int TopStar = UnitStarExpTable.TopStar;
    const float ValueHeight = 50;

    /// <summary>How long the screen that opens the pop-up leaves it up, for a new level and for a new star.</summary>
    public const float LevelSeconds = 2;

    public const float StarSeconds = 3;

    /// <summary>
    /// How long the developer's list leaves the pop-up up: the troop screens' two or three seconds were over before
    /// anyone could look at it, and its picture showed the base alone. The back key closes it sooner.
    /// </summary>
    public const float DeveloperSeconds = 10;

    /// <summary>A star's side, which the window's template lays its row of stars out by.</summary>
    public const float StarSize = 138;

    [Authored]
    internal UILocalLabel content = null!;

    [Authored]
    internal UILocalLabel content1 = null!;

    [Authored]
    internal ClipPlayer effect = null!;

    [Authored]
    internal SceneObject upgradeAnchor = null!;

    [Authored]
    internal UIIcon unitUpgradeIcon = null!;

    [Authored]
    internal UILocalLabel unitUpgradeModelName = null!;

    [Authored]
    internal SceneObject unlockSkillAnchor = null!;

    [Authored]
    internal List<UIUnitUpgradePropertyItem> upgradePropertyItems = [];

    [Authored]
    internal SceneObject risingAnchor = null!;

    [Authored]
    internal SceneObject risingPropertyAnchor = null!;

    [Authored]
    internal SceneObject risingSkillsAnchor = null!;

    [Authored]
    internal List<UIUnitUpgradePropertyItem> risingPropertyItems = [];

    [Authored]
    internal UILocalLabel risingSkillHint = null!;

    [Authored]
    internal SceneObject starListAnchor = null!;

    [Authored]
    internal SceneObject unitStarObj1 = null!;

    [Authored]
    internal SceneObject unitStarObj2 = null!;

    internal UICopy m_unitStarCopy1 = null!;
    internal UICopy m_unitStarCopy2 = null!;
    internal UICopy risingSkillCopy = null!;
    internal IUnit2ConfItem? m_unitConfItem;
    internal readonly List<UIValueLerp> addValueLerpLists = [];
    internal readonly List<Dictionary<UIValueLerp, int>> addUpValueLists = [];
    internal SkillItem[] skillItems = [];

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_unitStarCopy1 = starListAnchor.AddComponent<UICopy>();
        m_unitStarCopy1.sample = unitStarObj1;
        m_unitStarCopy2 = starListAnchor.AddComponent<UICopy>();
        m_unitStarCopy2.sample = unitStarObj2;
        unitStarObj1.SetActive(false);
        unitStarObj2.SetActive(false);
        risingSkillCopy = risingSkillsAnchor.RequireComponent<UICopy>();
    }

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        effect.Play();
    }

    public override void Close()
    {
        AndroidEscape.Release(Close);
        CancelCalls();
        base.Close();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    /// <summary>Nothing in the game opens the pop-up: the developer sees it for a squad's first level.</summary>
    [DeveloperWindow("Upgrade success, level")]
    public static void OpenLevelForDeveloper()
    {
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Riflemen, 1, 0, 0);
        if (unit.GetNextLevel() is { } next)
            Show(window => window.InitUnitUpgrade(unit, next), DeveloperSeconds);
    }

    [DeveloperWindow("Upgrade success, star")]
    public static void OpenStarForDeveloper()
    {
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Riflemen, 1, 0, 0);
        if (unit.GetUpStarItem() is { } next)
            Show(window => window.InitUnitRising(unit, next), DeveloperSeconds);
    }

    /// <summary>As the troop screens show it: on the dialog canvas, filled, and closed after a while.</summary>
    public static UIWindowCompleteEffect Show(Action<UIWindowCompleteEffect> fill, float seconds)
    {
        var window = UIWindowWrapper.GetWindow<UIWindowCompleteEffect>(null, CanvasNames.Dialog);
        window.Open();
        fill(window);
        window.CallAfter(seconds, window.Close);
        return window;
    }

    /// <summary>A troop raised a level, from <paramref name="confItem"/> to <paramref name="addConfItem"/>.</summary>
    public void InitUnitUpgrade(IUnit2ConfItem confItem, IUnit2ConfItem addConfItem)
    {
        content.SetLabelDirectly(Words.GetGlobal("TroopsUpgradeSuccess_Text_Desc1"));
        content1.SetLabelDirectly(Words.GetGlobal("TroopsUpgradeSuccess_Text_Desc2"));
        upgradeAnchor.SetActive(true);
        risingAnchor.SetActive(false);
        m_unitConfItem = confItem;
        FillRows(upgradePropertyItems, confItem, addConfItem);
        unitUpgradeIcon.SetIcon(addConfItem.GetTexture());
        unitUpgradeModelName.SetLabelDirectly(addConfItem.GetModelName());
        unlockSkillAnchor.SetActive(addConfItem.IsUnlockUnitSkill());
        CallAfter(HoldSeconds, PlayAddAttributeEffect);
    }

    /// <summary>A troop raised a star, from <paramref name="confItem"/> to the next rank <paramref name="addConfItem"/>.</summary>
    public void InitUnitRising(IUnit2ConfItem confItem, IUnit2ConfItem addConfItem)
    {
        content.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Desc1"));
        content1.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Desc2"));
        upgradeAnchor.SetActive(false);
        risingAnchor.SetActive(true);
        risingPropertyAnchor.SetActive(true);
        m_unitConfItem = confItem;
        FillRows(risingPropertyItems, confItem, addConfItem);
        int star = addConfItem.GetStar();
        m_unitStarCopy1.UpdateCopy(int.Clamp(star, 0, TopStar), PlaceStar);
        m_unitStarCopy2.UpdateCopy(0, PlaceStar);
        CallAfter(HoldSeconds, PlayAddAttributeEffect);
        risingSkillHint.SetLabelDirectly(Words.GetGlobal("TroopsEliteSuccess_Text_Unlock"));
        skillItems = addConfItem.GetCurSkillList();
        risingSkillCopy.UpdateCopy(skillItems.Length, PlaceSkill);
        // The skill part shows when the new star brings a skill, the property part otherwise.
        bool opensSkill = skillItems.Length > confItem.GetCurSkillList().Length;
        risingPropertyAnchor.SetActive(!opensSkill);
        risingSkillsAnchor.SetActive(opensSkill);
        risingSkillHint.SceneObject.SetActive(opensSkill);
    }

    /// <summary>The text-only form, for a defence or a building.</summary>
    public void InitDefenceBuildingUpgrade(string dec, string dec1)
    {
        content.SetLabelDirectly(dec);
        content1.SetLabelDirectly(dec1);
        upgradeAnchor.SetActive(false);
        risingAnchor.SetActive(false);
    }

    void PlaceStar(int index, SceneObject copy)
    {
        copy.GetOrAddComponent<LayoutSize>().MinWidth = StarSize;
        copy.GetOrAddComponent<LayoutSize>().MinHeight = StarSize;
        copy.SetParent(starListAnchor, keepWorldPose: false);
    }

    void PlaceSkill(int index, SceneObject copy)
    {
        copy.SetParent(risingSkillsAnchor, keepWorldPose: false);
        if (copy.GetComponent<UIUnitSkillItem>() is { } item && skillItems.ElementAtOrDefault(index) is { } skill)
        {
            item.skillName.SetLabelDirectly(Words.GetUnitSkillName(skill.Name));
            item.skillIcon.SetIcon(skill.Icon);
        }
    }

    /// <summary>The added amounts count down to nothing; the next step merges them into the values.</summary>
    public void PlayAddAttributeEffect()
    {
        foreach (var label in addValueLerpLists)
            label.SetLabel(0);
        CallAfter(StepSeconds, UpdateAddUpValue);
    }

    public void UpdateAddUpValue()
    {
        foreach (var (label, value) in addUpValueLists.SelectMany(map => map))
        {
            label.SetLabelDirectly($"{value}");
            Size(label);
        }
        foreach (var label in addValueLerpLists)
            label.SceneObject.Parent?.SetActive(false);
    }

    static void Size(UILocalLabel label) =>
        label.SceneObject.GetUIRect().Size = new Vector2(
            ZR.GetSingleton<IUIGetData>()
                .GetTextWidth(label.m_label?.Text ?? "", label.SceneObject.RequireComponent<Label>()),
            ValueHeight
        );
}
