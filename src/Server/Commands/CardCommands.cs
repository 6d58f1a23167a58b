namespace Server.Commands;

/// <summary>What the player does with the blueprints that the chests give, besides forming troops.</summary>
static class CardCommands
{
    /// <summary>
    /// Breaks down some of a unit's blueprints (its research points) into reform points, at the rate of the step
    /// that the split dialog shows. The dialog offers one blueprint at least and no more than are held.
    /// </summary>
    public static void BlueprintDecompose(CommandContext context, ProtocolTroop.BlueprintDecompose decompose)
    {
        var save = context.Save;
        var (unitId, grade, reform, count) = (decompose.UnitId, decompose.Grade, decompose.Reform, decompose.Count);
        var step =
            context.Tables.UnitModel.IndexUnitIdGrade.Find(unitId, grade, reform) ?? throw new RefusedException();
        int held = save.researchPoints.GetValueOrDefault(unitId);
        RefusedException.Unless(DataSave.MayDecomposeBlueprints(count, held, step.ReformPointDecompose));

        long gained = (long)count * step.ReformPointDecompose + save.reformPoints.GetValueOrDefault(unitId);
        save.researchPoints[unitId] = held - count;
        save.reformPoints[unitId] = int.CreateSaturating(gained);
    }
}
