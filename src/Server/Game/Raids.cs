using Server.Battles;
using Server.Commands;
using ZRGame.Simulation.Teams;

namespace Server.Game;

/// <summary>
/// Made-up attackers who raid a stationed garrison now and then, since on a server with few players nobody else
/// would. The server fights each raid with the battle itself, so that its war report replays like any other.
/// </summary>
static class Raids
{
    /// <summary>Raids bring no more teams than this.</summary>
    const int MostAttackers = 6;

    /// <summary>
    /// The raid that is due on the account's garrison, which is then owed until it is filed; null while the account has
    /// no garrison stationed with a saved defence, or was raided less than <paramref name="every"/> seconds ago. The
    /// first look at a garrison only starts its count.
    /// </summary>
    public static RaidOrder? Due(Store store, int accountId, Conf tables, int now, int every)
    {
        var save = new StoredSave(store, accountId, tables).Save;
        if (Garrison.Current(save) is null || Defence(store, accountId) is not { } defence)
            return null;
        // One owed is fought first, as a start fights what the last run left: a claim meanwhile would share its note
        // and be filed with it as one raid, its wait spent for nothing. It stays due until the next login.
        if (store.PvP.IsRaidOwed(accountId))
            return null;
        int? last = store.PvP.LastRaid(accountId);
        // A raid stamped later than now came under a clock that has since been set back: the wait starts again now.
        if (last > now)
            store.PvP.SetLastRaid(accountId, now);
        if (last is { } time && now - int.Min(time, now) < every)
            return null;
        store.PvP.SetLastRaid(accountId, now);
        var order = last is null ? null : Order(save, defence, tables);
        if (order != null)
            store.PvP.OweRaid(accountId);
        return order;
    }

    /// <summary>
    /// The raids owed to the garrisons where they stand now, which a server that was stopped before it filed them
    /// fights when it starts again. A raid on a garrison that has gone is not owed any more.
    /// </summary>
    public static List<(int AccountId, RaidOrder Order)> Owed(Store store, Conf tables)
    {
        List<(int, RaidOrder)> owed = [];
        foreach (int accountId in store.PvP.OwedRaids())
        {
            // Still owed once the save is mended, and fought at the next start.
            if (StoredSave.OfAnother(store, accountId, tables, "the raids owed") is not { Save: var save })
                continue;
            if (
                Garrison.Current(save) is not null
                && Defence(store, accountId) is { } defence
                && Order(save, defence, tables) is { } order
            )
                owed.Add((accountId, order));
            else
                store.PvP.PayRaid(accountId);
        }
        return owed;
    }

    /// <summary>Files a fought raid in the defender's save, as an attack by another player would be filed; once.</summary>
    public static void Suffer(Store store, int accountId, RaidOrder order, RaidReport report, Conf tables, int now)
    {
        if (!store.PvP.PayRaid(accountId))
            return;
        var stored = new StoredSave(store, accountId, tables);
        var defender = stored.Save;
        Garrison.Accrue(defender, tables, now);
        bool won = report.Verdict.Result == AttackCommands.Won;
        var log = new DataSave.PvPLog
        {
            logId = Guid.NewGuid().ToString("N"),
            time = now,
            result = report.Verdict.Result,
            star = report.Verdict.Stars,
            shelterTaskId = order.ShelterTaskId,
            weatherEffectId = order.Weather,
            replayInfo = new ReplayInfo(order.Map, order.Weather).ToJson(),
            replayFileId = store.Files.Add(AttackCommands.ReplayType, "", report.Record),
            attackId = Opponents.Nobody,
            // A raider that bore the name of a base on offer would read as that base come to attack.
            attackName = Opponents
                .FreeNames(defender.pvpEnemies.Select(enemy => Opponents.NameOf(store, enemy.fileId)))
                .First(),
            attackLevel = defender.player.level,
            combatPower = defender.player.combatPower,
            robMoney = won ? Loot(defender, tables) : 0,
            // Made up of the defender's own strength, the raider stakes what an equal rival would.
            rewardCombatPower = won ? -DataSave.PvPCupsAtStake(0, tables) : DataSave.PvPCupsOfFailure(0, tables),
        };
        AttackCommands.FileDefence(store, stored, log, tables, now);
    }

    static DataFile.FilePvP? Defence(Store store, int accountId)
    {
        var defence = new DataFile.FilePvP();
        return
            store.PvP.FindDefence(accountId) is { } fileId
            && store.Files.Find(fileId) is { } file
            && defence.Load(file.fileId, file.type, file.metadata, file.data)
            ? defence
            : null;
    }

    /// <summary>The garrison's ground troops, and attackers of the defender's level, as many as an attack's supply buys.</summary>
    static RaidOrder? Order(DataSave save, DataFile.FilePvP defence, Conf tables)
    {
        if (tables.ShelterTask.IndexShelterTaskId.Find(defence.shelterTaskId)?.Map is not { Length: > 0 } map)
            return null;
        int level = save.building.commandLevel;
        var units = Opponents.GroundTroopsAt(level, tables);
        List<FieldedTroop> attackers =
        [
            .. Opponents
                .DrawWithin(units, save.GetPvPAttackCost(), MostAttackers, tables)
                .Select(chosen => new FieldedTroop(chosen.UnitId, level, chosen.TroopCount)),
        ];
        // Checked again against the save as it stands: the layout may be older than the checks, or name a troop since gone.
        List<PlacedTroop> defenders =
        [
            .. GarrisonTroops
                .Allowed(save, defence.troops, tables)
                .Where(troop =>
                    tables.UnitInfo.FindById(troop.unitId) is { } unit
                    && !tables.UnitCategory.UnitCategoryMatch(UnitCategories.Aircraft, unit.UnitType)
                )
                .Select(troop => new PlacedTroop(troop.unitId, troop.unitLevel, troop.position, troop.unitStar)),
        ];
        return attackers.Count == 0
            ? null
            : new RaidOrder(defence.shelterTaskId, map, defence.weatherEffectId ?? "", defenders, attackers);
    }

    static int Loot(DataSave defender, Conf tables) =>
        DataSave.PvPLootShare(Garrison.Held(defender), tables.PvPReward.Find(defender.player.combatPower));
}
