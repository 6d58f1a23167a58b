/*
 * Fills the dialog's panels, of which one at most shows at a time, and its separate list of
 * resources. A panel's setter first goes through ShowOnly, directly or by ShowBelowText, which
 * also raises the text, and then fills the labels. Setters that take a price put it on the right
 * button in place of its caption. Call them after SetStyle, which hides the panels and the list
 * again, and after SetContext, whose position would otherwise undo the raised text.
 */
using Client.UI.Arranging;

namespace Client.UI.Dialogs;

public partial class UIWindowDialog
{
    /// <summary>Where the text goes to make room for a panel.</summary>
    const float RaisedText = 60;

    /// <summary>
    /// ShowOnly switches just what is listed here, so a panel left out would stay visible beside
    /// the next one. The resource list is not among them: resourceAnchor is switched by
    /// SetResourceList and by each new style.
    /// </summary>
    SceneObject[] Panels =>
        [
            troopsDissolve,
            resourceExchange,
            resourceIap,
            researchPointsExchange,
            buyCostPower,
            growthGiftBag,
            shelterMoneyAnchor,
        ];

    /// <summary>
    /// No panel equals null, so ShowOnly turns each of them off.
    /// </summary>
    public void SetAllStateHide() => ShowOnly(null);

    /// <summary>
    /// Whether the dialog hands over a reward with its one button, as the headquarters' war funds: a claim that costs
    /// nothing, never a purchase.
    /// </summary>
    public bool Grants =>
        SceneObject.ActiveInHierarchy
        && growthGiftBag.ActiveSelf
        && middleButton.SceneObject.ActiveSelf
        && !leftButton.SceneObject.ActiveSelf
        && !rightButton.SceneObject.ActiveSelf;

    /// <summary>Whether the dialog offers medals for the points that a troop's next level lacks.</summary>
    public bool MakesUpPoints =>
        SceneObject.ActiveInHierarchy && researchPointsExchange.ActiveSelf && rightButton.SceneObject.ActiveSelf;

    public void SetTroopsDissolve(IUnit2ConfItem confItem)
    {
        ShowBelowText(troopsDissolve);
        Fill(dissolveReturnResources, confItem.GetDismissReturn());
        dissolveResearchPoints.Init(confItem, $"{confItem.GetDecomposeReformPoint()}");
    }

    public void SetResourceExchange(IResource lackResources, IResource costResources)
    {
        ShowBelowText(resourceExchange);
        Fill(buyResources, lackResources);
        SetRightButtonResource(costResources);
    }

    public void SetResourceIap(IResource iap)
    {
        ShowBelowText(resourceIap);
        Fill(buyIapResources, iap);
    }

    public void SetResearchPointsExchange(
        IUnit2ConfItem confItem,
        int points,
        IResource? costMoney,
        IResource costMedal
    )
    {
        ShowBelowText(researchPointsExchange);
        advanceCostResearchPoints.Init(confItem, $"{points}");
        advanceCostResearchPoints.value.SetLabelDirectly(points, ZREnum.ResourceType.Medal);
        // Set both ways, because the dialog is reused: a call without money must hide the label
        // that an earlier one showed, and the next with money must bring it back.
        advanceCostResources.SetShown(costMoney != null);
        if (costMoney != null)
            Fill(advanceCostResources, costMoney);
        // Hides the right button's caption, so a later SetRightButtonText would take the price
        // away again.
        SetRightButtonResource(costMedal);
    }

    public void SetBuyCostPower(int cost, IResource costResources)
    {
        ShowBelowText(buyCostPower);
        costPowers.SetLabelDirectly($"x{cost}");
        SetRightButtonResource(costResources);
    }

    /// <summary>
    /// Unlike the panels that show a price, this one leaves the text where it is; the caller places
    /// it through SetContext.
    /// </summary>
    public void SetGrowthGiftBag(string type, int count, int unitGroupId, int unitId)
    {
        ShowOnly(growthGiftBag);
        growthGiftBag
            .GetComponentInChildren<UIGrowthRewards>(includeInactive: true)!
            .InitGrowthRewards(type, count, unitGroupId, unitId);
    }

    public void SetShelterMoney(int value)
    {
        ShowOnly(shelterMoneyAnchor);
        shelterMoneyCount.SetLabelDirectly(value, ZREnum.ResourceType.Steel);
        shelterMoneyCount.SetStandard(true);
    }

    /// <summary>Shows each kind of resource side by side, in place of any earlier list.</summary>
    public void SetResourceList(IResource resources)
    {
        resourceAnchor.SetActive(true);
        // Needs the anchor active already, since only then is the height held to RaisedText or
        // more: text at 20 moves up to 60, while text at 75 stays.
        SetContextPosition(content.SceneObject.LocalPosition.Y);
        resourceRows.ForEach(row => row.DestroyNow());
        resourceRows.Clear();
        foreach (int type in resources.GetTypeSet())
            resourceRows.Add(MakeResourceRow(type, resources.Get(type)));
        // The number of rows is itself the layout's value, so three kinds of resource ask for the
        // LayoutFormType of value 3.
        SceneObject
            .RequireComponent<UILayoutForm>()
            .SetLayoutForm((LayoutFormType)resourceRows.Count, [.. resourceRows]);
    }

    /// <summary>Of several kinds, the last one's amount stays on the button.</summary>
    public void SetResourceLable(Button button, IResource resources, bool enough)
    {
        var label = button.SceneObject.GetComponentInChildren<UIResourceLabel>(includeInactive: true);
        foreach (int type in resources.GetTypeSet())
            label?.SetResource(resources.Get(type), standard: enough, enough: true, UIResourceLabel.OnDark);
    }

    static void Fill(UIResourceLabel label, IResource resources)
    {
        label.SetResource(resources, standard: true, UIResourceLabel.OnDark);
        // Comes after SetResource, so that white replaces whatever colour that call gave the
        // label.
        label.SetColor(Color.White);
    }

    SceneObject MakeResourceRow(int type, int amount)
    {
        // Copies the authored label under the anchor; the copy is switched on by itself, as the
        // template may be inactive.
        var row = resourceLabel.SceneObject.Instantiate(resourceAnchor);
        row.SetActive(true);
        var label = row.RequireComponent<UIResourceLabel>();
        label.m_resourceType = type;
        label.SetResource(amount, standard: true, enough: true, UIResourceLabel.OnDark);
        label.SetIcon(ZR.GetSingleton<IUIGetData>().GetResourceIcon(type));
        return row;
    }

    void ShowBelowText(SceneObject panel)
    {
        ShowOnly(panel);
        SetContextPosition(RaisedText);
    }

    void ShowOnly(SceneObject? shown)
    {
        foreach (var panel in Panels)
            panel.SetActive(panel == shown);
    }
}
