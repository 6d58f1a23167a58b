namespace ZRGame.Simulation.Teams;

public partial class Team
{
    /// <summary>Everything a team is built from. It belongs to the logic thread once it is posted.</summary>
    public sealed class CreateInfo
    {
        /// <summary>For the presentation; usually a <see cref="TeamStageInfo"/>.</summary>
        public object? StageCallback;
        public string TroopId = "";
        public string TroopName = "";
        public int UnitId;
        public int UnitLv;
        public int UnitStar;
        public int ArmySide;

        /// <summary>A name known to <see cref="TeamClasses"/>, or empty for none.</summary>
        public string? AIClass;

        /// <summary>A name known to <see cref="TeamClasses"/>, or empty for none.</summary>
        public string? FormationClass;
        public int UnitCount;
        public Vector2 CreatePosition;
        public Vector2 CreateDirection;
        public bool IsAliance;
        public bool CalCost;
        public Vector2[]? WayPoints;

        /// <summary>Handed to every unit.</summary>
        public object? Param;
    }
}
