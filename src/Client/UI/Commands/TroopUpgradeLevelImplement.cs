/*
 * Dumps the request, then passes its troop, level and medals to the gate along with CallBack.
 */
namespace Client.UI.Commands;

public sealed class TroopUpgradeLevelImplement(TroopUpgradeLevelEvent request)
    : CommandSender<TroopUpgradeLevelEvent>(request)
{
    public override void OnSend()
    {
        evt.Dump();
        Gate.PlayerTroopUpgrade(evt.troopId, evt.level, evt.useMedal, CallBack);
    }
}
