namespace ZRGame.Simulation.Teams;

/// <summary>The global values that teams consult every tick, read once a battle.</summary>
internal sealed class TeamRules
{
    MoraleRules? morale;

    public float SpeedMax { get; } = Conf.GetInstance().GlobalValueFloat("G_Speed_Max");
    public int CostMin { get; } = Conf.GetInstance().GlobalValueInt("G_Cost_Min");
    public float ViewRangeMin { get; } = Conf.GetInstance().GlobalValueFloat("G_Version_Min");
    public float CorridorWidth { get; } = Conf.GetInstance().GlobalValueFloat("MoveForAttackWidth");
    public float UnitSizeScale { get; } = Conf.GetInstance().GlobalValueFloat("UnitSizeScale");
    public float SelectScaleStart { get; } = Conf.GetInstance().GlobalValueFloat("TeamSelectScaleStart");
    public float SelectScaleMin { get; } = Conf.GetInstance().GlobalValueFloat("TeamSelectScaleMin");
    public MoraleRules Morale => morale ??= new MoraleRules();
}
