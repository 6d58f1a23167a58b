using ZRData.Save;

namespace ZRData.Protocol;

/// <summary>The messages of the mailbox.</summary>
public static class ProtocolMail
{
    /// <summary>Asks for the mailbox of whoever is logged in.</summary>
    public sealed class LoadRequest : Message<LoadRequest>
    {
        public int AccountId = -1;
        public int GuildId = -1;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref AccountId);
            wire.Int(ref GuildId);
        }
    }

    /// <summary>The whole mailbox.</summary>
    public sealed class LoadResponse : Response<LoadResponse>
    {
        public List<DataMail.Mail> Mails = [];

        protected override void TransferBody(Wire wire) => wire.List(ref Mails, refuseNegativeCount: true);
    }

    /// <summary>Marks a mail as read.</summary>
    public sealed class ReadNotify : Message<ReadNotify>
    {
        public int MailId = -1;

        public override void Transfer(Wire wire) => wire.Int(ref MailId);
    }

    /// <summary>Deletes a mail.</summary>
    public sealed class DeleteNotify : Message<DeleteNotify>
    {
        public int MailId = -1;

        public override void Transfer(Wire wire) => wire.Int(ref MailId);
    }
}
