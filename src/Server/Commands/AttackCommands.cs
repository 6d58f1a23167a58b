using Server.Battles;
using Server.Game;
using ZRLibrary.IO;

namespace Server.Commands;

/// <summary>Finding an opponent, attacking, and settling the result for both sides.</summary>
static class AttackCommands
{
    internal const int Won = DataSave.PvPLog.Won;
    const int Lost = DataSave.PvPLog.Lost;
    const int Beaten = DataSave.PvPEnemy.Beaten;
    const int MaxStars = DataSave.MostBattleStars;

    /// <summary>The war reports that a defender keeps, the newest.</summary>
    internal const int MaxLogs = 20;
    const int MaxReplayInfoLength = 512;
    internal const string ReplayType = "BattleReplay";

    /// <summary>The medals that a player earns for each attack that the garrison held off.</summary>
    internal const int HeldDefenceMedals = 5;

    /// <summary>
    /// The search's question priced it by the day's searches that the client holds, which it sends: a search that would
    /// cost more than that question said is refused, and one that costs less, as after the day's turn, is made.
    /// </summary>
    public static void PvPRefresh(CommandContext context, ProtocolPvP.PvPRefresh search)
    {
        int searchesTold = search.RefreshCount;
        if (context.Save.HasPvPEnemyStanding())
        {
            int price = context.Save.GetPvPRefreshPrice();
            RefusedException.Unless(price <= DataSave.CalcPvPRefreshPrice(searchesTold, context.Tables));
            Pay(context.Player, price);
            context.Player.enemyRefreshCount++;
        }
        ReplaceEnemies(context);
        NewbiePath.Did(context.Player, NewbieAct.Search);
    }

    /// <summary>
    /// The guide's first opponents, free, and made up: another player's base might be beyond a new player, and the
    /// guide waits until all three are beaten. Once they are shown, asking again keeps them.
    /// </summary>
    public static void NewbiePvPRefresh(CommandContext context)
    {
        var player = context.Player;
        if (
            (player.newbieStatus, player.newbieStatusSub) != NewbiePath.PvPTeaching
            && context.Save.pvpEnemies.Count > 0
        )
            return;
        ReplaceEnemies(context, withRivals: false);
        NewbiePath.Did(player, NewbieAct.NewbieSearch);
    }

    /// <summary>
    /// A made-up garrison is fought by its finder alone, so its file goes when it is no longer on offer, and so does a
    /// rival's defence that its owner has replaced since, once no other player has it on offer either.
    /// </summary>
    static void ReplaceEnemies(CommandContext context, bool withRivals = true)
    {
        CountUnreportedAttack(context, next: null);
        var lastNames = context.Save.pvpEnemies.Select(enemy => Opponents.NameOf(context.Store, enemy.fileId)).ToList();
        foreach (var gone in context.Save.pvpEnemies)
            if (gone.accountId == Opponents.Nobody)
                context.Store.Files.Delete(gone.fileId);
            else
                Opponents.Forget(context.Store, gone.fileId, context.AccountId);
        context.Save.pvpEnemies = Opponents.Find(
            context.Store,
            context.AccountId,
            context.Save,
            context.Tables,
            withRivals,
            lastNames,
            context.Now
        );
    }

    /// <summary>Answers with the money that the opponent's garrison holds, from which a win takes its share.</summary>
    public static void PvPGetShelterMoney(CommandContext context, ProtocolPvP.PvPGetShelterMoney asked)
    {
        var (combatId, accountId) = (asked.CombatId, asked.EnemyId);
        var enemy = context.Save.GetPvPEnemy(combatId) ?? throw new RefusedException();
        RefusedException.Unless(enemy.accountId == accountId);
        int money = ShelterMoneyOf(context, enemy);
        context.Extra.WriteBytes(Wire.Write(wire => AnswerExtras.ShelterMoney(wire, ref combatId, ref money)));
    }

    public static void PvPFight(CommandContext context, ProtocolPvP.PvPFight fight)
    {
        var enemy = context.Save.GetPvPEnemy(fight.CombatId) ?? throw new RefusedException();
        if (enemy.state == Beaten)
            return;
        CountUnreportedAttack(context, enemy.combatId);
        context.Store.PvP.BeginFight(context.AccountId, enemy.combatId);
    }

    /// <summary>
    /// Counts as lost, before another attack begins or a search replaces the opponents, an attack that was begun and
    /// never reported, as one whose report failed. The next attack used to take its place on the record, and a search
    /// its opponent from the offer, so that the next login found nothing to count: a client that looked at a base and
    /// chose another paid neither stamina nor cups, and the defender never heard of the defence held.
    /// </summary>
    /// <param name="next">The attack about to begin, which a repeat of its own start leaves as it is.</param>
    static void CountUnreportedAttack(CommandContext context, string? next)
    {
        var pvp = context.Store.PvP;
        if (pvp.OpenFight(context.AccountId) is not { } open || open == next)
            return;
        // Its report is settled by the replay under way, which a login waits for; the game sends nothing meanwhile.
        RefusedException.Unless(
            !pvp.IsHoldingReport(context.AccountId),
            check: "the report of the attack under way to be settled first"
        );
        SettleLeftAttack(context, LateReports.LeftUnreported);
    }

    /// <summary>
    /// Buys the first or the second extra deploy spot of an attack. A spot is paid for once until the attack is reported
    /// or counted as left: the game asks again for each spot of every attack. The game buys them in order, and a later
    /// spot asked for before an earlier one is refused, and so is a spot with no attack under way: only a raid's
    /// deployment sells them, after its attack has begun.
    /// </summary>
    public static void FightCostBuy(CommandContext context, ProtocolPvP.FightCostBuy buy)
    {
        int nth = buy.Count;
        int price = DataSave.FightGridPrice(nth, context.Tables) ?? throw new RefusedException();
        if (context.Store.PvP.OpenFight(context.AccountId) is null)
            throw new RefusedException(check: "an attack under way, as only a raid's deployment sells spots");
        int paid = context.Store.PvP.SpotsPaid(context.AccountId);
        if (paid >= nth)
            return;
        // Spots are bought in order: a client that asks for the second has been told the first is bought.
        RefusedException.Unless(nth == paid + 1);
        Pay(context.Player, price);
        context.Store.PvP.PaySpots(context.AccountId, nth);
    }

    public static void PvPFightComplete(CommandContext context, ProtocolPvP.PvPFightComplete report)
    {
        var enemy = context.Save.GetPvPEnemy(report.CombatId) ?? throw new RefusedException();
        var (log, replay, shown) = (LogOf(report), report.Replay, report.ShelterMoney);
        RefusedException.Unless(
            log is { result: Won or Lost, star: >= 0 and <= MaxStars, replayInfo.Length: <= MaxReplayInfoLength }
                && shown is null or >= 0
        );

        var spoils = new Spoils(Star: log.star);
        // Read before the fight ends, which uses the spots up.
        int spotsBought = context.Store.PvP.SpotsPaid(context.AccountId);
        if (context.Store.PvP.EndFight(context.AccountId, enemy.combatId))
        {
            RefusedException.Unless(context.Replay?.Allows(log.result, log.star) ?? true);
            if (context.Replay?.Outcome is { } replayed)
                FieldedWithin(context, replayed.Attackers, spotsBought);
            int held = log.result == Won ? LootableMoney(context, enemy, shown) : 0;
            int loot = log.result == Won ? context.Save.GetPvPLoot(held) : 0;
            spoils = log.result == Won ? Win(context, enemy, log.star, held) : Lose(context, enemy);
            log.robMoney = loot;
            if (enemy.accountId != Opponents.Nobody)
                TellDefender(context, enemy, log, replay, -spoils.Cups);
            if (enemy.accountId != Opponents.Nobody && log.result == Won)
                context.Store.PvP.Took(context.AccountId, enemy.accountId, context.Now);
            context.Save.SpendStamina(context.Save.GetPvPStaminaCost());
            context.Save.shelterTaskMoneyRob += loot;
            if (context.Save.pvpEnemies.All(one => one.state == Beaten))
                NewbiePath.Did(context.Player, NewbieAct.EnemiesBeaten);
            if (context.Replay is { Late: true })
                TellLate(context, enemy, log.result == Won, spoils);
        }
        context.Answer(ProtocolPvP.PvPFightComplete.Answer, spoils.GrantTo(context.Save, context.Tables));
    }

    /// <summary>Refuses a record whose attackers are not the attacker's own, or cost more than the attack could deploy.</summary>
    static void FieldedWithin(CommandContext context, IReadOnlyList<AttackingTeam> attackers, int spotsBought)
    {
        string? wrong =
            AttackingTroops.Disowned(attackers, context.Save, context.Tables)
            ?? AttackSupply.Overdrawn(attackers, context.Save, spotsBought, context.Tables);
        if (wrong is not null)
            throw new RefusedException(by: nameof(PvPFightComplete), check: wrong);
    }

    static void TellLate(CommandContext context, DataSave.PvPEnemy enemy, bool won, Spoils spoils) =>
        context.Store.Mail.Send(
            LateReports.Letter(
                context.AccountId,
                context.Player,
                OpponentOf(context, enemy),
                won,
                spoils,
                context.Now,
                context.Replay switch
                {
                    { ConnectionLost: true } => LateReports.ConnectionLost,
                    { GameClosed: true } => LateReports.GameClosed,
                    _ => LateReports.ServerStopped,
                }
            )
        );

    static string OpponentOf(CommandContext context, DataSave.PvPEnemy enemy) =>
        enemy.accountId == Opponents.Nobody
            ? LateReports.Garrison
            : StoredSave
                .OfAnother(context.Store, enemy.accountId, context.Tables, "a late report's letter")
                ?.Save.player.name
                ?? "";

    /// <summary>
    /// Counts as lost, as a retreat is, the attack that the player began and never reported, as when the game closed
    /// in the middle of it: a losing raid quit that way would otherwise cost neither stamina nor cups. A report that the
    /// server holds is settled by its replay instead. The player is told by letter, since no result screen said it.
    /// </summary>
    /// <param name="left">How the letter tells the player that the attack was left, as <see cref="LateReports.LeftAttack"/> takes it.</param>
    public static void SettleLeftAttack(CommandContext context, string left = LateReports.LeftWhenTheGameClosed)
    {
        var pvp = context.Store.PvP;
        if (pvp.OpenFight(context.AccountId) is not { } combatId || pvp.IsHoldingReport(context.AccountId))
            return;
        pvp.EndFight(context.AccountId, combatId);
        if (context.Save.GetPvPEnemy(combatId) is not { } enemy)
            return;
        var spoils = Lose(context, enemy);
        int stamina = context.Save.SpendStamina(context.Save.GetPvPStaminaCost());
        if (enemy.accountId != Opponents.Nobody)
            TellDefenderOfLeftAttack(context, enemy, -spoils.Cups);
        spoils.GrantTo(context.Save, context.Tables);
        context.Store.Mail.Send(
            LateReports.LeftAttack(
                context.AccountId,
                context.Player,
                OpponentOf(context, enemy),
                spoils,
                stamina,
                context.Now,
                left
            )
        );
    }

    /// <summary>The war report that an attack's report makes, before the server fills in what it knows itself.</summary>
    static DataSave.PvPLog LogOf(ProtocolPvP.PvPFightComplete report) =>
        new()
        {
            result = report.Result,
            star = report.Star,
            shelterTaskId = report.ShelterTaskId,
            weatherEffectId = report.WeatherEffectId,
            replayInfo = report.ReplayInfo,
        };

    /// <summary>
    /// What the replay of a "PvPFightComplete" needs, read before the command runs, so that the battle is replayed
    /// away from the database's thread; null when the report settles no fight that is waiting.
    /// </summary>
    public static ReportedAttack? ReportedAttackOf(Store store, int accountId, byte[] parameters, Conf tables)
    {
        try
        {
            var report = GateCommand.Read<ProtocolPvP.PvPFightComplete>(parameters);
            var (combatId, record) = (report.CombatId, report.Replay);
            var enemy = new StoredSave(store, accountId, tables).Save.GetPvPEnemy(combatId);
            if (enemy is null || !store.PvP.IsFighting(accountId, combatId))
                return null;
            var defence = new DataFile.FilePvP();
            if (
                store.Files.Find(enemy.fileId) is not { } file
                || !defence.Load(file.fileId, file.type, file.metadata, file.data)
            )
                return null;
            return new ReportedAttack(
                record,
                defence.weatherEffectId ?? "",
                tables.ShelterTask.IndexShelterTaskId.Find(defence.shelterTaskId)?.Map ?? "",
                [
                    .. defence.troops.Select(troop =>
                        FieldedTroop.Defending(troop.unitId, troop.unitLevel, troop.unitStar, tables)
                    ),
                ]
            );
        }
        catch (Exception error) when (error is System.IO.EndOfStreamException or System.IO.InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// The garrison money that a win takes its share of: what the garrison holds as the report comes, but no more than
    /// the orders showed, which the battle's banner promised. A garrison that filled while the battle was fought, or
    /// while its report was held back, gives no more than that.
    /// </summary>
    static int LootableMoney(CommandContext context, DataSave.PvPEnemy enemy, int? shown) =>
        int.Min(ShelterMoneyOf(context, enemy), shown ?? int.MaxValue);

    /// <summary>
    /// A player's garrison holds what a raid can take from it, its deliveries that its owner has not claimed, also those
    /// that a login already moved into the owner's report; a made-up one what a garrison of its cups makes.
    /// </summary>
    static int ShelterMoneyOf(CommandContext context, DataSave.PvPEnemy enemy)
    {
        if (enemy.accountId == Opponents.Nobody)
            return context.Tables.PvPReward.Find(enemy.combatPower)?.ShelterTaskMoney ?? 0;
        // A damaged save holds nothing that a raid can take.
        if (
            StoredSave.OfAnother(context.Store, enemy.accountId, context.Tables, "an attack's loot")
            is not { Save: var defender }
        )
            return 0;
        Garrison.Accrue(defender, context.Tables, context.Now);
        return Garrison.Held(defender);
    }

    static void Pay(DataSave.Player player, int medals)
    {
        RefusedException.Unless(player.medal >= medals);
        player.medal -= medals;
    }

    /// <summary>A win pays what the orders and the battle's banner promised: the save reckons them alike.</summary>
    static Spoils Win(CommandContext context, DataSave.PvPEnemy enemy, int star, int shelterMoney)
    {
        var (save, stat) = (context.Save, context.Save.stat);
        enemy.state = Beaten;
        stat.pvpAttackWin++;
        stat.pvpAttackWinDaily++;
        stat.pvpAttackWinSDaily += star == MaxStars ? 1 : 0;
        return new(
            save.GetPvPWinExp(),
            save.GetPvPWinMoney(enemy, shelterMoney),
            save.GetPvPWinCups(enemy.combatIndex),
            star,
            save.GetPvPWinBox()
        );
    }

    /// <summary>A defeat costs the cups of a failed attack, but never more than the attacker has.</summary>
    static Spoils Lose(CommandContext context, DataSave.PvPEnemy enemy)
    {
        context.Save.stat.pvpAttackLost++;
        context.Save.stat.pvpAttackLostDaily++;
        int cups = context.Player.combatPower;
        return new(Cups: -int.Min(DataSave.PvPCupsOfFailure(cups - enemy.combatIndex, context.Tables), cups));
    }

    static void TellDefender(
        CommandContext context,
        DataSave.PvPEnemy enemy,
        DataSave.PvPLog log,
        byte[] replay,
        int cups
    )
    {
        // The attacker is paid all the same; the damaged save is left as it is, without the war report.
        if (StoredSave.OfAnother(context.Store, enemy.accountId, context.Tables, "the war report") is not { } stored)
            return;

        // The replay loads this map and weather, so they come from the defence itself and not from the attacker.
        var defence = new DataFile.FilePvP();
        RefusedException.Unless(
            context.Store.Files.Find(enemy.fileId) is { } file
                && defence.Load(file.fileId, file.type, file.metadata, file.data)
        );
        (log.shelterTaskId, log.weatherEffectId) = (defence.shelterTaskId, defence.weatherEffectId);
        log.replayInfo = FieldOf(log.replayInfo, defence, context.Tables);
        log.replayFileId = context.Store.Files.Add(ReplayType, "", replay);
        FileAttackOn(context, stored, log, cups);
    }

    /// <summary>
    /// Tells the defender of an attack that was left unfinished: it counts as a defence held, with its cups and medals,
    /// as a retreat does. The game that fought it never sent a record, and the war reports offer a replay of each of
    /// theirs, so the defender reads of it in a letter, which carries the medals that a war report would pay.
    /// </summary>
    static void TellDefenderOfLeftAttack(CommandContext context, DataSave.PvPEnemy enemy, int cups)
    {
        if (StoredSave.OfAnother(context.Store, enemy.accountId, context.Tables, "the war report") is not { } stored)
            return;
        var log = new DataSave.PvPLog { result = Lost };
        FileAttackOn(context, stored, log, cups);
        context.Store.Mail.Send(LateReports.LeftAttackOnBase(stored.AccountId, stored.Save.player, log, context.Now));
    }

    /// <summary>Files the player's attack on a defender's base, with the attacker's name, level and cups as they stand.</summary>
    static void FileAttackOn(CommandContext context, StoredSave stored, DataSave.PvPLog log, int cups)
    {
        var attacker = context.Player;
        (log.attackId, log.attackName, log.attackLevel, log.combatPower) = (
            context.AccountId,
            attacker.name,
            attacker.level,
            attacker.combatPower
        );
        (log.logId, log.time) = (Guid.NewGuid().ToString("N"), context.Now);
        log.rewardCombatPower = cups;
        FileDefence(context.Store, stored, log, context.Tables, context.Now);
    }

    /// <summary>
    /// The report's account of the field, from the defence itself but for the ground that the raid's orders named,
    /// which the replay shows as the attack did. The ground is kept only where the tables have the post's field on it;
    /// without it the replay shows the post's own.
    /// </summary>
    static string FieldOf(string told, DataFile.FilePvP defence, Conf tables)
    {
        string? map = tables.ShelterTask.IndexShelterTaskId.Find(defence.shelterTaskId)?.Map;
        string? ground = ReplayInfo.Parse(told).Ground;
        bool known =
            map is { Length: > 0 }
            && ground is [var group]
            && tables.MapInfo.IndexMapName.Find(Grounds.MapOn(map, group)) is not null;
        return new ReplayInfo(map, defence.weatherEffectId, known ? ground : null).ToJson();
    }

    /// <summary>
    /// Files a battle fought on a player's defence in that player's save: the report, whose replay only its two sides may
    /// fetch, the raid on the garrison, the cups, which never fall below none, the medals of a held defence, and the
    /// counts. Only the newest reports stay, the oldest of them first. A battle with no record has no report, as there
    /// is nothing to replay: the caller tells the defender, and pays the medals of <c>rewardMedal</c>.
    /// </summary>
    internal static void FileDefence(Store store, StoredSave stored, DataSave.PvPLog log, Conf tables, int now)
    {
        var (defender, stat) = (stored.Save, stored.Save.stat);
        bool recorded = log.replayFileId.Length > 0;
        if (recorded)
            store.Files.KeepFor(log.replayFileId, stored.AccountId, log.attackId);
        log.rewardCombatPower = int.Max(log.rewardCombatPower, -defender.player.combatPower);
        log.rewardMedal = log.result == Won ? 0 : HeldDefenceMedals;
        Garrison.Accrue(defender, tables, now);
        Garrison.Raid(defender, log.robMoney, held: log.result != Won);
        Garrison.Report(defender, now);

        // The oldest first, as the war reports read the list from its end to show the newest at the top; a save that
        // kept them the other way round is put in order here.
        List<DataSave.PvPLog> logs =
        [
            .. (recorded ? defender.pvpLogs.Append(log) : defender.pvpLogs).OrderBy(one => one.time),
        ];
        foreach (var dropped in logs.SkipLast(MaxLogs))
            store.Files.Delete(dropped.replayFileId);
        defender.pvpLogs = [.. logs.TakeLast(MaxLogs)];
        defender.player.combatIndex = defender.player.combatPower += log.rewardCombatPower;
        if (log.result == Won)
            (stat.pvpDefenceLost, stat.pvpDefenceLostDaily) = (stat.pvpDefenceLost + 1, stat.pvpDefenceLostDaily + 1);
        else
            (stat.pvpDefenceWin, stat.pvpDefenceWinDaily) = (stat.pvpDefenceWin + 1, stat.pvpDefenceWinDaily + 1);
        stored.WriteChanges();
        store.TellPlayer(stored.AccountId, RaidNews(stored.AccountId, log));
    }

    /// <summary>What a raid on a player's base did, as the operator reads it in the log.</summary>
    static string RaidNews(int defender, DataSave.PvPLog log)
    {
        string raider = log.attackId == Opponents.Nobody ? "a made-up raider" : $"account {log.attackId}";
        string outcome =
            log.result == Won
                ? $"the raider won, taking {log.robMoney} cash and {-log.rewardCombatPower} cups"
                : $"the defence held, gaining {log.rewardCombatPower} cups";
        return $"account {defender} was raided by {raider}: {outcome}";
    }
}
