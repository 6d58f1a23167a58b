/*
 * Checks the player's medals against a stored price before a search goes ahead. The owner sets the
 * price and the two callbacks and activates the object; while it is enabled, the Android back key
 * is registered to OnClose. Searching and closing each run their callback first and then
 * deactivate the object.
 */
using Client.Shop;

namespace Client.UI.Dialogs;

/// <summary>Asks before a search that costs medals. Not a window: its screen shows it by activating it.</summary>
public sealed class UIWindowSearchConfirm : SceneComponent
{
    [Authored]
    internal Label m_textMedalNum = null!;

    [Authored]
    internal Button btnSearch = null!;

    public Action? CallSearch;
    public Action? CancleCallSearch;

    int needNum;

    public void SetMedalNum(int num)
    {
        needNum = num;
        m_textMedalNum.Text = $"{num}";
    }

    public void OnSearch()
    {
        // Exactly enough medals pass: at a price of 10, a player with 10 searches, while one with
        // 9 is sent to the shop and CallSearch does not run.
        if (DataCenter.GetInstance().GetDataSave().player.medal < needNum)
        {
            OnGotoShopBuyIAP();
            return;
        }
        CallSearch?.Invoke();
        SceneObject.SetActive(false);
    }

    public void OnClose()
    {
        CancleCallSearch?.Invoke();
        SceneObject.SetActive(false);
    }

    public void OnGotoShopBuyIAP()
    {
        UIWindowWrapper.GetWindow<UIWindowDialog>().Close();
        UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Dialog).Open(UIWindowIAP.WayCaptured);
        UIWindowWrapper.GetWindow<UIWindowLackIAPDialog>(null, CanvasNames.Dialog).Open();
    }

    public void UnSufficeBuildImplement() => OnGotoShopBuyIAP();

    protected override void OnEnable() => AndroidEscape.Instance.Register(OnClose);

    protected override void OnDisable() => AndroidEscape.Release(OnClose);
}
