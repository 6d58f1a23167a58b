namespace ZRData.Protocol;

/// <summary>
/// The commands of the troops and defences of the base: forming, raising, dismissing and naming them, and breaking
/// down blueprints. A "UseMedal" is 0 for the normal price, or else the number of medals that the screen showed.
/// </summary>
public static class ProtocolTroop
{
    /// <summary>Forms a troop of a unit's grade in a slot of its area.</summary>
    public sealed class TroopCreate() : GateCommand(Route.Player, Name)
    {
        /// <summary>The action, which also names the answer that the game reads.</summary>
        public const string Name = "TroopCreate";

        /// <summary>The id of the troop formed.</summary>
        public static readonly CommandAnswer<string> Answer = CommandAnswer.Text(Name, "TroopId");

        public int UnitId;
        public int Grade;
        public int Slot;
        public string TroopName = "";
        public int UseMedal;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref UnitId);
            wire.Int(ref Grade);
            wire.Int(ref Slot);
            wire.Text(ref TroopName);
            wire.Int(ref UseMedal);
        }
    }

    /// <summary>Raises a troop to a level, the one after its own.</summary>
    public sealed class TroopUpgrade() : GateCommand(Route.Player, "TroopUpgrade")
    {
        public string TroopId = "";
        public int Level;
        public int UseMedal;

        public override void Transfer(Wire wire)
        {
            wire.Text(ref TroopId);
            wire.Int(ref Level);
            wire.Int(ref UseMedal);
        }
    }

    public sealed class TroopUpgradeStar() : GateCommand(Route.Player, "TroopUpgradeStar")
    {
        public string TroopId = "";

        public override void Transfer(Wire wire) => wire.Text(ref TroopId);
    }

    public sealed class TroopDismiss() : GateCommand(Route.Player, "TroopDismiss")
    {
        public string TroopId = "";

        public override void Transfer(Wire wire) => wire.Text(ref TroopId);
    }

    public sealed class TroopRename() : GateCommand(Route.Player, "TroopRename")
    {
        public string TroopId = "";
        public string TroopName = "";

        public override void Transfer(Wire wire)
        {
            wire.Text(ref TroopId);
            wire.Text(ref TroopName);
        }
    }

    /// <summary>Raises a defence of the base by one level.</summary>
    public sealed class DefenceUpgrade() : GateCommand(Route.Player, "DefenceUpgrade")
    {
        public int UnitId;
        public int UseMedal;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref UnitId);
            wire.Int(ref UseMedal);
        }
    }

    /// <summary>Breaks down blueprints of a unit's step (its grade and reform) into the step's reform points.</summary>
    public sealed class BlueprintDecompose() : GateCommand(Route.Player, "BlueprintDecompose")
    {
        public int UnitId;
        public int Grade;
        public int Reform;
        public int Count;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref UnitId);
            wire.Int(ref Grade);
            wire.Int(ref Reform);
            wire.Int(ref Count);
        }
    }
}
