namespace ZRData.Protocol;

/// <summary>The commands of the home base: the headquarters, stamina, the garrison posts and the events shown.</summary>
public static class ProtocolBase
{
    /// <summary>Pays the money and the whole time in medals, and the upgrade is done at once.</summary>
    public static readonly PlainCommand BuildingCommandUpgradeImmediate = new(
        Route.Player,
        "BuildingCommandUpgradeImmediate"
    );

    /// <summary>Pays the upgrade's time left in medals.</summary>
    public static readonly PlainCommand BuildingCommandUpgradeBoost = new(Route.Player, "BuildingCommandUpgradeBoost");

    /// <summary>One purchase of stamina.</summary>
    public static readonly PlainCommand CostBuy = new(Route.Player, "CostBuy");

    /// <summary>One more stamina purchase a day, for good.</summary>
    public static readonly PlainCommand CostBuyExtraSlot = new(Route.Player, "CostBuyExtraSlot");

    /// <summary>New garrison posts, for medals.</summary>
    public static readonly PlainCommand ShelterTaskRefresh = new(Route.Player, "ShelterTaskRefresh");

    /// <summary>Begins the headquarters' upgrade; medals that the shortage dialog offered may make up the money.</summary>
    public sealed class BuildingCommandUpgrade() : GateCommand(Route.Player, "BuildingCommandUpgrade")
    {
        public int UseMedal;

        public override void Transfer(Wire wire) => wire.Int(ref UseMedal);
    }

    /// <summary>The game has shown an event.</summary>
    public sealed class EventDelete() : GateCommand(Route.Player, "EventDelete")
    {
        public string EventId = "";

        public override void Transfer(Wire wire) => wire.Text(ref EventId);
    }

    /// <summary>Opens the chests of a level-up's event.</summary>
    public sealed class EventPlayerUpgrade2() : GateCommand(Route.Player, Name)
    {
        /// <summary>The action, which also names the answer that the game reads.</summary>
        public const string Name = "EventPlayerUpgrade2";

        /// <summary>What the chests held, as a list of rewards; an empty list for an event shown before.</summary>
        public static readonly CommandAnswer<string> Answer = CommandAnswer.Text(Name, "Result");

        public string EventId = "";

        public override void Transfer(Wire wire) => wire.Text(ref EventId);
    }
}
