namespace Client.Classic;

/// <summary>The earlier result screens, one of which ends a classic battle.</summary>
public enum ClassicResult
{
    /// <summary>Views of failure, achievement and goods.</summary>
    First,

    /// <summary>Two pages of rewards, then the level-up.</summary>
    Second,

    /// <summary>Elite tasks, box tasks with stars, then the chest.</summary>
    Reward,

    /// <summary>Four views with map information and both sides' statistics.</summary>
    Statistics,

    /// <summary>Marks for time, losses, kills and flank attacks.</summary>
    Evaluation,
}
