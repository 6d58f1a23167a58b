namespace Server.Game;

/// <summary>The player's level. <c>exp</c> counts from the start of the current level.</summary>
static class Experience
{
    public static void Add(DataSave.Player player, int amount, Conf tables)
    {
        var levels = tables.PlayerExp.IndexLevel;
        player.exp = int.CreateSaturating((long)player.exp + amount);
        while (
            levels.Find(player.level) is { } current
            && player.exp >= current.NeedExp
            && levels.Find(player.level + 1) != null
        )
        {
            player.exp -= current.NeedExp;
            player.level++;
        }
    }
}
