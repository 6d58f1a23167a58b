/*
 * Asks DataCenter for the deletion without handing it a callback; OnImplement and OnError complete
 * the event with true or false.
 */
namespace Client.UI.Commands;

public sealed class DeleteMailImplement(DeleteMailEvent evt) : AsyncImplement
{
    public override void OnSend() => DataCenter.GetInstance().MailDelete(evt.mailId);

    public override void OnError() => evt.Complete(false);

    public override void OnImplement() => evt.Complete(true);
}
