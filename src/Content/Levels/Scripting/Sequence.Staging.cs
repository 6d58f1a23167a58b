using ZRGame.ScriptedEvents.Handlers;

namespace Content.Levels.Scripting;

public sealed partial class Sequence
{
    /// <summary>Lifts the loading screen.</summary>
    public Sequence Reveal() => Do<GEHandlerGamePreloadComplete>();

    /// <summary>Stops the battle's ticks. The script goes on, and so does <see cref="Wait"/>.</summary>
    public Sequence Pause() => Do<GEHandlerGamePause>(pause => pause.bUseShady = false);

    public Sequence Resume() => Do<GEHandlerGameResume>();

    public Sequence StartBanner() => Do<GEHandlerUIShowStart>();

    public Sequence VictoryBanner() => Do<GEHandlerUIShowVictory>();

    /// <summary>Marks where a raid's alarm begins; the alarm itself makes no sound.</summary>
    public Sequence SoundTheAlarm() => Do<GEHandlerAudioAlarmStart>();

    /// <summary>Marks where a raid's alarm ends.</summary>
    public Sequence AllClear() => Do<GEHandlerAudioAlarmStop>();

    public Sequence Win() => Do<GEHandlerBattleCompleteWin>();

    public Sequence Lose() => Do<GEHandlerBattleCompleteLost>();

    /// <summary>The usual end: won when no enemy is left, lost when none of the player's troops is.</summary>
    /// <param name="lessons">Stopped at the end, so that none shows over the result.</param>
    public Sequence FightToTheEnd(Sequence? lessons = null)
    {
        Meanwhile(out var defeat, other => Dismiss(other.WhenPlayerGone()).Lose());
        return Dismiss(WhenEnemyGone().Cancel(defeat)).Win();

        Sequence Dismiss(Sequence ending) => lessons is null ? ending : ending.Cancel(lessons).StopTeaching();
    }

    /// <summary>Won when the tagged teams are dead, whoever else is left.</summary>
    public Sequence FightToDestroy(string tags) =>
        Meanwhile(out var defeat, other => other.WhenPlayerGone().Lose()).WhenKilled(tags).Cancel(defeat).Win();

    /// <summary>Closes in on the field, which has the whole screen once the troop tray is gone.</summary>
    public Sequence LookAtTheFight() => Look("E5", zoom: 0.72f, seconds: 0.8f);

    /// <summary>Slides in the film bars, which also keep the player's hands off the field.</summary>
    public Sequence BeginScene() => Do<GEHandlerShadyOn>();

    public Sequence EndScene() => Do<GEHandlerShadyOff>();

    /// <summary>Freezes the view. Teams still take orders.</summary>
    public Sequence LockCamera() => Do<GEHandlerCameraLock>(camera => camera.bCanControlTeam = true);

    public Sequence UnlockCamera() => Do<GEHandlerCameraUnlock>();

    /// <param name="zoom">From 0, near, to 1, far. Farther out, the view keeps closer to the middle of the map.</param>
    /// <param name="turn">Degrees clockwise from looking north.</param>
    public Sequence Look(Cell at, float zoom, float seconds = 0, float turn = 0) =>
        DoAlone<GEHandlerCameraLerp>(camera =>
        {
            (camera.Lerp, camera.Time) = (zoom, seconds);
            Stand(camera, at.Position, turn);
        });

    /// <summary>Plays a shot of the camera library round a team.</summary>
    public Sequence Shot(string tag, string shot, float arrive = 1) =>
        Do<GEHandlerCameraAnimation2>(camera =>
            (camera.Tag, camera.animationName, camera.ArriveTime) = (tag, shot, arrive)
        );

    /// <summary>The map's own flight over the field.</summary>
    public Sequence Roam() => Do<GEHandlerCameraRoam>();
}
