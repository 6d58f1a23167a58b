namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>A state in which the team crosses the ground.</summary>
    abstract class Driving(TeamAIAttacker owner, string name) : StateImpl(owner, name)
    {
        /// <summary>The shortest first leg that is worth steering by.</summary>
        const float m_moveThreshold = 1;

        /// <summary>The speed factor of the ground under the team.</summary>
        protected float m_speedBuff = 1;
        float m_buffInterval_speed;

        internal override void Reset()
        {
            base.Reset();
            (m_speedBuff, m_buffInterval_speed) = (1, 0);
        }

        public override void OnEnter()
        {
            Team.ExcuteSkillOnTeamEnterMove();
            base.OnEnter();
            Team.SetAllUnitMoving();
            Post(GameCommand.Team_MoveStart);
        }

        public override void OnExit()
        {
            Team.ExcuteSkillOnTeamExitMove();
            base.OnExit();
            OnLeaving();
            Post(GameCommand.Team_MoveEnd);
        }

        protected virtual void OnLeaving() => Team.UnitStopMove();

        protected void RefreshSpeedFactor()
        {
            if (!TickTimer.Elapsed(ref m_buffInterval_speed, 1))
                return;
            var map = Map.GetInstance();
            m_speedBuff =
                Team.GetBuffedForestUnstoppable() != null
                    ? map.SpeedBuffIgnoreWoods(Team.GetPathType(), Team.GetPosition())
                    : map.SpeedBuff(Team.GetPathType(), Team.GetPosition());
        }

        /// <summary>Searches a path and sets out along it; false when there is none.</summary>
        protected bool DriveTo(Vector2 destination)
        {
            if (Team.FindPathTo(destination) is not { } path)
                return false;
            if (path.Length < 2)
            {
                ZROutput.LogError("Wrong wayPoints!!");
                return true;
            }

            var firstLeg = SimMath.Distance(path[0], path[1]);
            var steering = firstLeg < m_moveThreshold && path.Length > 2 ? path[2] - path[1] : path[1] - path[0];
            Team.SetUnitWayPoints(path);
            Team.Face(SimMath.Normalize(steering));
            Team.UnitStartMove(m_speedBuff);
            // The units have copied the path; only the drawing of it keeps the array.
            if (Team.GetArmySide() == ArmySide.Player ? GizmosMode.Player : GizmosMode.Enemy)
                TaskManager.GetInstance().PostTaskStageGizmos(Team.GetTeamStage(), path, Color.Yellow);
            else
                PathArrays.GiveBack(path);
            return true;
        }

        /// <summary>The defence building that the team has run into. Mines stop nobody.</summary>
        protected Team? FindObstacle()
        {
            if (Team.DefenceBuilding || CollideManager.GetInstance().GetTeamCollide(Team.GetId()) is not [var id, ..])
                return null;
            return Teams.GetTeam(id) is { UnitType: not UnitTypes.ATMine } obstacle ? obstacle : null;
        }

        /// <summary>Stops at a friend's building and attacks an enemy's.</summary>
        protected void Confront(Team obstacle)
        {
            if (obstacle.GetArmySide() == Team.GetArmySide())
                ChangeState(TeamStates.Hold);
            else
            {
                TargetId = obstacle.GetId();
                ChangeState(TeamStates.Attack);
            }
        }
    }
}
