using Server.Game;

namespace Server.Commands;

/// <summary>The troops and defences of the base: forming, raising, dismissing and naming them.</summary>
static class TroopCommands
{
    const int FirstGrade = UnitModelTable.FirstGrade;

    /// <summary>
    /// Forms a troop of a grade at the grade's first level: the money of every level up to it, of which medals may
    /// make up a shortfall, and the research points of that level, which the player must hold.
    /// </summary>
    public static void TroopCreate(CommandContext context, ProtocolTroop.TroopCreate forming)
    {
        var (save, tables) = (context.Save, context.Tables);
        var (unitId, grade, slot, useMedal) = (forming.UnitId, forming.Grade, forming.Slot, forming.UseMedal);
        string name = ValidName(forming.TroopName);

        var model = tables.UnitModel.IndexUnitIdGrade.Find(unitId, grade, 0) ?? throw new RefusedException();
        var info = tables.UnitInfo.FindById(unitId) ?? throw new RefusedException();
        RefusedException.Unless(
            grade >= FirstGrade
                && IsOnOffer(tables, unitId)
                && model.Level <= info.UnitMaxLevel
                && save.OpensStep(model)
                && save.IsFreeSlot(tables, info.SlotArea, slot)
        );

        var (money, points) = DataSave.CalcTroopCreationPrice(tables, unitId, model.Level);
        RefusedException.Unless(save.researchPoints.GetValueOrDefault(unitId) >= points);
        Pay(context, unitId, money, points, useMedal);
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
        context.Answer(ProtocolTroop.TroopCreate.Answer, troop.troopId);
    }

    /// <summary>
    /// Raises a troop one level, within what the headquarters allows: the money of that level and its research
    /// points. A shortfall is bought with the medals that the client offers, at the server's own price.
    /// </summary>
    public static void TroopUpgrade(CommandContext context, ProtocolTroop.TroopUpgrade upgrade)
    {
        var (save, tables) = (context.Save, context.Tables);
        var troop = FindTroop(context, upgrade.TroopId);
        var (target, useMedal) = (upgrade.Level, upgrade.UseMedal);
        if (target == troop.level)
            return;

        var model = tables.UnitModel.Find(troop.unitId, target) ?? throw new RefusedException();
        RefusedException.Unless(
            target == troop.level + 1
                && target <= (tables.UnitInfo.FindById(troop.unitId)?.UnitMaxLevel ?? 0)
                && save.OpensStep(model)
        );
        var (money, points) = DataSave.CalcTroopUpgradePrice(tables, troop.unitId, target);
        Pay(context, troop.unitId, money, points, useMedal);
        // The client reads a troop's level from its grade and reform, so all three move together.
        (troop.level, troop.grade, troop.reform) = (target, model.Grade, model.Reform);
        NewbiePath.Did(context.Player, NewbieAct.TroopUpgrade);
    }

    /// <summary>
    /// A star costs the elite points of the troop's unit group and no cash; it cannot be bought with medals, and the
    /// headquarters must have reached the level that opens it.
    /// </summary>
    public static void TroopUpgradeStar(CommandContext context, ProtocolTroop.TroopUpgradeStar upgrade)
    {
        var (save, tables) = (context.Save, context.Tables);
        var troop = FindTroop(context, upgrade.TroopId);
        var needed = tables.UnitStarExp.Find(troop.unitId, troop.star + 1) ?? throw new RefusedException();
        int group = tables.UnitInfo.FindById(troop.unitId)?.UnitGroup ?? throw new RefusedException();
        int held = save.elitePoints.GetValueOrDefault(group);
        RefusedException.Unless(
            held >= needed.StarExp && DataSave.StarCommandLevel(tables, troop.star + 1) <= save.building.commandLevel
        );
        save.elitePoints[group] = held - needed.StarExp;
        troop.star++;
    }

    /// <summary>
    /// Sends a troop home for the money and the reform points that the disband dialog shows for its level. It leaves
    /// the saved defence with it.
    /// </summary>
    public static void TroopDismiss(CommandContext context, ProtocolTroop.TroopDismiss dismiss)
    {
        var save = context.Save;
        var troop = FindTroop(context, dismiss.TroopId);
        var model = context.Tables.UnitModel.Find(troop.unitId, troop.level);
        save.troops.Remove(troop.troopId);
        save.pvpTroops.RemoveAll(placed => placed.troopId == troop.troopId);
        new Reward(RewardType.Money, model?.MoneyDismiss ?? 0).GrantTo(save, context.Tables);
        if (model is { ReformPointDecompose: > 0 } returned)
            save.reformPoints[troop.unitId] = int.CreateSaturating(
                (long)save.reformPoints.GetValueOrDefault(troop.unitId) + returned.ReformPointDecompose
            );
    }

    /// <summary>A new name is 4 to 15 letters or digits, as the name dialog lets the player type.</summary>
    public static void TroopRename(CommandContext context, ProtocolTroop.TroopRename rename)
    {
        var troop = FindTroop(context, rename.TroopId);
        string name = rename.TroopName;
        RefusedException.Unless(NameRule.IsValid(name));
        troop.troopName = name;
    }

    /// <summary>A defence's levels are the reforms of its first grade.</summary>
    public static void DefenceUpgrade(CommandContext context, ProtocolTroop.DefenceUpgrade upgrade)
    {
        var (save, tables) = (context.Save, context.Tables);
        var (unitId, useMedal) = (upgrade.UnitId, upgrade.UseMedal);
        var defence = save.defences.GetValueOrDefault(unitId) ?? throw new RefusedException();
        var next =
            tables.UnitModel.IndexUnitIdGrade.Find(unitId, FirstGrade, defence.reform + 1)
            ?? throw new RefusedException();
        RefusedException.Unless(
            next.Level <= (tables.UnitInfo.FindById(unitId)?.UnitMaxLevel ?? 0) && save.OpensStep(next)
        );
        Pay(context, unitId, DataSave.CalcTroopUpgradePrice(tables, unitId, next.Level).Money, 0, useMedal);
        (defence.level, defence.grade, defence.reform) = (next.Level, next.Grade, next.Reform);
    }

    /// <summary>
    /// Whether the research tree or the barracks shows the unit, the two screens that form troops: the headquarters and
    /// the defences, which stand on the base, are no troops.
    /// </summary>
    static bool IsOnOffer(Conf tables, int unitId) => tables.UnitUITree.GetItems().Any(page => page.Offers(unitId));

    static DataSave.Troop FindTroop(CommandContext context, string troopId) =>
        context.Save.troops.GetValueOrDefault(troopId) ?? throw new RefusedException();

    static string ValidName(string name)
    {
        RefusedException.Unless(name.Length is > 0 and <= NameRule.MaxLength && !name.Any(char.IsControl));
        return name;
    }

    /// <summary>
    /// Takes money and research points. What is missing is bought with medals at the server's own price, which the
    /// medals the client offers must cover; a client that saw a shortfall the server does not see pays nothing for it.
    /// </summary>
    static void Pay(CommandContext context, int unitId, int money, int points, int useMedal)
    {
        var (save, player) = (context.Save, context.Player);
        int heldPoints = save.researchPoints.GetValueOrDefault(unitId);
        int missingMoney = int.Max(0, money - player.money);
        int missingPoints = int.Max(0, points - heldPoints);
        if (missingMoney > 0 || missingPoints > 0)
        {
            int medals = DataSave.CalcShortfallMedals(context.Tables, unitId, missingMoney, missingPoints);
            RefusedException.Unless(useMedal >= medals && player.medal >= medals);
            player.medal -= medals;
        }
        player.money -= money - missingMoney;
        if (points > 0)
            save.researchPoints[unitId] = heldPoints - (points - missingPoints);
    }
}
