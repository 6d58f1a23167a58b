using Client.UI.Arranging;

namespace Client.Home.Buildings.Items;

/// <summary>A row of a building list: its picture, name and text, and one of three states: a price, a text, or a level it waits for.</summary>
public sealed class UIBuildingListItem : SceneComponent
{
    const int lineCount = 7;

    /// <summary>The size of the price and the time, which the template and the priced state both set.</summary>
    public const int PriceFontSize = 18;

    /// <summary>The size of the note of what the building waits for, which the template and the waiting state both set.</summary>
    public const int WaitingFontSize = 16;
    const float LineWidth = 250;
    static readonly Color defaultColor = Color.Black;
    static readonly Color grayColor = new(0.60784316f, 0.60784316f, 0.60784316f, 1);

    [Authored]
    internal UIImageEx buildingIcon = null!;

    [Authored]
    internal UIImageEx background = null!;

    [Authored]
    internal UILocalLabel titleName = null!;

    [Authored]
    internal UILocalLabel detail = null!;

    [Authored]
    internal UILocalLabel buildingCount = null!;

    [Authored]
    internal SceneObject state1 = null!;

    [Authored]
    internal UIResourceLabel s1reslab = null!;

    [Authored]
    internal UILocalLabel s1timelab = null!;

    [Authored]
    internal SceneObject state2 = null!;

    [Authored]
    internal UILocalLabel s2detail = null!;

    [Authored]
    internal SceneObject state3 = null!;

    [Authored]
    internal UILocalLabel s3detail = null!;

    [Authored]
    internal SceneObject lineAnchor = null!;

    [Authored]
    internal Template? lineObj;

    UILayoutForm? m_form;

    protected override void OnCreate() => m_form = GetComponent<UILayoutForm>();

    protected override void OnStart()
    {
        for (int i = 0; i < lineCount && lineObj is not null; i++)
            lineObj.Instantiate(lineAnchor).GetOrAddComponent<LayoutSize>().MinWidth = LineWidth;
    }

    public void SetBuildingListItem() =>
        background.SetImage(ZR.GetSingleton<IUIGetData>().LocalSprite("buildingList_listItem_background"));

    public void SetImage(string image) => buildingIcon.SetImage(image);

    public void SetTitle(string title) => titleName.SetLabel(title);

    public void SetDetail(string text) => detail.SetLabel(text);

    public void SetBuildingCount(int curCount, int limitCount) =>
        buildingCount.SetLabelDirectly(curCount + "/" + limitCount);

    public void SetActiveBuildingCount(bool tag) => buildingCount.SceneObject.SetActive(tag);

    public void HideAllState()
    {
        state1.SetActive(false);
        state2.SetActive(false);
        state3.SetActive(false);
    }

    /// <summary>The price and the time; <paramref name="timeIcon"/> is not shown.</summary>
    public void SetState1(IResource resources, int time, string timeIcon)
    {
        HideAllState();
        state1.SetActive(true);
        Grey(false);
        var copies = BuildingCostRow.Fill(s1reslab, resources, new(26, 25), PriceFontSize);
        m_form?.SetLayoutForm(BuildingCostRow.FormFor(copies.Count), copies);
        s1timelab.SetLabelDirectly(ZR.GetSingleton<IUIGetData>().GetClockString(time));
        s1timelab.SetFontSize(PriceFontSize);
        titleName.SetColor(defaultColor);
    }

    public void SetState2(string text, object?[] args)
    {
        HideAllState();
        Grey(true);
        state2.SetActive(true);
        s2detail.SetLabel(text, args);
    }

    public void SetState3(string id, int level)
    {
        HideAllState();
        Grey(true);
        state3.SetActive(true);
        s3detail.SetLabelDirectly(id + level);
        s3detail.SetColor(new Color(1, 0, 0, 1));
        s3detail.SetFontSize(WaitingFontSize);
    }

    void Grey(bool grey)
    {
        buildingIcon.SetGrayscale(grey);
        background.SetGrayscale(grey);
        if (!grey)
            return;
        titleName.SetColor(grayColor);
        detail.SetColor(grayColor);
    }
}
