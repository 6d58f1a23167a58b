/*
 * Switches the shop between its resources and gift-pack tabs and sizes their two grids.
 * SetIAPLabelButton wires the buttons, starts on resources and measures the grids from the item
 * lists, so it has to run after the items are added. Each switch releases both buttons before it
 * marks the chosen one, so two tabs never look chosen together.
 */
namespace Client.Shop;

public sealed partial class UIWindowIAP
{
    /// <summary>A grid of this many rows or fewer fits its view and is not dragged.</summary>
    const int RowsThatFit = 2;

    public void SetIAPLabelButton()
    {
        iapResourcesButton.SetCaption(Global("Iap_Lable_Iap"));
        iapResourcesButton.SetAction(OnClickSwitchResources);
        iapGiftPackButton.SetCaption(Global("Iap_Lable_Package"));
        iapGiftPackButton.SetAction(OnClickSwitchGiftPack);
        ButtonInverseState();
        Choose(iapResourcesButton);
        OnClickSwitchResources();
        SetScrollRectContentSizeDelta();
    }

    public void ButtonInverseState()
    {
        Look(iapResourcesButton, "chongzhi_btn_fenye_2", ReleasedCaption);
        Look(iapGiftPackButton, "chongzhi_btn_fenye_2", ReleasedCaption);
    }

    public void OnClickSwitchResources()
    {
        ButtonInverseState();
        Choose(iapResourcesButton);
        iapGiftPackRect.SetShown(false);
        iapResourcesRect.SetShown(true);
    }

    public void OnClickSwitchGiftPack()
    {
        ButtonInverseState();
        Choose(iapGiftPackButton);
        iapGiftPackRect.SetShown(true);
        iapResourcesRect.SetShown(false);
    }

    public void SetScrollRectContentSizeDelta()
    {
        Size(iapGiftPackRect, iapGiftPackAnchor, iapGiftPackItems.Count);
        Size(iapResourcesRect, iapResourcesAnchor, iapResourcesItems.Count);
    }

    static void Size(ScrollView view, GridLayout grid, int count)
    {
        // At least one column, or the division below would fail on zero.
        int columns = Math.Max(1, grid.Columns);
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows, which can be dragged; 6 give
        // 2, which cannot. No items give 0 rows and no height.
        int rows = (count + columns - 1) / columns;
        view.Content.SetSize(Axis.Vertical, rows * grid.CellSize.Y);
        view.Vertical = rows > RowsThatFit;
        view.Horizontal = false;
    }

    static void Choose(Button tab) => Look(tab, "chongzhi_btn_fenye_1", ChosenCaption);

    static void Look(Button tab, string sprite, Color caption)
    {
        // Inactive children are searched too, and a tab that lacks an icon or a caption just skips
        // that step.
        tab.SceneObject.GetComponentInChildren<UIIcon>(includeInactive: true)?.SetIcon(sprite);
        tab.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true)?.SetColor(caption);
    }
}
