namespace Server.Game;

/// <summary>The kinds of reward; the names are those that travel in a reward list.</summary>
public enum RewardType
{
    Money,
    Medal,
    ExpPlayer,
    Blueprint,
    ResearchPoint,
    ElitePoint,
}
