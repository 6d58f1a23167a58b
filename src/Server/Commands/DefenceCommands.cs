using Server.Game;

namespace Server.Commands;

/// <summary>The layout with which a player's base meets attackers.</summary>
static class DefenceCommands
{
    const int MaxTroops = 64;

    /// <summary>Stores the layout, which the screen makes of the player's own troops only; any other is refused.</summary>
    public static void PvPDefense(CommandContext context, ProtocolPvP.PvPDefense layout)
    {
        var (save, tables) = (context.Save, context.Tables);
        var file = new DataFile.FilePvP { name = context.Player.name, level = context.Player.level };
        RefusedException.Unless(
            file.LoadDefence(layout.Defence)
                && tables.ShelterTask.IndexShelterTaskId.Find(file.shelterTaskId) != null
                && (
                    file.weatherEffectId == ""
                    || tables.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(file.weatherEffectId) != null
                )
                && file.troops.Length is > 0 and <= MaxTroops
                && GarrisonTroops.Allowed(save, file.troops, tables).Count == file.troops.Length
        );

        save.pvpTroops = [.. file.troops];
        save.pvpTroopInfo = file.troopInfo;
        MoveGarrison(save, file, tables, context.Now);
        string? replaced = context.Store.PvP.FindDefence(context.AccountId);
        context.Store.PvP.SetDefence(context.AccountId, Opponents.Publish(context.Store, file));
        // A rival who found the old layout still fights it, so it goes only once nobody has it on offer.
        if (replaced is not null)
            Opponents.Forget(context.Store, replaced, context.AccountId);
    }

    static void MoveGarrison(DataSave save, DataFile.FilePvP file, Conf tables, int now)
    {
        save.shelterTasks.TryAdd(file.shelterTaskId, new() { shelterTaskId = file.shelterTaskId });
        if (Garrison.Current(save)?.shelterTaskId != file.shelterTaskId)
            Garrison.Take(save.shelterTasks[file.shelterTaskId], save, tables, now);
        foreach (var post in save.shelterTasks.Values)
            post.state = post.shelterTaskId == file.shelterTaskId ? Garrison.Stationed : DataSave.ShelterTask.Offered;
        KeepThePostsWeather(save.shelterTasks[file.shelterTaskId], file, tables);
        save.shelterTaskCurrent = file.shelterTaskId;
    }

    /// <summary>
    /// A layout that names no weather leaves the post's as it was offered, where it wiped it, and the garrison window,
    /// which shows the stationed post's weather, could show nothing of the post. A post that has no weather at all is
    /// given one as an offer gives it. The layout is published under the post's weather too: published as it came, it
    /// was raided in clear skies with no weather in its orders, while its owner's window showed fog over the post.
    /// </summary>
    static void KeepThePostsWeather(DataSave.ShelterTask post, DataFile.FilePvP file, Conf tables)
    {
        if (file.weatherEffectId != "")
            post.weatherEffectId = file.weatherEffectId;
        else if (
            post.weatherEffectId == ""
            && tables.ShelterTask.IndexShelterTaskId.Find(post.shelterTaskId) is { } row
        )
            post.weatherEffectId = Opponents.WeatherOver(row, tables);
        file.weatherEffectId = post.weatherEffectId;
    }
}
