namespace ZRGame.Simulation.Teams;

/// <summary>The tuning of morale, from the global values.</summary>
internal sealed class MoraleRules
{
    /// <summary>Seconds of grace before a flank or rear drain first bites.</summary>
    const float affactTime = 3;

    /// <summary>What being aimed at costs: at least <c>Least</c> each period, never below the floor.</summary>
    public sealed record Drain(float Least, float Period, float Floor, float Grace = 0);

    /// <summary>What a level of morale, from <c>From</c> upwards, does for a team.</summary>
    public sealed record Level(float From, float Dodge, float DamageReduce);

    /// <summary>The indices of <see cref="Drains"/>, in the order in which they bite.</summary>
    public enum Threat
    {
        ShellsOnInfantry,
        AntiTankFront,
        AntiTankSide,
        AntiTankBack,
        Front,
        Side,
        Back,
    }

    /// <summary>How many kinds of <see cref="Threat"/> there are, each with its drain.</summary>
    public const int ThreatCount = (int)Threat.Back + 1;

    readonly Level[] levels =
    [
        new(75, Read("Morale_High_Buff_Evade"), Read("Morale_High_Buff_Hurt")),
        new(50, Read("Morale_Normal_Buff_Evade"), Read("Morale_Normal_Buff_Hurt")),
        new(25, Read("Morale_Low_Buff_Evade"), Read("Morale_Low_Buff_Hurt")),
        new(0, Read("Morale_Panic_Buff_Evade"), Read("Morale_Panic_Buff_Hurt")),
    ];

    public Drain[] Drains { get; } =
    [
        new(2, Read("Frontage_Y_Anti_tank_Time"), Floor: 25),
        new(Read("Frontage_Y_Anti_tank_Value"), Read("Frontage_Y_Anti_tank_Time"), Floor: 25),
        new(Read("SideBack_Y_Anti_tank_Value"), Read("SideBack_Y_Anti_tank_Time"), Floor: 0, affactTime),
        new(Read("SideBack_Y_Anti_tank_Value"), Read("SideBack_Y_Anti_tank_Time"), Floor: 0, affactTime),
        new(Read("Frontage_N_Value"), Read("Frontage_N_Time"), Floor: 50),
        new(Read("Side_N_Value"), Read("Side_N_Time"), Floor: 25, affactTime),
        new(Read("Back_N_Value"), Read("Back_N_Time"), Floor: 0, affactTime),
    ];

    public bool IsOpen { get; } = DataInScript.Tables.GlobalValueInt("IsOpenMorale") == 1;
    public int RetreatBelow { get; } = Morale.RetreatBelow(DataInScript.Tables);
    public float ShrapnelDrain { get; } = Read("Frontage_Y_Shrapnel_Value");
    public float HitGateTime { get; } = Read("Morale_Delay_Time");

    public Level LevelAt(float morale)
    {
        foreach (var level in levels)
            if (morale >= level.From)
                return level;
        return levels[^1];
    }

    static float Read(string name) => DataInScript.Tables.GlobalValueFloat(name);
}
