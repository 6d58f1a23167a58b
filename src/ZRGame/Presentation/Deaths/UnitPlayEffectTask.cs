/*
 * Starts a named effect on a dying unit and keeps the task open for the duration listed for that
 * effect. Enter splits the text, looks the effect up and picks the spot; Play then starts a
 * one-off effect or a looping session.
 */
using ZRCommon.Effects;
using ZRCommon.Rigs;

namespace ZRGame.Presentation.Deaths;

/// <summary>Plays "Name" at a model, or "Name#2" at one of its death points. A looping effect outlasts the task.</summary>
public sealed class UnitPlayEffectTask(UnitActor actor, string effect) : TStreamTask
{
    float m_effectLen;

    public override bool Enter()
    {
        if (!actor.IsAlive())
            return false;
        string[] parts = effect.Split('#');
        string name = parts[0];
        // Text with more than one # is logged, yet still played from its first two parts.
        if (parts is not ([_] or [_, _]))
            ZROutput.LogError($"填写的E[特效]格式不对：{effect}");
        if (EffectCenter.GetParticleInfo(name) is not { } info)
        {
            ZROutput.LogError($"effectName={name}, No Info!");
            return false;
        }

        StartClock();
        m_effectLen = info.dur;
        // "Fire#2" asks for death point 2. With no number, a negative one or a point that is not
        // found, the effect plays at the actor's own object instead.
        var point =
            parts.Length > 1 && int.TryParse(parts[1], out int index) && index >= 0 ? DeathPoint(name, index) : null;
        Play(name, info.loop, point ?? actor.SceneObject);
        return true;
    }

    public override bool Tick() => Elapsed <= m_effectLen;

    void Play(string name, bool loop, SceneObject at)
    {
        float scale = DataInScript.GetUnitSizeScale(actor.team.UnitType);
        if (!loop)
        {
            EffectCenter.PlayEffect(actor.GetLODType(), name, scale, at.Position, at.EulerAngles);
            return;
        }

        // A loop does not end with this task, so the actor is given the session's name to stop it
        // by. The unit's ID is part of the name, to tell apart units that play the same effect.
        string session = $"{actor.ID}{name}";
        EffectCenter.StartEffect(session, actor.GetLODType(), name, scale, at.Position, at.EulerAngles);
        actor.AddDeathLoopSession(session);
    }

    SceneObject? DeathPoint(string name, int index)
    {
        if (actor.GetComponent<EffectUnit>() is not { } rig)
            return null;
        var point = rig.GetEffectDeathPoint(index);
        if (point is null)
            ZROutput.LogError($"{actor.SceneObject.Name};{name}:找不到Index为{index}的特效绑点");
        return point;
    }
}
