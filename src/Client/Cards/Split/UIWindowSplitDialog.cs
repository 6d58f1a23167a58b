using System.Globalization;
using Client.DevTools.Windows;
using Client.Technology.Tree.Items;

namespace Client.Cards.Split;

/// <summary>Chooses how many of a unit's blueprints to break down, and shows the reform points they would give.</summary>
public sealed class UIWindowSplitDialog : UIWindowSticky
{
    public const string CancelText = "CANCEL";
    public const string ExplodeText = "EXPLODE";

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel totalTitle = null!;

    [Authored]
    internal UILocalLabel splitTitle = null!;

    [Authored]
    internal UILocalLabel decompositionTotalCount = null!;

    [Authored]
    internal UILocalLabel decompositionSplitCount = null!;

    [Authored]
    internal UIIcon blueprintPointIcon = null!;

    [Authored]
    internal UITechnologyTreeItem treeItem = null!;

    [Authored]
    internal Button add = null!;

    [Authored]
    internal Button sub = null!;

    [Authored]
    internal Button cancel = null!;

    [Authored]
    internal Button explode = null!;

    internal IUnit2ConfItem? m_unitConfItem;

    /// <summary>The opener's own tree item and type label; the item shows the count again after a break-down.</summary>
    internal UITechnologyTreeItem? m_treeItem;
    internal UIUnitTreeTypeLabel? m_typeLabel;
    internal int point = 1;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>No screen of the game opens it; here for the player's first troop, else the first unit.</summary>
    [DeveloperWindow("Blueprint split")]
    internal static void OpenForDeveloper()
    {
        int unitId =
            DataCenter.GetInstance().GetDataSave().troops?.Values.FirstOrDefault()?.unitId
            ?? Conf.GetInstance().UnitInfo.GetItems()[0].UnitId;
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, 1, 0, 0);
        UIWindowWrapper.GetWindow<UIWindowSplitDialog>(null, CanvasNames.Dialog).Open(unit, null, null);
    }

    public void Open(IUnit2ConfItem unitConfItem, UITechnologyTreeItem? treeItem, UIUnitTreeTypeLabel? typeLabel)
    {
        Open();
        (m_unitConfItem, m_treeItem, m_typeLabel, point) = (unitConfItem, treeItem, typeLabel, 1);
        Init();
    }

    public void Init()
    {
        SetBlueprintItem();
        SetDecomposition();
        SetPoint();
        SetSplitButton();
    }

    public void SetBlueprintItem()
    {
        if (m_unitConfItem is not { } unit)
            return;
        treeItem.SetUnitName(unit.GetModelName());
        treeItem.SetUnitIcon(unit.GetTexture());
        treeItem.SetUnitBlueprintCount(unit.GetBlueprintCount());
        treeItem.SetUnitBlueprintTexture(unit.GetBlueprintTexture());
        blueprintPointIcon.SetIcon(unit.GetBaseIcon());
    }

    public void SetDecomposition()
    {
        title.SetLabelDirectly(Texts.GetGlobal("decompose_title"));
        totalTitle.SetLabelDirectly(Texts.GetGlobal("decompose_number1"));
        splitTitle.SetLabelDirectly(Texts.GetGlobal("decompose_number2"));
        ShowCounts();
    }

    int PerBlueprint => m_unitConfItem?.GetDecomposeReformPoint() ?? 0;

    /// <summary>The server breaks down one blueprint at least and no more than are held, of a unit that gives points.</summary>
    bool CanBreakDown => DataSave.MayDecomposeBlueprints(point, m_unitConfItem?.GetBlueprintCount() ?? 0, PerBlueprint);

    void ShowCounts()
    {
        decompositionTotalCount.SetLabelDirectly(point.ToString(CultureInfo.InvariantCulture));
        decompositionSplitCount.SetLabelDirectly((point * PerBlueprint).ToString(CultureInfo.InvariantCulture));
        explode.Interactable = CanBreakDown;
    }

    public void SetPoint()
    {
        add.SetAction(OnClickAdd);
        sub.SetAction(OnClickSub);
    }

    public void SetSplitButton()
    {
        cancel.SetCaption(CancelText);
        cancel.SetAction(OnClickCancel);
        explode.SetCaption(ExplodeText);
        explode.SetAction(OnClickExplode);
        explode.Interactable = CanBreakDown;
    }

    public void OnClickAdd() => Step(+1);

    public void OnClickSub() => Step(-1);

    void Step(int by)
    {
        int most = m_unitConfItem?.GetBlueprintCount() ?? 0;
        point = Math.Clamp(point + by, 0, Math.Max(most, 0));
        ShowCounts();
    }

    public void OnClickCancel() => Close();

    /// <summary>Asks once: the button stays off until the answer closes the dialog.</summary>
    public void OnClickExplode()
    {
        if (m_unitConfItem is not { } unit || !CanBreakDown)
            return;
        explode.Interactable = false;
        var request = new DecomposeBlueprintEvent(
            unit.GetUnitId(),
            unit.GetGrade(),
            unit.GetReform(),
            point,
            OnCallBack
        );
        ZRCore.Instance.GetControl()?.PostEvent(request);
    }

    /// <summary>The end of a break-down, whatever its result: the opener's item shows the count again.</summary>
    public void OnCallBack(bool result)
    {
        Close();
        if (m_unitConfItem is { } unit)
            m_treeItem.IfAlive()?.SetUnitBlueprintCount(unit.GetBlueprintCount());
    }

    public override void Close()
    {
        base.Close();
        explode.IfAlive()?.OnClick.Clear();
        cancel.IfAlive()?.OnClick.Clear();
    }
}
