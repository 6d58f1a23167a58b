using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;

namespace Server.Battles;

/// <summary>
/// Shows nothing, but raises the host's events where the game's own presentation raises them, since the attack
/// screen's rules follow those events.
/// </summary>
sealed class JudgedStageFactory : HeadlessStageFactory
{
    public override TeamStageBase CreateTeamStage(int id, Team team) => new JudgedTeamStage(id, team);

    public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) =>
        new JudgedUnitStage(kind, id, unit);
}
