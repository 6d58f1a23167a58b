using ZRGame.Simulation.Teams;

namespace Client.Classic.Touch;

public sealed partial class GameUITokenControl
{
    /// <summary>One selected team, with the way points that a drag gives it.</summary>
    sealed class TokenInfo(Team team, GameUITeamFor3D? tokenCom)
    {
        public Team team { get; } = team;
        public GameUITeamFor3D? tokenCom { get; } = tokenCom;
        public List<Vector2> launchPoints { get; } = [];
        public bool block { get; set; }

        /// <summary>Kept because a unit that dies is no longer in its team's list.</summary>
        public List<int> circledUnits { get; } = [];
    }
}
