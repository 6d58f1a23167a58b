using Server.Game;

namespace Server.Commands;

/// <summary>Short cuts for developers.</summary>
static class TestCommands
{
    public static void NewbieSet(CommandContext context)
    {
        context.Player.newbieStatus = context.Arguments.ReadInt32();
        context.Player.newbieStatusSub = context.Arguments.ReadInt32();
    }

    /// <summary>Readies a defence level. A negative task stands for the level's own first one.</summary>
    public static void UpdateShelter(CommandContext context)
    {
        var level = CampaignCommands.FindLevel(
            context.Tables,
            context.Arguments.ReadInt32(),
            context.Arguments.ReadInt32()
        );
        int task = context.Arguments.ReadInt32();
        if (task < 0)
            task = level.GetFirstShelterTaskId() ?? throw new RefusedException();
        RefusedException.Unless(context.Tables.ShelterTask.IndexShelterTaskId.Find(task) != null);
        CampaignCommands.ReadyDefence(context.Player, level, task);
    }

    public static void AddExpPlayer(CommandContext context)
    {
        int exp = context.Arguments.ReadInt32();
        RefusedException.Unless(exp >= 0);
        Experience.Add(context.Player, exp, context.Tables);
    }
}
