using Server.Game;

namespace Server.Commands;

/// <summary>The shop, which sells cash for medals. Medals themselves are never sold: they come as rewards.</summary>
static class ShopCommands
{
    /// <summary>
    /// One cash pack of the shop, which offers it only to a player who has the medals. The cash is added as a reward's
    /// is, up to the most that the save holds: a plain sum near it wrapped round to a debt.
    /// </summary>
    public static void StoreBuy(CommandContext context, ProtocolReward.StoreBuy buy)
    {
        var player = context.Player;
        var pack = context.Tables.IAPMoney.IndexStoreId.Find(buy.StoreId) ?? throw new RefusedException();
        RefusedException.Unless(pack.Medal >= 0 && pack.Money >= 0 && player.medal >= pack.Medal);
        player.medal -= pack.Medal;
        new Reward(RewardType.Money, pack.Money).GrantTo(context.Save, context.Tables);
    }
}
