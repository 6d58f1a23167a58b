namespace Client.UI.Commands;

/// <summary>Succeeds at once: troops come back from battle whole, so there is never anything to repair.</summary>
public sealed class TroopRepairImplement(TroopRepairEvent request) : CommandSender<TroopRepairEvent>(request)
{
    public override void OnSend() => Succeed();
}
