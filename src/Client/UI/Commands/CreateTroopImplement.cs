/*
 * Dumps the event, then sends its five values through the gate with CallBack for the reply.
 */
namespace Client.UI.Commands;

public sealed class CreateTroopImplement(CreateTroopEvent request) : CommandSender<CreateTroopEvent>(request)
{
    public override void OnSend()
    {
        evt.Dump();
        Gate.PlayerTroopCreate(evt.unitId, evt.grade, evt.slot, evt.name, evt.useMedal, CallBack);
    }
}
