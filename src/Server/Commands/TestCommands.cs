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

    public static void AddExpPlayer(CommandContext context)
    {
        int exp = context.Arguments.ReadInt32();
        RefusedException.Unless(exp >= 0);
        Experience.Add(context.Player, exp, context.Tables);
    }
}
