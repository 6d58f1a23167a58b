using Content.Levels.Scripting;

namespace Content.Levels;

/// <summary>A campaign attack of the usual shape: a look at the enemy, a briefing, one deployment, and the fight.</summary>
public abstract class AttackScript(Mission mission, int supply) : BattleScript(mission.Chapter, mission.Level)
{
    /// <summary>A level of the first chapter.</summary>
    protected AttackScript(int level, int supply)
        : this(Campaign.Level(level), supply) { }

    protected Mission Mission => mission;

    /// <summary>The cell on which the view opens, before it draws back over the field.</summary>
    protected abstract Cell Landmark { get; }

    protected sealed override void Write(Sequence script)
    {
        Garrison(script.Pause().Levels(enemy: mission.EnemyLevel).BeginScene().Look(Landmark, zoom: 0.3f, turn: 30));
        Brief(script.Reveal().Title(mission).And().Look("D5", zoom: 0.7f, seconds: 4.5f));
        Fight(
            script
                .ClearMarks()
                .EndScene()
                .Look("F5", zoom: 1, seconds: 0.8f)
                .Deploy(supply)
                .StartBanner()
                .And()
                .LookAtTheFight()
                .Resume()
        );
    }

    protected abstract void Garrison(Sequence script);

    protected abstract void Brief(Sequence script);

    protected abstract void Fight(Sequence script);
}
