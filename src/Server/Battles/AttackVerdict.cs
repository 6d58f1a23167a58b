namespace Server.Battles;

/// <summary>A result and its stars, as an attack reports them: 1 is a win, 2 a defeat.</summary>
public readonly record struct AttackVerdict(int Result, int Stars)
{
    public const int Won = DataSave.PvPLog.Won;
    public const int Lost = DataSave.PvPLog.Lost;
    public const int AllStars = DataSave.MostBattleStars;

    public static readonly AttackVerdict Defeat = new(Lost, 0);
    public static readonly AttackVerdict Triumph = new(Won, AllStars);

    /// <summary>A battle that ran out of time is won with any star at all.</summary>
    public static AttackVerdict OnTime(int stars) => new(stars > 0 ? Won : Lost, stars);
}
