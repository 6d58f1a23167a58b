/*
 * Polls for an enemy, detected or not, and hands its id to Move through the target that the states
 * share.
 */
namespace ZRGame.Simulation.AI;

public partial class TeamAIAttacker
{
    /// <summary>Looks for the nearest enemy, at any distance.</summary>
    sealed class Search(TeamAIAttacker owner) : StateImpl(owner, TeamStates.Search)
    {
        const float SearchPeriod = 0.3f;

        float m_interval;

        internal override void Reset()
        {
            base.Reset();
            m_interval = 0;
        }

        public override void OnEnter()
        {
            base.OnEnter();
            m_interval = 0;
            m_owner.forceMove = false;
        }

        public override void OnUpdate()
        {
            if (!TickTimer.Elapsed(ref m_interval, SearchPeriod))
                return;
            // An id set before entry is kept, so the team goes after that target without a search.
            if (TargetId < 1)
                TargetId = SearchAnywhere();
            if (TargetId > 0)
                ChangeState(TeamStates.Move);
        }
    }
}
