namespace Server.Commands;

/// <summary>The shop, which sells cash for medals. Medals themselves are never sold: they come as rewards.</summary>
static class ShopCommands
{
    /// <summary>One cash pack of the shop, which offers it only to a player who has the medals.</summary>
    public static void StoreBuy(CommandContext context)
    {
        var player = context.Player;
        var pack =
            context.Tables.IAPMoney.IndexStoreId.Find(context.Arguments.ReadInt32()) ?? throw new RefusedException();
        RefusedException.Unless(pack.Medal >= 0 && pack.Money >= 0 && player.medal >= pack.Medal);
        player.medal -= pack.Medal;
        player.money += pack.Money;
    }
}
