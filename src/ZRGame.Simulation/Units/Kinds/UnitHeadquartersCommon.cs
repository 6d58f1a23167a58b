namespace ZRGame.Simulation.Units.Kinds;

/// <summary>The headquarters, which calls its side to help whenever it is hit.</summary>
public sealed class UnitHeadquartersCommon(Unit.CreateInfo createInfo) : BuildingUnit(createInfo)
{
    protected override UnitStageKind StageKind => UnitStageKind.Headquarters;

    public override void OnCommand(string command, object? param)
    {
        base.OnCommand(command, param);
        if (command == GameCommand.Unit_Hurt)
            TeamManager.GetInstance().HeadquartersAlarm(GetArmySide());
    }
}
