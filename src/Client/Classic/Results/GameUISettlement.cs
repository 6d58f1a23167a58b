/*
 * Shows a finished mission's figures in one of three views and passes the two button clicks on to
 * the owner. A caller picks an InitResult overload or InitResultTemp; that choice alone decides
 * the view, which Show switches to before the texts are written. Fill and SetAll then put the same
 * text on the labels of a resource in all views, so hidden views are written too. The forms with
 * goods also append items to the grid through AddItem and finish with SizeRow, which needs the
 * final count.
 */
using System.Globalization;
using Client.Hud.Results.Items;

namespace Client.Classic.Results;

/// <summary>The first result screen: a view of failure, of achievement or of achievement with goods, and two buttons.</summary>
public sealed class GameUISettlement : SceneComponent
{
    public const string Result_Achievement = "TASK ACHIEVEMENT";
    public const string Result_Failed = "MISSION FAILED";
    public const string ItemTemplate = "AA/GameInUI/SettlementItem";

    public delegate void SettlementDelegate();

    /// <summary>
    /// Set by the owner before a click can arrive; a click with none set only logs an error.
    /// </summary>
    public SettlementDelegate? SettlementOnYes;
    public SettlementDelegate? SettlementOnStatistics;

    [Authored]
    internal Label m_txtResult = null!;

    [Authored]
    internal SceneObject m_resultAchievement = null!;

    [Authored]
    internal SceneObject m_resultAchievement_goods = null!;

    [Authored]
    internal SceneObject m_resultFailed = null!;

    [Authored(Optional = true)]
    internal Image? m_imgBlood;

    [Authored]
    internal GridLayout m_resultItemContent = null!;

    /// <summary>Each view that shows a resource has a text of its own; all of them show the same value.</summary>
    [Authored]
    internal Label[] m_txtGoldNum = [];

    [Authored]
    internal Label[] m_txtIronNum = [];

    [Authored]
    internal Label[] m_txtOilNum = [];

    [Authored]
    internal Label[] m_txtMetalNum = [];

    [Authored(Optional = true)]
    internal SceneObject? m_combatStat;

    public SceneObject FailedView => m_resultFailed;

    public SceneObject AchievementView => m_resultAchievement;

    public SceneObject GoodsView => m_resultAchievement_goods;

    /// <summary>
    /// Counts the grid's children, whatever put them there, not the entries handed to InitResult.
    /// </summary>
    public int ItemCount => m_resultItemContent.SceneObject.Children.Count;

    public void InitResult(int medalNum)
    {
        Show(m_resultFailed);
        // The minus sign is added here, so the loss is passed as a positive amount: 5 shows as
        // "-5". The other resources' labels are left as they were.
        SetAll(m_txtMetalNum, "-" + Number(medalNum));
    }

    public void InitResult(int goldNum, int ironNum, int oilNum, int metalNum)
    {
        Show(m_resultAchievement);
        // Fill takes metal, oil, iron, gold, the reverse of this method's parameters. All four are
        // strings, so the compiler would not notice a swap.
        Fill("+" + Number(metalNum), Number(oilNum), Number(ironNum), Number(goldNum));
    }

    public void InitResult(int goldNum, int ironNum, int oilNum, int medalNum, IReadOnlyList<SettlementItemData> items)
    {
        Show(m_resultAchievement_goods);
        Fill("+" + Number(medalNum), Number(oilNum), Number(ironNum), Number(goldNum));
        foreach (var item in items)
            AddItem(item.ItemNum, null);
        SizeRow(items.Count);
    }

    /// <summary>Four texts of the form "label:value"; the fourth lists blueprints as "unit:count|unit:count".</summary>
    public void InitResultTemp(string text1, string text2, string text3, string text4)
    {
        Show(m_resultAchievement_goods);
        // Only the first two texts lose their label; the last two are shown whole, label included.
        Fill(Piece(text1), Piece(text2), text3, text4);
        string blueprints = Piece(text4);
        AppLog.Warning("blueprint=" + blueprints);
        int added = 0;
        // "12:3|15:1|" gives two entries, as the empty piece after the last bar is dropped.
        foreach (string entry in blueprints.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // A piece that is not "unit:count" in whole numbers is no blueprint; it is passed over.
            if (
                entry.Split(':') is not [var id, var count]
                || !int.TryParse(id, out int unitId)
                || !int.TryParse(count, out int number)
            )
            {
                AppLog.Warning("Not a blueprint: " + entry);
                continue;
            }
            AppLog.Warning("ID=" + id);
            AppLog.Warning("NUM=" + count);
            var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, 1, 0, 0);
            // A unit that the configuration lacks still gets an item with its count, only without
            // a picture of its own.
            AddItem(number, unit is null ? null : WidgetManager.Instance.GetWidget(unit.GetBlueprintTexture()));
            added++;
        }
        // A whole number other than 0 in the third text adds a single item with count 1, however
        // large the number is.
        if (int.TryParse(Piece(text3), out int extra) && extra != 0)
        {
            AddItem(1, null);
            added++;
        }
        SizeRow(added);
    }

    public void OnYes()
    {
        if (SettlementOnYes is null)
            AppLog.Error("delegate SettlementOnYes is null!!");
        else
            SettlementOnYes();
    }

    public void OnStatistics()
    {
        if (SettlementOnStatistics is null)
            AppLog.Error("delegate SettlementOnStatistics is null!!");
        else
            SettlementOnStatistics();
    }

    void Show(SceneObject view)
    {
        // Compares references, so the view must be one of these three; the other two are hidden in
        // the same pass.
        foreach (var each in (SceneObject[])[m_resultAchievement, m_resultAchievement_goods, m_resultFailed])
            each.SetActive(each == view);
    }

    void Fill(string metal, string oil, string iron, string gold)
    {
        SetAll(m_txtMetalNum, metal);
        SetAll(m_txtOilNum, oil);
        SetAll(m_txtIronNum, iron);
        SetAll(m_txtGoldNum, gold);
    }

    static void SetAll(Label[] labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    /// <summary>The part after the first ':', or nothing when there is none.</summary>
    static string Piece(string text) =>
        text.IndexOf(':', StringComparison.Ordinal) is >= 0 and var at ? text[(at + 1)..] : "";

    /// <summary>
    /// The invariant culture keeps the digits and the sign the same on every device.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void AddItem(int count, Sprite? sprite)
    {
        var item = BuiltInResources.Load<Template>(ItemTemplate)?.Instantiate(m_resultItemContent.SceneObject);
        if (item?.GetComponent<GameUISettlementItem>() is not { } shown)
            return;
        shown.SetItemNum(count);
        // Without a sprite the item keeps the picture its template came with.
        if (sprite is not null)
            shown.SetItemSprite(sprite);
    }

    /// <summary>One row, as wide as its latest items.</summary>
    void SizeRow(int count)
    {
        var grid = m_resultItemContent;
        var rect = grid.SceneObject.GetUIRect();
        // Gaps lie only between cells, hence one fewer than the items. With left padding 10, cells
        // of 100, spacing 5 and 3 items the width is 10 + 300 + 10 = 320.
        float width = grid.Padding.Left + count * grid.CellSize.X + (count - 1) * grid.Spacing.X;
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
