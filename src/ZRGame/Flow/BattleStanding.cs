namespace ZRGame.Flow;

/// <summary>How the battle that is fought, or was last left, stands with the server.</summary>
public enum BattleStanding
{
    /// <summary>Not yet decided.</summary>
    UnderWay,

    /// <summary>Won on the field, and the server has not answered its report.</summary>
    Won,

    /// <summary>Lost on the field: a campaign's defeat is reported to no one.</summary>
    Lost,

    /// <summary>The server has counted its report.</summary>
    Counted,
}
