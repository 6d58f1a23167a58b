/*
 * Closes on the target in the mind, searching a path afresh each tick to where that target now
 * stands. In sight and range it goes to Attack; without a target or a path, or too close to shoot,
 * it clears the id and goes back to Search. For all but infantry, a building in the way is
 * confronted.
 */
namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>Drives at the target until it can be shot.</summary>
    sealed class Move(TeamAIAttacker owner) : Driving(owner, TeamStates.Move)
    {
        const float RethinkPeriod = 3;

        float m_searchInterval;

        internal override void Reset()
        {
            base.Reset();
            m_searchInterval = 0;
        }

        public override void OnUpdate()
        {
            Team.ExcuteSkillOnSkillTeamMoveUpdate();
            Team.ChaseEnemyTeam();
            RefreshSpeedFactor();
            Team.LayoutUnit();

            if (Target is not { } target)
                GiveUp();
            else if ((m_searchInterval += TimeManager.DeltaTime) > RethinkPeriod && !m_owner.forceAttack)
                Rethink();
            else if (IsInSights(target))
                Engage(target);
            else if (!DriveTo(target.GetPosition()))
            {
                GiveUp();
                return;
            }

            if (!Team.IsInCategory(UnitCategories.Infantry) && FindObstacle() is { } obstacle)
                Confront(obstacle);
        }

        void Rethink()
        {
            m_searchInterval = 0;
            // The search ignores detection, so an enemy that is not detected leaves the present
            // target in place.
            if (Teams.GetTeam(SearchAnywhere()) is { } nearest && Team.CheckTargetTeamDetected(nearest))
                TargetId = nearest.GetId();
        }

        void Engage(Team target)
        {
            if (IsTooClose(target))
                GiveUp();
            else
                ChangeState(TeamStates.Attack);
        }

        void GiveUp()
        {
            TargetId = 0;
            ChangeState(TeamStates.Search);
        }
    }
}
