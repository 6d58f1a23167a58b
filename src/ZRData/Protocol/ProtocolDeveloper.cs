namespace ZRData.Protocol;

/// <summary>The developer's commands, which only a server started with --dev runs.</summary>
public static class ProtocolDeveloper
{
    /// <summary>Skips the guide to a step.</summary>
    public sealed class NewbieSet() : GateCommand(Route.Player, "NewbieSet")
    {
        public int NewbieStatus;
        public int NewbieStatusSub;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref NewbieStatus);
            wire.Int(ref NewbieStatusSub);
        }
    }

    public sealed class TestAddExpPlayer() : GateCommand(Route.Player, "TestAddExpPlayer")
    {
        public int Exp;

        public override void Transfer(Wire wire) => wire.Int(ref Exp);
    }

    /// <summary>Readies a defence level at a garrison post, or at the level's own first one.</summary>
    public sealed class TestUpdateShelter() : GateCommand(Route.Player, "TestUpdateShelter")
    {
        /// <summary>The post of <see cref="ShelterTaskId"/> that stands for the level's own first one.</summary>
        public const int LevelsOwnShelterTask = -1;

        public int ChapterId;
        public int LevelId;
        public int ShelterTaskId;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref ChapterId);
            wire.Int(ref LevelId);
            wire.Int(ref ShelterTaskId);
        }
    }

    /// <summary>Moves the server's clock on, so that the next command finds a later day.</summary>
    public sealed class TestClockForward() : GateCommand(Route.Player, "TestClockForward")
    {
        public int Seconds;

        public override void Transfer(Wire wire) => wire.Int(ref Seconds);
    }
}
