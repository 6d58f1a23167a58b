using Server.Game;

namespace Server.Commands;

/// <summary>The troops and defences of the base: forming, raising, dismissing and naming them.</summary>
static class TroopCommands
{
    const int MaxNameLength = 15;
    const int FirstGrade = 1;

    /// <summary>
    /// Forms a troop of a grade at the grade's first level: the money of every level up to it, of which medals may
    /// make up a shortfall, and the research points of that level, which the player must hold.
    /// </summary>
    public static void TroopCreate(CommandContext context)
    {
        var (save, tables, arguments) = (context.Save, context.Tables, context.Arguments);
        var (unitId, grade, slot) = (arguments.ReadInt32(), arguments.ReadInt32(), arguments.ReadInt32());
        string name = ValidName(arguments.ReadString());
        int useMedal = arguments.ReadInt32();

        var model = tables.UnitModel.IndexUnitIdGrade.Find(unitId, grade, 0) ?? throw new RefusedException();
        var info = tables.UnitInfo.FindById(unitId) ?? throw new RefusedException();
        RefusedException.Unless(
            grade >= FirstGrade
                && model.Level <= info.UnitMaxLevel
                && model.CommandLevel <= save.building.commandLevel
                && IsFreeSlot(save, tables, info.SlotArea, slot)
        );

        var (money, points) = TroopPrices.Creation(tables, unitId, model.Level);
        RefusedException.Unless(save.researchPoints.GetValueOrDefault(unitId) >= points);
        RefusedException.Unless(useMedal >= TroopPrices.CreationMedals(context.Player.money, money, tables));
        Pay(context, unitId, money, points, useMedal > 0);
        var troop = new DataSave.Troop
        {
            troopId = Guid.NewGuid().ToString("N"),
            troopName = name,
            unitId = unitId,
            level = model.Level,
            grade = grade,
            slot = slot,
        };
        save.troops[troop.troopId] = troop;
        NewbiePath.Did(context.Player, NewbieAct.TroopCreate);
        string id = troop.troopId;
        context.Extra.WriteBytes(Wire.Write(wire => wire.Text(ref id)));
    }

    /// <summary>Raises a troop to a level: the money of each level on the way, and the research points of the last.</summary>
    public static void TroopUpgrade(CommandContext context)
    {
        var (save, tables, arguments) = (context.Save, context.Tables, context.Arguments);
        var troop = FindTroop(context, arguments.ReadString());
        int target = arguments.ReadInt32();
        bool withMedals = arguments.ReadInt32() > 0;
        if (target == troop.level)
            return;

        var model = tables.UnitModel.Find(troop.unitId, target) ?? throw new RefusedException();
        RefusedException.Unless(
            target > troop.level
                && target <= (tables.UnitInfo.FindById(troop.unitId)?.UnitMaxLevel ?? 0)
                && model.CommandLevel <= save.building.commandLevel
        );
        int points = tables.UnitCost.Find(troop.unitId, target)?.UpgradeReformPoint ?? 0;
        Pay(
            context,
            troop.unitId,
            MoneyFor(tables, troop.unitId, [.. Enumerable.Range(troop.level + 1, target - troop.level)]),
            points,
            withMedals
        );
        (troop.level, troop.grade) = (target, model.Grade);
        NewbiePath.Did(context.Player, NewbieAct.TroopUpgrade);
    }

    /// <summary>A star costs the elite points of the troop's unit group; it cannot be bought with medals.</summary>
    public static void TroopUpgradeStar(CommandContext context)
    {
        var (save, tables) = (context.Save, context.Tables);
        var troop = FindTroop(context, context.Arguments.ReadString());
        var needed = tables.UnitStarExp.Find(troop.unitId, troop.star + 1) ?? throw new RefusedException();
        int group = tables.UnitInfo.FindById(troop.unitId)?.UnitGroup ?? throw new RefusedException();
        int held = save.elitePoints.GetValueOrDefault(group);
        RefusedException.Unless(held >= needed.StarExp);
        save.elitePoints[group] = held - needed.StarExp;
        troop.star++;
    }

    /// <summary>Sends a troop home for the money its level returns. It leaves the saved defence with it.</summary>
    public static void TroopDismiss(CommandContext context)
    {
        var save = context.Save;
        var troop = FindTroop(context, context.Arguments.ReadString());
        var model = context.Tables.UnitModel.Find(troop.unitId, troop.level);
        save.troops.Remove(troop.troopId);
        save.pvpTroops.RemoveAll(placed => placed.troopId == troop.troopId);
        new Reward(RewardType.Money, model?.MoneyDismiss ?? 0).GrantTo(save, context.Tables);
    }

    public static void TroopRename(CommandContext context)
    {
        var troop = FindTroop(context, context.Arguments.ReadString());
        troop.troopName = ValidName(context.Arguments.ReadString());
    }

    /// <summary>A defence's levels are the reforms of its first grade.</summary>
    public static void DefenceUpgrade(CommandContext context)
    {
        var (save, tables) = (context.Save, context.Tables);
        int unitId = context.Arguments.ReadInt32();
        bool withMedals = context.Arguments.ReadInt32() > 0;
        var defence = save.defences.GetValueOrDefault(unitId) ?? throw new RefusedException();
        var next =
            tables.UnitModel.IndexUnitIdGrade.Find(unitId, FirstGrade, defence.reform + 1)
            ?? throw new RefusedException();
        RefusedException.Unless(
            next.Level <= (tables.UnitInfo.FindById(unitId)?.UnitMaxLevel ?? 0)
                && next.CommandLevel <= save.building.commandLevel
        );
        Pay(context, unitId, tables.UnitCost.Find(unitId, next.Level)?.UpgradeMoney ?? 0, 0, withMedals);
        (defence.level, defence.grade, defence.reform) = (next.Level, next.Grade, next.Reform);
    }

    static DataSave.Troop FindTroop(CommandContext context, string troopId) =>
        context.Save.troops.GetValueOrDefault(troopId) ?? throw new RefusedException();

    static string ValidName(string name)
    {
        RefusedException.Unless(name.Length is > 0 and <= MaxNameLength && !name.Any(char.IsControl));
        return name;
    }

    /// <summary>The slots of an area that the headquarters' level opens, less those that troops hold.</summary>
    static bool IsFreeSlot(DataSave save, Conf tables, int slotArea, int slot)
    {
        int open = Headquarters.Row(save, tables).UnitSlot.ElementAtOrDefault(slotArea);
        return slot >= 0
            && slot < open
            && !save.troops.Values.Any(troop =>
                troop.slot == slot && tables.UnitInfo.FindById(troop.unitId)?.SlotArea == slotArea
            );
    }

    static int MoneyFor(Conf tables, int unitId, List<int> levels) =>
        levels.Sum(level => tables.UnitCost.Find(unitId, level)?.UpgradeMoney ?? 0);

    /// <summary>
    /// Takes money and research points. With medals, what is missing is bought at the server's own prices: money by
    /// the money curve, and each point at its unit's rate.
    /// </summary>
    static void Pay(CommandContext context, int unitId, int money, int points, bool withMedals)
    {
        var (save, player) = (context.Save, context.Player);
        int heldPoints = save.researchPoints.GetValueOrDefault(unitId);
        int missingMoney = int.Max(0, money - player.money);
        int missingPoints = int.Max(0, points - heldPoints);
        if (missingMoney > 0 || missingPoints > 0)
        {
            RefusedException.Unless(withMedals);
            int medals =
                DataSave.CalcMoney2Medal(missingMoney, context.Tables)
                + missingPoints * (context.Tables.UnitInfo.FindById(unitId)?.BuyMedal ?? 0);
            RefusedException.Unless(player.medal >= medals);
            player.medal -= medals;
        }
        player.money -= money - missingMoney;
        if (points > 0)
            save.researchPoints[unitId] = heldPoints - (points - missingPoints);
    }
}
