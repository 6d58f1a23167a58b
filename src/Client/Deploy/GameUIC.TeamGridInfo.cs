using ZRGame.Simulation.Teams;

namespace Client.Deploy;

public sealed partial class GameUIC
{
    /// <summary>A team on a deploy spot, and the path planned for it.</summary>
    public sealed class TeamGridInfo(int gridIndex, int gridLayer, GameUIPre_TroopItem.UnitInfo? unitInfo, Team? team)
    {
        public int GridIndex = gridIndex;
        public int GridLayer = gridLayer;

        /// <summary>Null, like the team, for a main path and once destroyed.</summary>
        public GameUIPre_TroopItem.UnitInfo UnitInfo = unitInfo!;
        public Team Team = team!;
        public bool selected;
        public readonly List<Vector2> wayPoints = [];
        public int wayLineId;

        /// <summary>The last point offered to the path was one that the team cannot enter.</summary>
        public bool block;

        /// <summary>Removes the team, its token and its trail. The caller takes the record out of its map.</summary>
        public void Destroy()
        {
            ClearWayPoint(this);
            GameUITeamTokenManager.Instance?.RemoveToken(Team.GetId(), 0);
            if (BattleTeams.Snapshot.GetTeam(Team.GetId()) is not null)
            {
                TeamTrail.Clear(Team);
                GameUIBase.Required.DestroyTeam(Team);
            }
            (GridIndex, GridLayer, UnitInfo, Team, block) = (NoGrid, -1, null!, null!, false);
        }
    }
}
