using System.Globalization;
using Client.Guide.Machine;
using Client.Troops.Items;
using Client.WorldMap.Windows;
using ZRGame.Downloads;
using ZRGame.ScriptedEvents;

namespace Client.Cards.Warehouse;

/// <summary>
/// The warehouse that the base's menu opens: the elite points of each group above a card for every unit of the
/// tree with its research points, and a word from the secretary on the first visit.
/// </summary>
public sealed class UIWindowCardWarehouseResearchPoints : UIWindowCardWarehouse
{
    public const string FirstVisitKey = "FirstTimeEnterDepot";
    const string Visited = "1";

    static readonly Color AlliedInk = new(26 / 255f, 99 / 255f, 7 / 255f, 1);
    static readonly Color GermanInk = new(184 / 255f, 0, 0, 1);

    static readonly string Secretary =
        string.Join(
            "|",
            "Secretaryfemale01_a_body",
            "Secretaryfemale01_a_hat",
            "Secretaryfemale01_a_head",
            "Secretaryfemale01_a_hand",
            "Secretaryfemale01_a_Notebook",
            "Secretaryfemale01_a_Pen"
        ) + ":F@Emotion_Salute";

    [Authored]
    internal UIRect m_scrollRectContent = null!;

    /// <summary>One a unit group, in group order.</summary>
    [Authored]
    internal UIWarehouseExpItem[] m_expItems = [];

    internal SceneObject? mask;

    protected override bool HasLevelSort => false;

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        CoverTheBase();
        InitCardList();
        // The opening chooses neither a kind nor a display of lacking units; the buttons only wait for a press.
        SetWindowSwitchButton();
        SetFilterButton();
        BindDisplayUnitsButtons();
        BindSortButtons();
        BindDisplayNoBlueprintButtons();
        CancelCalls(FirstTimeEnter);
        CallAfter(SceneSnapshot.HideDelay, FirstTimeEnter);
    }

    public override void Close()
    {
        CancelCalls(FirstTimeEnter);
        UncoverTheBase();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    protected override int LackingCount(IUnit2ConfItem unit) => unit.GetCurResearchPoints();

    public override void GetAllUnit() => CollectUnits(chain => chain.Take(1));

    public override void InitCardList()
    {
        windowTitle.SetLabelDirectly(Global("WareHouse_Lable_Title"));
        title1.SetLabelDirectly(Global("CurrencyInfo_Lable_ElitePoint"));
        title2?.SetLabelDirectly(Global("CurrencyInfo_Lable_ResearchPoint"));
        GetAllUnit();
        SetHeight(m_scrollRectContent, Rows * RowHeight + RowHeight);
        m_blueprintAnchor.GetComponent<LayoutSize>()?.MinHeight = Rows * RowHeight;
        MakeCards();
        var language = ZR.GetSingleton<ILanguageAdapter>();
        foreach (var (i, header) in m_expItems.Index())
        {
            header.SetExpPoints(Data.GetStarExp(i + 1));
            header.unitTypeName.SetLabelDirectly(language.GetUnitTreePage(Data.GetUnitTreePageTag(i + 1)));
        }
        OnClickSortLevel();
    }

    protected override void FillCard(IUnit2ConfItem unit, SceneObject card) =>
        SetUnitResearchPointsInfo(unit, card.GetComponent<UIWarehouseResearchItem>()!);

    public static void SetUnitResearchPointsInfo(IUnit2ConfItem unitConfItem, UIWarehouseResearchItem cardItem)
    {
        var token = UnitToken.Of(unitConfItem);
        foreach (var icon in (UIIcon[])[cardItem.unitTypeIcon, cardItem.unitTypeIcon1, cardItem.unitTypeIcon2])
            icon.SetIcon(token);
        cardItem.unitTypeName.SetLabelDirectly(unitConfItem.GetTypeName());
        cardItem.qualityBackground.SetIcon(unitConfItem.GetQualityResearchIcon());
        cardItem.qualityGuilloche.ShowIfAny(unitConfItem.GetQualityGuillocheIcon());
        switch (unitConfItem.GetAlliance())
        {
            case ZREnum.Alliance.Allied:
                ShowSide(cardItem, "icon_dianshu_mengjun_2", "icon_dianshu_mengjun_1", AlliedInk);
                break;
            case ZREnum.Alliance.German:
                ShowSide(cardItem, "icon_dianshu_dejun_2", "icon_dianshu_dejun_1", GermanInk);
                break;
        }
        cardItem.researchPointCount.SceneObject.SetActive(true);
        cardItem.SetResearchPoints(unitConfItem.GetCurResearchPoints().ToString(CultureInfo.InvariantCulture));
        bool locked = ShowUnlockHint(cardItem.unlockHintText, unitConfItem);
        cardItem.canvasGroup.Alpha = locked ? 0.5f : 1;
    }

    static void ShowSide(UIWarehouseResearchItem card, string ring, string emblem, Color ink)
    {
        card.faction1.SetIcon(ring);
        card.faction2.SetIcon(emblem);
        card.unitTypeIcon.SetColor(ink);
    }

    /// <summary>The secretary's two lines on the account's first visit that no lesson leads, recorded as soon as they start.</summary>
    public void FirstTimeEnter()
    {
        if (Client.Guide.Machine.ZRStory.LeadsALesson)
            return;
        long account = DataCenter.GetInstance().GetAccountId();
        var cache = DataCache.GetInstance();
        if (cache.GetString(account, FirstVisitKey) != null)
            return;
        var language = Language.GetInstance();
        List<UIStoryItem> lines =
        [
            new(language.GetText("Tutorial_Depot_Introduce_1"), Secretary, GEDialogue.PositionType.BottomLeft, ""),
            new(language.GetText("Tutorial_Depot_Introduce_2"), Secretary, GEDialogue.PositionType.BottomLeft, ""),
        ];
        var story = UIWindowWrapper.GetWindow<UIWindowStory>(null, CanvasNames.Main);
        story.Open(lines, CallBack, hideExit: true);
        // While the secretary talks, the back key reads on as a tap does, where it shut the warehouse under the talk.
        AndroidEscape.Instance.Register(story.UpdateDialogue);
        if (SceneObject.FindInScene(CanvasNames.Main) is { } canvas)
        {
            // The cover is the talk's own: a tap on it reads on, so no note may say that it was held.
            mask = ZRStoryState.CreateScreenMask(canvas, holds: false);
            mask.AddComponent<Button>().SetAction(story.UpdateDialogue);
        }
        cache.SetString(account, FirstVisitKey, Visited);
    }

    public void CallBack()
    {
        AndroidEscape.Release(UIWindowWrapper.GetWindow<UIWindowStory>(null, CanvasNames.Main).UpdateDialogue);
        mask.IfAlive()?.Destroy();
        mask = null;
    }
}
