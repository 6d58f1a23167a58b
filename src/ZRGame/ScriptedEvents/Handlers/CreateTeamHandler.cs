using Engine.Assets;
using ZRGame.ScriptedEvents.Markers;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>A handler that creates the teams below it, and sends them along the path below it.</summary>
public abstract class CreateTeamHandler(CreateTeamHandler.Side side) : GEHandler
{
    [Authored]
    public bool bShowPath = side != Side.Enemy;

    public enum Side
    {
        Enemy,
        Alliance,
        Player,
    }

    protected override void OnHandler() => CreateWave();

    protected virtual void OnWaveCreated() => SetComplete();

    protected void CreateWave()
    {
        var teams = SceneObject.GetComponentsInChildren<GETeam>();
        var offset = Below<GEVector>()?.GetVector() ?? Vector2.Zero;
        if (side == Side.Enemy)
            Director.CreateTeamEnemy(teams, Path, bShowPath, offset, OnComplete);
        else if (side == Side.Alliance)
            Director.CreateTeamAlliance(teams, Path, bShowPath, offset, OnComplete);
        else
            Director.CreateTeamPlayer(teams, Path, bShowPath, offset, OnComplete);
    }

    void OnComplete()
    {
        // A trigger that waits for a side to be wiped out must now wait for the newcomers too.
        if (side == Side.Enemy)
            Blackboard.ClearKillEnemyAll();
        else if (side == Side.Player)
            Blackboard.ClearKillPlayerAll();
        OnWaveCreated();
    }
}
