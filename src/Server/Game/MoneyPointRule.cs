namespace Server.Game;

/// <summary>How the money points on the map come to a player: every figure of the rule.</summary>
/// <param name="FirstPoints">Points laid at once when the guide hands the map over.</param>
/// <param name="Period">Seconds between two new points.</param>
/// <param name="Cap">Points that wait at most; no more than the map has resource anchors for a schedule.</param>
/// <param name="BaseAmount">Money of a point at headquarters level 0.</param>
/// <param name="AmountPerLevel">Money that each headquarters level adds to a point.</param>
sealed record MoneyPointRule(int FirstPoints, int Period, int Cap, int BaseAmount, int AmountPerLevel)
{
    public int Amount(int headquartersLevel) => BaseAmount + AmountPerLevel * int.Max(0, headquartersLevel);
}
