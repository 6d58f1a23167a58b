namespace Server.Game;

/// <summary>What one battle pays. The default is nothing, which is the answer to a repeated report.</summary>
sealed record Spoils(int Exp = 0, int Money = 0, int Cups = 0, int Star = 0, int BoxId = 0)
{
    /// <summary>Pays it, and gives the map that the result screen reads.</summary>
    public Dictionary<string, string> GrantTo(DataSave save, Conf tables)
    {
        Dictionary<string, string> result = new()
        {
            [SpoilsKeys.Exp] = $"{Exp}",
            [SpoilsKeys.Money] = $"{Money}",
            [SpoilsKeys.Cups] = $"{Cups}",
            [SpoilsKeys.Stars] = $"{Star}",
        };
        List<Reward> chest = [];
        if (tables.BoxInfo.IndexBoxId.Find(BoxId) is { } box)
        {
            chest = Chests.Draw(box, save, tables);
            result[SpoilsKeys.BoxId] = $"{BoxId}";
            result[SpoilsKeys.RewardBox] = Reward.FormatList(chest);
        }

        save.player.combatIndex = save.player.combatPower += Cups;
        foreach (var reward in chest.Append(new(RewardType.ExpPlayer, Exp)).Append(new(RewardType.Money, Money)))
            reward.GrantTo(save, tables);
        return result;
    }
}
