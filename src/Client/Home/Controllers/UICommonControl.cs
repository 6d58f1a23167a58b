using Framework.Controls;

namespace Client.Home.Controllers;

/// <summary>The handlers that the home base, the world map and a visited base share: each event becomes one sender, sent at once.</summary>
public class UICommonControl : ControlWrapper
{
    protected SenderGroup m_sender = new();

    protected override void RegisterEvent()
    {
        m_sender = new SenderGroup();
        control.Register<BuyBoxEvent>(BuyBox);
        control.Register<IAPMoneyEvent>(IAPMoney);
        control.Register<DecomposeBlueprintEvent>(DecomposeBlueprint);
    }

    protected override void UnregisterEvent()
    {
        control.Unregister<BuyBoxEvent>(BuyBox);
        control.Unregister<IAPMoneyEvent>(IAPMoney);
        control.Unregister<DecomposeBlueprintEvent>(DecomposeBlueprint);
    }

    /// <summary>Adds the sender to the group and sends the group.</summary>
    protected void Dispatch(ISender sender)
    {
        m_sender.Add(sender);
        m_sender.Send();
    }

    void BuyBox(BuyBoxEvent evt) => Dispatch(new BuyBoxImplement(evt));

    void IAPMoney(IAPMoneyEvent evt) => Dispatch(new IAPMoneyImplement(evt));

    void DecomposeBlueprint(DecomposeBlueprintEvent evt) => Dispatch(new DecomposeBlueprintImplement(evt));
}
