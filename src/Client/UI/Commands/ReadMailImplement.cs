/*
 * Asks DataCenter to mark the mail without handing it a callback; the two handlers below complete
 * the event.
 */
namespace Client.UI.Commands;

public sealed class ReadMailImplement(ReadMailEvent evt) : AsyncImplement
{
    public override void OnSend() => DataCenter.GetInstance().MailRead(evt.mailId);

    public override void OnError() => evt.Complete(false);

    public override void OnImplement() => evt.Complete(true);
}
