namespace ZRData.Protocol;

/// <summary>The commands of logging in, the player's own record and the guide.</summary>
public static class ProtocolPlayer
{
    /// <summary>The game login, which answers with the whole save.</summary>
    public static readonly PlainCommand GameLogin = new(Route.Game, "GameLogin");

    /// <summary>Asks for the whole save again, as attackers change it while its owner plays.</summary>
    public static readonly PlainCommand DataUpdate = new(Route.Player, "DataUpdate");

    /// <summary>The account's opening film has begun, so that no machine shows it again.</summary>
    public static readonly PlainCommand FilmSeen = new(Route.Player, "FilmSeen");

    /// <summary>The device's offset from UTC, in whole hours.</summary>
    public sealed class TimezoneSet() : GateCommand(Route.Player, "TimezoneSet")
    {
        public int Hours;

        public override void Transfer(Wire wire) => wire.Int(ref Hours);
    }

    public sealed class NameSet() : GateCommand(Route.Player, "NameSet")
    {
        public string Name = "";

        public override void Transfer(Wire wire) => wire.Text(ref Name);
    }

    /// <summary>A step of the guide done, by its status and the step within it.</summary>
    public sealed class NewbieComplete() : GateCommand(Route.Player, "NewbieComplete")
    {
        public int NewbieStatus;
        public int NewbieStatusSub;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref NewbieStatus);
            wire.Int(ref NewbieStatusSub);
        }
    }
}
