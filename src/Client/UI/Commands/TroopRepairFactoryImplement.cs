namespace Client.UI.Commands;

/// <summary>Succeeds at once: troops come back from battle whole, so there is never anything to repair.</summary>
public sealed class TroopRepairFactoryImplement(TroopRepairFactoryEvent request)
    : CommandSender<TroopRepairFactoryEvent>(request)
{
    public override void OnSend() => Succeed();
}
