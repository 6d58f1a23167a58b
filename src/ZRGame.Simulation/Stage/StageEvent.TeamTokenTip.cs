/*
 * Names the tips that StageEvent passes to its host for a team's token.
 */
namespace ZRGame.Simulation.Stage;

public sealed partial class StageEvent
{
    /// <summary>The tips shown on a team's token.</summary>
    public enum TeamTokenTip
    {
        None,
        BeCrit,
        Immune,
        /// <summary>
        /// IsSideHit tests the range from here to BeHitBack, so keep these four together.
        /// </summary>
        BeHitFront,
        BeHitSide_Left,
        BeHitSide_Right,
        BeHitBack,
        BeHitHeavy,
        BeATMine,
        NoEntry,
        Erecting,
        ErectingEnd,
        DiscoverPlayer,
        EnemyShow = 100,
        EnemyHide = 101,
    }
}
