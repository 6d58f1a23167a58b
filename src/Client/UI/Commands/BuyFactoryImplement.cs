namespace Client.UI.Commands;

/// <summary>Always fails: the server sells no factories.</summary>
public sealed class BuyFactoryImplement(BuyFactoryEvent request) : CommandSender<BuyFactoryEvent>(request)
{
    public override void OnSend() => GiveUp();
}
