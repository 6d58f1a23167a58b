using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUITokenControl3
{
    /// <summary>A selected team, and its path while it follows another team's drag.</summary>
    sealed record TokenInfo(Team team, GameUITeamFor3D? tokenCom)
    {
        /// <summary>Kept because a unit that dies is no longer in its team's list.</summary>
        public readonly List<int> circledUnits = [];
        public readonly List<Vector2> launchPoints = [];

        /// <summary>The last point offered was one that the team cannot enter.</summary>
        public bool block;

        /// <summary>The point on the lead's line to make for, and the one before it.</summary>
        public Vector2? lerpToPoint;
        public Vector2 lerpToPointPre;

        /// <summary>It has joined the lead's line.</summary>
        public bool lerpEnd;
    }
}
