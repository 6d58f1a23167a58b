using System.Globalization;
using Client.Cards;

namespace Client.Technology.Chests;

/// <summary>Tells what a kind of chest holds before the player opens or buys it: its price, cash, cards and points.</summary>
public sealed class UIWindowCardDialog : UIWindowExit
{
    /// <summary>The picture and the name of each chest kind on sale, by box id.</summary>
    static readonly Dictionary<int, (string Picture, string Name)> Kinds = new()
    {
        [2] = ("icon_baoxiang_1", "WarSupplyCenter_Lable_BoxName1"),
        [3] = ("icon_baoxiang_2", "WarSupplyCenter_Lable_BoxName2"),
        [4] = ("icon_baoxiang_3", "WarSupplyCenter_Lable_BoxName3"),
        [5] = ("icon_baoxiang_4", "WarSupplyCenter_Lable_BoxName4"),
    };

    /// <summary>The sign on a research line, whose units are known only once the chest is open.</summary>
    const string ChestUnknown = "bg_wenhao_1";

    [Authored]
    internal UIIcon boxIcon = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel cardHint = null!;

    [Authored]
    internal UIResourceLabel costResources = null!;

    [Authored]
    internal UIBoxDrawingItem moneyItem = null!;

    [Authored]
    internal UIBoxDrawingItem medalItem = null!;

    [Authored]
    internal UIBoxDrawingItem blueprintItemQuality3 = null!;

    [Authored]
    internal UIBoxDrawingItem blueprintItemQuality2 = null!;

    [Authored]
    internal UIBoxDrawingItem blueprintItemQuality1 = null!;

    [Authored]
    internal UIBoxDrawingItem blueprintItemQuality0 = null!;

    [Authored]
    internal UIBoxDrawingItem researchPointsItemQuality3 = null!;

    [Authored]
    internal UIBoxDrawingItem researchPointsItemQuality2 = null!;

    [Authored]
    internal UIBoxDrawingItem researchPointsItemQuality1 = null!;

    [Authored]
    internal UIBoxDrawingItem researchPointsItemQuality0 = null!;

    [Authored]
    internal UIBoxDrawingItem expPointsItem = null!;

    [Authored]
    internal Button leftButton = null!;

    [Authored]
    internal Button rightButton = null!;

    /// <summary>The dialog's frame, behind all of it: what the guide points at to show the dialog as a whole.</summary>
    [Authored]
    internal Image background = null!;

    internal IBoxConfItem? m_boxConfItem;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    /// <summary>Whether the dialog has a picture and a name for a chest; any other keeps those of the last one shown.</summary>
    internal static bool Knows(int boxId) => Kinds.ContainsKey(boxId);

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        SetBlur(true);
    }

    /// <summary>Each action runs at most once for this style.</summary>
    public void SetStyle(Action left, Action right)
    {
        leftButton.SetCaption(Texts.GetGlobal("MsgApplyReinforcement_Button_Cancel"));
        leftButton.SetActionOnce(left);
        rightButton.SetActionOnce(right);
    }

    public void SetBlueprintPreview(int boxid)
    {
        cardHint.SetLabelDirectly(Texts.GetGlobal("MsgApplyReinforcement_Lable_ContainDesc"));
        if (Kinds.TryGetValue(boxid, out var kind))
        {
            boxIcon.SetIcon(kind.Picture);
            title.SetLabelDirectly(Texts.GetGlobal(kind.Name));
        }
        // The bag keeps its picture and name, and the contents and price are those of the chest that is bought.
        var box = m_boxConfItem = Data.GetBoxConfItem(Cards.Desk.ZRCardBag.BoxToBuy(boxid));
        costResources.SetResource(box.GetBoxPrice(), standard: true, UIResourceLabel.OnDark);
        costResources.SetColor(Color.White);
        SetMoney(box);
        SetMedals(box);
        SetPoints(ChestPoints.Lines(box, ChestQualities.Open(Conf.GetInstance(), Data.GetCurCommandLevel())));
        SetExperience(box);
    }

    void SetMoney(IBoxConfItem box)
    {
        bool shown = box.GetMoneyMinCount() >= 1;
        moneyItem.SceneObject.SetActive(shown);
        if (!shown)
            return;
        moneyItem.count.SetLabelDirectly(
            Global.GetMoneyText(box.GetMoneyMinCount()) + "-" + Global.GetMoneyText(box.GetMoneyMaxCount())
        );
        moneyItem.qualityIcon.SceneObject.SetActive(false);
        moneyItem.desc.SetLabelDirectly(Texts.GetGlobal("CurrencyInfo_Lable_Cashes"));
    }

    /// <summary>The medals that the server may draw from the chest, as few as none, shown as the cash is.</summary>
    internal void SetMedals(IBoxConfItem box)
    {
        int most = box.GetMedalMaxCount();
        medalItem.SceneObject.SetActive(most >= 1);
        if (most < 1)
            return;
        medalItem.count.SetLabelDirectly(Amount(box.GetMedalMinCount(), most));
        medalItem.qualityIcon.SceneObject.SetActive(false);
        medalItem.desc.SetLabelDirectly(Texts.GetGlobal("CurrencyInfo_Lable_Golds"));
    }

    /// <summary>The point lines of a kind, by the quality of the units that they go to, from the lowest.</summary>
    internal UIBoxDrawingItem[] PointLines(bool blueprints) =>
        blueprints
            ? [blueprintItemQuality0, blueprintItemQuality1, blueprintItemQuality2, blueprintItemQuality3]
            :
            [
                researchPointsItemQuality0,
                researchPointsItemQuality1,
                researchPointsItemQuality2,
                researchPointsItemQuality3,
            ];

    /// <summary>
    /// Every line with points shows, as the server gives them; a line whose count may come out higher shows both, as
    /// the cash shows its range. Each line names its kind and the grade of the units that it serves, the letter of
    /// the quality's picture, so that two lines of one kind read apart.
    /// </summary>
    void SetPoints(List<ChestLine> shown)
    {
        foreach (var line in PointLines(true).Concat(PointLines(false)))
            line.SceneObject.SetActive(false);
        foreach (var (blueprints, quality, least, most) in shown)
        {
            var line = PointLines(blueprints)[quality];
            line.SceneObject.SetActive(true);
            line.count.SetLabelDirectly(Amount(least, most));
            line.backgroud.SetIcon(QualitySprites.Research2[quality]);
            if (QualitySprites.Guilloche[quality] is { } guilloche)
                line.qualityGuilloche.SetIcon(guilloche);
            // Research points go to a unit that the chest names once open, and so do the lowest grade's blueprints,
            // whose grade has no ornament to mark its disc: both show the sign of a unit still unknown.
            if (!blueprints || QualitySprites.Guilloche[quality] is null)
                line.qualityIcon.SetIcon(ChestUnknown);
            line.desc.SetLabelDirectly(
                Words(blueprints ? "CurrencyInfo_Lable_Lisence" : "CurrencyInfo_Lable_ResearchPoints", quality)
            );
        }
    }

    /// <summary>The letters of the qualities, as their pictures show them, from the lowest.</summary>
    internal const string Grades = "CBAS";

    /// <summary>"Research points, grade B": a kind of points and the quality that it serves.</summary>
    string Words(string kind, int quality) =>
        Texts.GetGlobal("CurrencyInfo_Lable_OfGrade", Texts.GetGlobal(kind), Grades[quality]);

    /// <summary>The words of a count that lies between the two, as "6" or "6-7".</summary>
    internal static string Amount(int? least, int most) =>
        (least ?? 0) == most ? Decimal(most) : $"{Decimal(least ?? 0)}-{Decimal(most)}";

    void SetExperience(IBoxConfItem box)
    {
        float points = box.GetExpPoints();
        expPointsItem.SceneObject.SetActive(points > 0);
        if (points <= 0)
            return;
        // The server gives anything from the fewest to the most, as it does the cash.
        expPointsItem.count.SetLabelDirectly(Amount((int)box.GetExpPointsLeast(), (int)points));
        expPointsItem.qualityIcon.SceneObject.SetActive(false);
        expPointsItem.desc.SetLabelDirectly(Texts.GetGlobal("CurrencyInfo_Lable_ElitePoints"));
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel01");
        leftButton.OnClick.Clear();
        rightButton.OnClick.Clear();
        SetBlur(false);
        AndroidEscape.Release(BackKey);
        base.Close();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        base.OnDestroy();
    }

    static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    static void SetBlur(bool on)
    {
        if (SceneObject.FindInScene(BackdropBlur.HomeCamera)?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }
}
