/*
 * Pays a mail's attachment into the player's save and marks the mail claimed in the mail store,
 * which is written apart from the save.
 */
using Server.Game;

namespace Server.Commands;

/// <summary>The one mail operation that changes the save.</summary>
static class MailCommands
{
    public static void MailClaim(CommandContext context, ProtocolReward.MailClaim claim)
    {
        var mail =
            context.Store.Mail.Find(context.AccountId, claim.MailId) ?? throw new RefusedException(ResultCode.NotFound);
        // A repeated claim succeeds without paying again.
        if (mail.FlagClaim != 0)
            return;

        foreach (var reward in Reward.ParseList(mail.Attachment))
            reward.GrantTo(context.Save, context.Tables);
        mail.FlagClaim = 1;
        mail.FlagRead = 1;
        context.Store.Mail.Update(mail);
    }
}
