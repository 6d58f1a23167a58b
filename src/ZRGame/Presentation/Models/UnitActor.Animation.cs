/*
 * Turns the simulation's named animation events into calls to overridable hooks, and gives the
 * models their clip controls. The base start hooks record idle, moving or attacking in UnitState,
 * which later helps to choose the unit's death. The clip methods drive two players side by side,
 * m_animation and the frame animation in m_AM, so a change to one of them usually needs its
 * counterpart in the other. Clip is their shared lookup, and logs an error when a clip is missing.
 */
using static ZRGame.Simulation.Stage.StageUnitAnimationStateDefine;

namespace ZRGame.Presentation.Models;

public partial class UnitActor
{
    /// <summary>Hands one of the simulation's animation events to its hook. The dead ignore them.</summary>
    public virtual void PlayAnimation(string animationState, object? param = null)
    {
        if (m_death)
            return;
        switch (animationState)
        {
            case IdleStart:
                Play_IdleStart(param);
                break;
            case Idle:
                Play_Idle(param);
                break;
            case IdleEnd:
                Play_IdleEnd(param);
                break;
            case MoveStart:
                Play_MoveStart(param);
                break;
            case Move:
                Play_Move(param);
                break;
            case MoveEnd:
                Play_MoveEnd(param);
                break;
            case AttackStart:
                Play_AttackStart(param);
                break;
            case Attack:
                Play_Attack(param);
                break;
            case AttackEnd:
                Play_AttackEnd(param);
                break;
            case PlaneFire:
                Play_PlaneFire(param);
                break;
            case Die:
                Play_Die(param);
                break;
            case Damage:
                Play_Damage(param);
                // Follows the hook, so that an override of Play_Damage need not report the health
                // change itself.
                ReportDamage(param);
                break;
        }
    }

    /// <summary>
    /// Asks the player directly rather than through Clip, so testing for an absent clip logs no
    /// error.
    /// </summary>
    public bool AnimContain(string animName) => m_animation?[animName] != null;

    public float AnimGetLength(string animName) => Clip(animName)?.Length ?? 0;

    public void AnimPlay(string animName, float speed = 1) => AnimCrossFade(animName, 0, speed);

    /// <summary>A looping clip starts anywhere, so that a troop does not move as one.</summary>
    public void AnimCrossFade(string animName, float fadeLength, float speed = 1)
    {
        // A clip missing from m_animation also keeps m_AM from playing, whereas the wrap mode and
        // layer setters still pass their value on to m_AM.
        if (Clip(animName) is not { } clip)
            return;
        clip.Speed = speed;
        // Clip returned a state, so m_animation cannot be null here.
        m_animation!.CrossFade(animName, fadeLength);
        // A looping clip of 2 seconds may start anywhere from 0 to 2; other clips keep the start
        // that CrossFade gives them.
        if (clip.WrapMode == WrapMode.Loop)
            AnimSetPlayInfo(animName, Dice.Range(0f, clip.Length), speed);
        m_AM?.PlayAnimation(animName);
    }

    public void AnimLoop(string animName)
    {
        // The mode must be set before playing, because AnimCrossFade reads it to decide on the
        // random start.
        AnimSetWrapMode(animName, WrapMode.Loop);
        AnimPlay(animName);
    }

    public void AnimSetWrapMode(string animName, WrapMode wrapMode)
    {
        Clip(animName)?.WrapMode = wrapMode;
        m_AM?.SetWrapMode(animName, wrapMode);
    }

    public void AnimSetLayer(string animName, int layer)
    {
        Clip(animName)?.Layer = layer;
        m_AM?.SetLayer(animName, layer);
    }

    public void AnimSetPlayInfo(string animName, float time, float speed)
    {
        if (Clip(animName) is not { } clip)
            return;
        (clip.Time, clip.Speed) = (time, speed);
        m_AM?.SetPlayInfo(animName, time, speed);
    }

    /// <summary>
    /// An override that leaves out the base call keeps the previous UnitState, and a death would
    /// then be looked up under that state. The same holds for the move and attack starts.
    /// </summary>
    protected virtual void Play_IdleStart(object? param) => UnitState = StateIdle;

    protected virtual void Play_Idle(object? param) { }

    protected virtual void Play_IdleEnd(object? param) { }

    protected virtual void Play_MoveStart(object? param) => UnitState = StateMoving;

    protected virtual void Play_Move(object? param) { }

    protected virtual void Play_MoveEnd(object? param) { }

    protected virtual void Play_AttackStart(object? param) => UnitState = StateAttacking;

    protected virtual void Play_Attack(object? param) { }

    protected virtual void Play_AttackEnd(object? param) { }

    protected virtual void Play_PlaneFire(object? param) { }

    protected virtual void Play_Damage(object? param) { }

    /// <summary>Reached only in a kind whose death is not the scripted one.</summary>
    protected virtual void Play_Die(object? param) { }

    ClipState? Clip(string animName)
    {
        var clip = m_animation?[animName];
        if (clip is null)
            ZROutput.LogError($"{SceneObject.Name} No animation : {animName}");
        return clip;
    }

    void ReportDamage(object? param)
    {
        // Crew and signs have no stage, so their hits are not reported here. A fraction is rounded
        // down: 12.7 becomes 12, and -12.7 becomes -13.
        if (param is Bullet.HitInfo hit && Stage?.GetUnit() is { } unit && !unit.IsInvincible())
            StageEvent.GetInstance().FireOnUnitHPChange(unit, Scalar.FloorToInt(hit.hpChange), hit.bCrit);
    }
}
