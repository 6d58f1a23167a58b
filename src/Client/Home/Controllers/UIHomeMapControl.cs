/*
 * Sends replay and stamina requests made on the world map, each through the inherited Dispatch,
 * besides the three events of the base class.
 */
namespace Client.Home.Controllers;

/// <summary>The world map's controller: replays, and stamina.</summary>
public sealed class UIHomeMapControl : UICommonControl
{
    protected override void RegisterEvent()
    {
        // First, since it makes the SenderGroup that Dispatch fills; UnregisterEvent runs the
        // other way round and calls its base last.
        base.RegisterEvent();
        control.Register<GetReplayEvent>(GetReplay);
        control.Register<BuyStaminaEvent>(BuyStamina);
        control.Register<BuyStaminaLimitEvent>(BuyStaminaLimit);
    }

    protected override void UnregisterEvent()
    {
        control.Unregister<GetReplayEvent>(GetReplay);
        control.Unregister<BuyStaminaEvent>(BuyStamina);
        control.Unregister<BuyStaminaLimitEvent>(BuyStaminaLimit);
        base.UnregisterEvent();
    }

    void GetReplay(GetReplayEvent evt) => Dispatch(new GetReplayImplement(evt));

    void BuyStamina(BuyStaminaEvent evt) => Dispatch(new BuyStaminaImplement(evt));

    void BuyStaminaLimit(BuyStaminaLimitEvent evt) => Dispatch(new BuyStaminaLimitImplement(evt));
}
