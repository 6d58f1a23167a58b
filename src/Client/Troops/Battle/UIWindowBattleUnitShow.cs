using System.Globalization;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.WorldMap.Windows;
using ZRData.Texts;
using ZRGame.ScriptedEvents;

namespace Client.Troops.Battle;

/// <summary>
/// A unit shown in the middle of a battle: its model over a still of the battle, its names and level, its
/// properties with what its next level adds, what it unlocks, and a history panel. Its closing lets the battle go on.
/// </summary>
public sealed class UIWindowBattleUnitShow : UIWindowUnitFolds
{
    /// <summary>The buttons appear by then at the latest, so that the window can always be closed.</summary>
    const float ButtonsLatestSeconds = 3;

    const float HeaderHeight = PropertyFolds.HeaderHeight;

    /// <summary>Folded, each panel is its header alone; the history unfolds no taller than its text needs.</summary>
    static PropertyFolds.Heights FoldHeights(bool historyHasText) =>
        new(
            PropertyFolds.PropertyOpenHeight,
            HeaderHeight,
            historyHasText ? PropertyFolds.HistoryOpenHeight : HeaderHeight,
            HeaderHeight,
            historyHasText ? PropertyFolds.HistoryOpenHeight - HeaderHeight - PropertyFolds.HistoryAreaRoom : 0,
            0
        );

    [Authored]
    internal RawImage unitRawImage = null!;

    [Authored]
    internal RawImage battlefieldBg = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    internal IUnit2ConfItem? unitConfItem;
    internal Camera? m_camera;
    internal GameEventManager.OnComplete? m_onComplete;
    internal UICopy uiWeatherIconCopy = null!;
    public PropertyFolds m_folds { get; private set; } = null!;
    internal UnitPropertyPanel m_propertyPanel = null!;

    /// <summary>Titles with a colon, numbers that always count, warm weather icons.</summary>
    static readonly PropertyPanelMember Member = new()
    {
        Numbers = PropertyPanelMember.NumberWay.Counted,
        ColonTitles = true,
        TintsWeather = true,
    };

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public List<string> weatherIcons => m_propertyPanel.weatherIcons;

    protected override void OnCreate()
    {
        base.OnCreate();
        uiWeatherIconCopy = weatherIconAnchor.RequireComponent<UICopy>();
        m_folds = new PropertyFolds(FoldWidgets());
        m_propertyPanel = new UnitPropertyPanel(Member, FoldedBlock(uiWeatherIconCopy));
    }

    public void Open(IUnit2ConfItem confItem, Camera? camera, GameEventManager.OnComplete? onComplete)
    {
        base.Open();
        (m_camera, m_onComplete) = (camera, onComplete);
        var stage = MapUnitModelHelper.Instance;
        stage.Show(confItem, ShowButton);
        unitRawImage.Texture = stage.Get3DCameraRenderTexture();
        // Without a battle's view to freeze, an empty picture would stand grey behind the unit.
        battlefieldBg.Enabled = m_camera.IsAlive();
        if (m_camera.IsAlive())
            battlefieldBg.Texture = ZRCameraCapture.CaptureCamera(m_camera);
        stage.FrameModel(FitModelImage());
        CallAfter(SceneSnapshot.HideDelay, HideSceneCamera);
        CallAfter(ButtonsLatestSeconds, ShowButton);
        SetButtonsShown(false);
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        SetBlur(true);
        InitInfo(confItem);
    }

    /// <summary>Shows only the middle of the model's picture that matches the image's own size on the screen.</summary>
    /// <returns>The share of the picture's width and height that is shown.</returns>
    Vector2 FitModelImage()
    {
        var size = unitRawImage.UIRect.Size;
        var screen = Canvas.DesignSize;
        float x = (screen.X - size.X) / screen.X * 0.5f;
        float y = (screen.Y - size.Y) / screen.Y * 0.5f;
        unitRawImage.UvRect = new Rect(x, y, 1 - 2 * x, 1 - 2 * y);
        return new Vector2(1 - 2 * x, 1 - 2 * y);
    }

    public void ShowButton() => SetButtonsShown(true);

    void SetButtonsShown(bool shown)
    {
        exitButton?.SceneObject.SetActive(shown);
        unitPropertyFoldButton.SceneObject.SetActive(shown);
        unitHistoryFoldButton.SceneObject.SetActive(shown);
    }

    public void HideSceneCamera()
    {
        if (m_camera.IsAlive())
            m_camera.Enabled = false;
    }

    public void ShowSceneCamera()
    {
        if (m_camera.IsAlive())
            m_camera.Enabled = true;
    }

    public override void Close()
    {
        CancelCalls();
        SetBlur(false);
        MapUnitModelHelper.Instance.Hide();
        m_folds.Reset();
        ShowSceneCamera();
        var done = m_onComplete;
        m_onComplete = null;
        done?.Invoke();
        base.Close();
    }

    void SetBlur(bool on)
    {
        if (m_camera.IfAlive()?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }

    public void InitInfo(IUnit2ConfItem confItem)
    {
        unitConfItem = confItem;
        SetUnitCommonInfo(confItem);
        m_propertyPanel.Fill(confItem.GetUnitTreeUnitPropertyList(), PropertySource.Of(confItem));
        if (confItem.GetPreviousLevel() is not null && confItem.GetNextLevel() is { } next)
            m_propertyPanel.FillIncrements(confItem, next, confItem);
        else
            m_propertyPanel.HideIncrements();
        SetUnlockUnitSkill(confItem);
        m_folds.Sizes = FoldHeights(unitHistoryDesc.m_label?.Text is { Length: > 0 });
        m_folds.SetUnitPropertyFold(foldNow: true);
        m_folds.SetUnitHistoryFold();
    }

    void SetUnitCommonInfo(IUnit2ConfItem unit)
    {
        unitHistoryTitle.SetLabelDirectly(Texts.GetGlobal("TroopsInfo_Lable_History"));
        unitHistoryDesc.SetLabelDirectly("");
        unitQualityIcon.SceneObject.SetActive(true);
        unitQualityIcon.SetIcon(unit.GetQualitySmallIcon());
        unitQualityBackground.SetIcon(unit.GetQualityBackground());
        unitTypeName.SetLabelDirectly(unit.GetTypeName());
        unitModelName.SetLabelDirectly(unit.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.Of(unit));
        unitLevel.SetLabelDirectly(Amounts.TwoDigitLevel(unit.GetLevel()));
    }

    /// <summary>What the unit unlocks with its levels, locked where its level is below the entry's.</summary>
    void SetUnlockUnitSkill(IUnit2ConfItem unit)
    {
        unitSkillItemLists.ForEach(item => item.SceneObject.SetActive(false));
        var icons = unit.GetUnlockUnitPropertyIconNameList().Concat(unit.GetUnlockUnitSkillIconNameList()).ToList();
        var names = unit.GetUnlockUnitPropertyNameList().Concat(unit.GetUnlockUnitSkillNameList()).ToList();
        // A unit that unlocks nothing says so rather than titling an empty list.
        skillHint.SetLabelDirectly(Texts.GetGlobal(names.Count > 0 ? UnitSkillPanel.TitleKey : UnitSkillPanel.NoneKey));
        for (int i = 0; i < names.Count && i < unitSkillItemLists.Count; i++)
        {
            var item = unitSkillItemLists[i];
            item.SceneObject.SetActive(true);
            item.skillIcon.SetIcon(icons.ElementAtOrDefault(i).Icon ?? "");
            item.skillName.SetLabelDirectly(Texts.GetUnitSkillName(names[i].Name));
            // A row of this window is not pressed, but a row made for a pressable list may be reused here.
            item.SceneObject.GetComponent<Button>()?.SetAction(null);
            int level = names[i].Level;
            bool locked = unit.GetLevel() < level;
            item.lockState.SetActive(locked);
            UnitSkillPanel.SetAlpha(item, locked ? UnitSkillPanel.LockedAlpha : 1);
            if (locked)
                item.unlockLevel.SetLabelDirectly(Amounts.CloseLevel(level));
        }
    }
}
