using ZRGame.Simulation.Bullets;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Server.Battles;

/// <summary>A team's events as its marker in the game raises them: its creation, and each hit that it takes.</summary>
sealed class JudgedTeamStage : TeamStageBase
{
    readonly Team team;

    public JudgedTeamStage(int id, Team team)
        : base(id, team) => this.team = team;

    public override void Initialize()
    {
        base.Initialize();
        StageEvent.GetInstance().FireOnTeamCreate(team);
    }

    public override void OnCommand(string command, object? param)
    {
        if (command == GameCommand.Team_BeAttacked && param is Bullet.HitInfo)
            StageEvent.GetInstance().FireOnTeamHPChange(team);
    }
}
