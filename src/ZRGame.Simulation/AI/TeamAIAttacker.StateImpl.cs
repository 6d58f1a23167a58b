/*
 * Gives the states one view of the mind: they read the team and the target through m_owner, so a
 * target set in one state is what the next works on. Entering writes the state's name to the team,
 * and a command is the name of the state to go to.
 */
namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>What the states share: the team, its target, and the steps of opening fire.</summary>
    protected abstract class StateImpl(TeamAIAttacker owner, string name) : FSM.State
    {
        protected readonly TeamAIAttacker m_owner = owner;

        // Read from the mind each time: a kept mind serves one team after another.
        protected Team Team => m_owner.GetTeam();
        protected string Name { get; } = name;

        protected int TargetId
        {
            get => m_owner.m_targetTeamId;
            set => m_owner.m_targetTeamId = value;
        }

        /// <summary>The team being engaged, while it lives.</summary>
        protected Team? Target => Teams.GetLivingTeam(TargetId);

        public override void OnEnter()
        {
            Team.TeamState = Name;
            Trace("enter");
        }

        public override void OnExit() => Trace("exit");

        public override void OnCommand(string command, object? param)
        {
            // A command for the state already running does nothing, so its exit and entry steps
            // are not run again.
            if (command != Name)
                ChangeState(command);
        }

        protected void Trace(string verb)
        {
            if (Team.IsTraced)
                ZROutput.LogWarning($"Team {Team.GetId()} {verb} {Name}({m_owner.GetType().Name})");
        }

        protected void Post(string command) => Team.PostStageCommand(command, "");

        protected int SearchInRange() =>
            Teams.SearchEnemy(Team, needDetected: true, checkAttackRange: true, canDestroyFirst: true);

        /// <summary>
        /// Asks for neither detection nor range, so what it finds may still fail IsInSights.
        /// </summary>
        protected int SearchAnywhere() =>
            Teams.SearchEnemy(Team, needDetected: false, checkAttackRange: false, canDestroyFirst: false);

        /// <summary>
        /// Covers detection and the greatest range only; callers that also mind the least range ask
        /// IsTooClose.
        /// </summary>
        protected bool IsInSights(Team target) => Team.CheckTargetTeamDetected(target) && m_owner.IsInRange(target);

        protected bool IsTooClose(Team target) => m_owner.DistanceTo(target) < Team.GetAttackRangeMin(0);

        /// <summary>Turns to the target if it can be shot at, and otherwise drops it.</summary>
        protected Team? KeepTarget()
        {
            if (Target is { } target && IsInSights(target) && !IsTooClose(target))
            {
                TurnTo(target);
                return target;
            }
            // Hold and Launch search again only while the id is below 1, so a lost target must be
            // cleared here.
            TargetId = 0;
            return null;
        }

        protected void TurnTo(Team target) => Team.Face(SimMath.Normalize(target.GetPosition() - Team.GetPosition()));

        protected float HitRateOn(Team? target) =>
            target == null ? 1 : Team.GetHitRateOnMap(Team.GetPosition(), target.GetPosition());

        protected void OpenFire(Team target)
        {
            // The hit rate passed on is that of the two positions at this moment.
            Team.UnitStartAttack(target.GetId(), HitRateOn(target));
            Team.StartAimTarget(target.GetId());
        }

        protected void AnnounceDeployment()
        {
            if (Team.IsInCategory(UnitCategories.Deploying))
                Team.OnVoiceTip(EUnitVOState.AttackDeployment);
        }
    }
}
