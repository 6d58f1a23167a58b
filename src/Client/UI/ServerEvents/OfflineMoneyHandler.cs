/*
 * Opens the claim dialog as soon as the event's handler is made, and completes the event only when
 * the player claims. The constructor reads the amount and calls Show, which gives the dialog Claim
 * as its callback.
 */
using System.Globalization;

namespace Client.UI.ServerEvents;

/// <summary>Money earned while away, claimed from the common dialog.</summary>
public sealed class OfflineMoneyHandler : ServerEventHandler
{
    bool m_isExecute;
    readonly int m_money;

    public OfflineMoneyHandler(DataSave.Event evt)
        : base(evt)
    {
        ZROutput.Log($"OfflineMoneyHandler:{evt.data}");
        // Throws on malformed data, before any dialog opens.
        m_money = EventData.Fields(evt.data, 1)[0];
        m_isExecute = false;
        Show();
    }

    void Show()
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: false, audio: false);
        dialog.SetStyle(Claim);
        dialog.SetTitle(texts.GetGlobal("OfflineRevenue_Lable_Title"));
        dialog.SetContext(
            texts.GetGlobal("OfflineRevenue_Text_Desc", Client.Global.GetMoneyText(m_money)),
            UIWindowDialog.TextHeight
        );
        dialog.SetMiddleButtonText(texts.GetGlobal("OfflineRevenue_Button_Claim"));
        dialog.SetResourceList(new Resource(ZREnum.ResourceType.Steel, m_money));
    }

    void Claim()
    {
        if (m_isExecute)
            return;
        // Set before the dialog closes and the event completes, so that a second call to Claim
        // does neither again.
        m_isExecute = true;
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
        Complete();
    }

    protected override void UpdateHandlerImplement(float time) { }
}
