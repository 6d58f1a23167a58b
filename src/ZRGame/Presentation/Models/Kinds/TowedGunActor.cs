using System.Collections;
using Engine.Routines;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A gun that folds its legs to be towed and spreads them to fire, while its two gunners act along.</summary>
public abstract class TowedGunActor : RiggedActor
{
    protected const float CrewFade = 0.2f;
    protected const float SlowCrewFade = 0.3f;

    const float OpeningSeconds = 2;
    const float ClosingSeconds = 4.2f;
    const int Closed = 3;

    /// <summary>Of the three clips of a change, only the middle one is required.</summary>
    static readonly string[] StepSuffixes = ["Before", "", "End"];

    /// <summary>The clip that spreads the legs, after the prefix.</summary>
    public const string OpeningClip = "Prepare01";

    protected string m_prefix = "";

    GunDrill drill = null!;
    Routine? legRoutine;

    /// <summary>From 0, ready to fire, to 3, ready to tow.</summary>
    public int legStep { get; private set; }

    protected abstract float ReadyFade { get; }

    public override void PlayDieManifestation(object? param)
    {
        if (legRoutine is { IsDone: false })
            Tip(StageEvent.TeamTokenTip.ErectingEnd);
        legRoutine?.Stop();
        base.PlayDieManifestation(param);
    }

    /// <summary>The clips' prefix and the crew's drill for a model of this name.</summary>
    protected abstract (string Prefix, GunDrill Drill) Identify(string modelName);

    /// <summary>
    /// The clips' prefix of a towed gun's model as its actor plays them: the deploy preview sets a gun up with the same
    /// clips as the gun in battle.
    /// </summary>
    public static string ClipPrefixOf(string modelName) =>
        modelName.StartsWith(UnitActorAAGun.Family, StringComparison.Ordinal)
            ? UnitActorAAGun.PrefixOf(modelName)
            : UnitActorArtillery.Match(modelName)?.Prefix ?? UnitActorArtillery.DefaultPrefix;

    protected abstract void CrewFires();

    protected override void StartModel()
    {
        (m_prefix, drill) = Identify(SceneObject.Name);
        base.StartModel();
        AnimSetWrapMode(m_prefix + "Forward01", WrapMode.Loop);
        AnimPlay(m_prefix + "Exhibition01");
    }

    protected override void Play_IdleStart(object? param)
    {
        base.Play_IdleStart(param);
        ChangeLegs(PlayLegOpen());
    }

    protected override void Play_AttackStart(object? param)
    {
        base.Play_AttackStart(param);
        ChangeLegs(PlayLegOpen());
    }

    protected override void Play_MoveStart(object? param)
    {
        base.Play_MoveStart(param);
        ChangeLegs(PlayLegClose());
        Effect_MoveStart();
    }

    protected override void Play_Move(object? param)
    {
        AnimPlay(m_prefix + "Forward01");
        CrewPlays(GunDrill.Walking, SlowCrewFade);
        Effect_Move();
    }

    protected override void Play_MoveEnd(object? param) => Effect_MoveEnd();

    protected override void Play_Attack(object? param)
    {
        AnimPlay(m_prefix + "Fire01");
        CrewFires();
        Effect_Attack();
    }

    protected override void Play_Damage(object? param) => Effect_Damage();

    protected void CrewPlays(GunDrill.Pair? clips, float fade)
    {
        if (clips is null || Stage?.GetOperators() is not [var first, var second])
            return;
        first.IfAlive()?.AnimCrossFade(clips.First, fade);
        second.IfAlive()?.AnimCrossFade(clips.Second, fade);
    }

    /// <summary>A change that is cut short leaves the legs where they are, and the next goes on from there.</summary>
    protected virtual void ChangeLegs(IEnumerator steps)
    {
        legRoutine?.Stop();
        legRoutine = StartRoutine(steps);
    }

    IEnumerator PlayLegOpen()
    {
        Tip(StageEvent.TeamTokenTip.Erecting);
        var (clips, speed) = Timing(OpeningClip, OpeningSeconds);
        while (legStep > 0)
        {
            int step = Closed - legStep--;
            if (PlayStep(clips[step], speed, drill.Opening[step]) is { } seconds)
                yield return Wait.Seconds(seconds);
        }
        AnimPlay(m_prefix + "Exhibition01");
        CrewPlays(drill.Ready, ReadyFade);
        Tip(StageEvent.TeamTokenTip.ErectingEnd);
    }

    IEnumerator PlayLegClose()
    {
        Tip(StageEvent.TeamTokenTip.Erecting);
        var (clips, speed) = Timing("Prepare02", ClosingSeconds);
        while (legStep < Closed)
        {
            int step = legStep++;
            if (PlayStep(clips[step], speed, drill.Closing[step]) is { } seconds && legStep < Closed)
                yield return Wait.Seconds(seconds);
        }
        Tip(StageEvent.TeamTokenTip.ErectingEnd);
    }

    /// <summary>The change's clips, null where one is missing, and the speed at which together they take the given time.</summary>
    (string?[] Clips, float Speed) Timing(string change, float seconds)
    {
        var clips = Array.ConvertAll(
            StepSuffixes,
            suffix => m_prefix + change + suffix is var clip && (suffix == "" || AnimContain(clip)) ? clip : null
        );
        return (clips, clips.OfType<string>().Sum(AnimGetLength) / seconds);
    }

    /// <summary>How long the step takes; null when the model has no clip for it.</summary>
    float? PlayStep(string? clip, float speed, GunDrill.Pair? crew)
    {
        if (clip is null || speed <= 0)
            return null;
        AnimPlay(clip, speed);
        CrewPlays(crew, CrewFade);
        return AnimGetLength(clip) / speed;
    }

    void Tip(StageEvent.TeamTokenTip tip) => StageEvent.GetInstance().FireOnTeamTokenTip(team, tip);
}
