/*
 * Shows a troop's remaining repair time at the base and offers an instant repair for medals. Init
 * gives it the troop and wires the button; from then on OnUpdate reads the time left and refreshes
 * or hides the widgets. A click fixes the price and opens a dialog, whose consent leads to
 * CommitRepair, which checks the medals and posts a TroopRepairEvent; RepairCallBack then closes
 * the dialog.
 */
using System.Globalization;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Technology.Shortage;

namespace Client.Troops.Camp;

/// <summary>The repair time over a troop at the base, with a button that repairs it at once for medals.</summary>
public sealed class UITroopsRecoverTime : SceneComponent
{
    const float LabelHeight = 30;

    /// <summary>The slot effect that greets a troop whose repair has ended.</summary>
    const int RepairedEffect = 1;

    [Authored]
    internal UILocalLabel recoverTime = null!;

    [Authored]
    internal SceneObject recoverIcon = null!;

    [Authored]
    internal Button instantButton = null!;

    [Authored]
    internal UIValue instantCost = null!;

    internal ZRTroop? m_troop;

    /// <summary>Whether the last refresh found the troop under repair.</summary>
    internal bool state;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static IUIGetData Shown => ZR.GetSingleton<IUIGetData>();

    public void Init(ZRTroop troop)
    {
        m_troop = troop;
        SetInstantRecoverCost();
    }

    /// <summary>The medal price of repairing a troop at once, with this many seconds of repair left.</summary>
    public static int Price(int seconds) =>
        Data.GetResource(null, seconds, ZREnum.ImmediateTimeType.Repair).Get(ZREnum.ResourceType.Medal);

    public void SetInstantRecoverCost()
    {
        // Without a troop the price is worked out for 0 seconds.
        ShowPrice(m_troop is null ? 0 : Data.GetTroopRepairTime(m_troop.GetTroopId()));
        instantButton.SetAction(OnClickInstantRecover);
    }

    protected override void OnUpdate() => UpdateTroopRecoverTime();

    /// <summary>
    /// Forgets the running repair, so one that ends while this is disabled brings no effect when it
    /// is enabled again.
    /// </summary>
    protected override void OnDisable() => state = false;

    public void UpdateTroopRecoverTime()
    {
        if (m_troop is not { } troop || !DataCenter.GetInstance().GetDataSave().troops.ContainsKey(troop.GetTroopId()))
            return;
        int left = Data.GetTroopRepairTime(troop.GetTroopId());
        // With 2, 1 and then 0 seconds left, the first two are shown; at 0 the effect plays
        // because state is still true, and clearing state keeps the next frame from playing it
        // again.
        if (left < 1)
        {
            if (state)
                ZRCore
                    .Instance.GetGame()
                    ?.GetScene<ZRSceneHome3>()
                    ?.PlaySlotEffect(troop.GetSlotType(), troop.GetSlot(), RepairedEffect);
            state = false;
            SetShown(false);
            return;
        }
        state = true;
        SetShown(true);
        recoverTime.SetLabelDirectly(Shown.GetClockString(left));
        // The width is measured from the label's text, so this must follow the new time.
        FitWidth(recoverTime);
        ShowPrice(left);
    }

    public void OnClickInstantRecover()
    {
        if (m_troop is not { } troop || !DataCenter.GetInstance().GetDataSave().troops.ContainsKey(troop.GetTroopId()))
            return;
        // The confirmation keeps the price of the moment of the click, however long it stays open.
        var price = new Resource(ZREnum.ResourceType.Medal, Price(Data.GetTroopRepairTime(troop.GetTroopId())));
        string text = ZR.GetSingleton<ILanguageAdapter>().GetGlobal("troop_tips10");
        UIWindowDialog.AskToPay(text, price, Cancel, () => CommitRepair(price));
    }

    public void CommitRepair(IResource costResource)
    {
        int needed = Data.GetResource(costResource, 0, 0).Get(ZREnum.ResourceType.Medal);
        // The balance is read at consent, not at the click. An exact match is enough: 50 medals
        // cover a price of 50, while 49 bring the warning and no event.
        if (Shown.GetResource(ZREnum.ResourceType.Medal) < needed)
        {
            ShortageRoutes.WarnTooFewMedals();
            return;
        }
        if (m_troop is { } troop)
            ZRCore
                .Instance.GetControl()
                ?.PostEvent(new TroopRepairEvent(troop.GetTroopId(), Data.GetServerTime(), RepairCallBack));
    }

    public void Cancel() => CloseDialog();

    /// <summary>
    /// The result is not read: the dialog closes either way, and the widgets go once the repair
    /// time reads below 1.
    /// </summary>
    public void RepairCallBack(bool result) => CloseDialog();

    static void CloseDialog() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main).Close();

    void ShowPrice(int seconds)
    {
        instantCost.SetLabelDirectly(Price(seconds).ToString(CultureInfo.InvariantCulture));
        FitWidth(instantCost);
    }

    /// <summary>
    /// Hides the widgets and not this component, whose OnUpdate must run on to notice the next
    /// repair.
    /// </summary>
    void SetShown(bool shown)
    {
        recoverIcon.SetActive(shown);
        recoverTime.SceneObject.SetActive(shown);
        instantButton.SceneObject.SetActive(shown);
    }

    static void FitWidth(UILocalLabel label)
    {
        if (label.m_label is { } text)
            text.UIRect.Size = new Vector2(Shown.GetTextWidth(text.Text, text), LabelHeight);
    }
}
