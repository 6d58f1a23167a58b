/*
 * Holds a model's effect points, answers where shots leave, hits land and death effects go, and
 * fades the model's materials out. EffectPointIndex collects points into the authored lists, and
 * OnCreate groups the living hit positions by part for GetHurtPoint. A fade needs its materials
 * and its time set before StartFadeout; OnUpdate then works out the alpha in each frame.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Rigs;

/// <summary>Sits on a model's top node and leads the battle to the effect points under its bones.</summary>
public abstract partial class EffectUnit : SceneComponent
{
    public List<SceneObject>? effectFirePoint;
    public Dictionary<EffectPointHitPosition.Part, List<EffectPointHitPosition>> effectHurtPoint = [];

    [Authored]
    internal List<SceneObject> effectDeathPointList = [];

    [Authored]
    public EffectPointGun? effectGun;

    [Authored]
    public EffectPointBlast? effectBlast;

    [Authored]
    public List<EffectPointSmoke> effectSmoke = [];

    [Authored]
    public List<EffectPointTrailSmoke> effectTrailSmoke = [];

    [Authored]
    public List<EffectPointTrailSmoke2> effectTrailSmoke2 = [];

    [Authored]
    public List<EffectPointFootPrint> effectFootPrint = [];

    [Authored]
    public List<EffectPointHitPosition> effectHitPosition = [];

    /// <summary>
    /// Each flag records that its kind of effect has been initialised, so that this happens once
    /// and clearing skips kinds that were never set up.
    /// </summary>
    protected bool bInitEffectGun,
        bInitEffectBlast,
        bInitEffectSmoke,
        bInitEffectTrailSmoke,
        bInitEffectTrailSmoke2,
        bInitEffectFootPrint;

    /// <summary>The one smoke point that this copy of the model uses; -1 until it is chosen.</summary>
    protected int effectSmokeIndex = -1;

    readonly List<Material> m_fadeoutList = [];
    float m_fadeoutTime;
    float m_taskEnterTime;
    bool m_fadeout;

    /// <summary>Sorts the points into the rig's fields. Run when the model is made, not in a battle.</summary>
    public virtual void EffectPointIndex()
    {
        // Callers of GetEffectDeathPoint use the place in this sorted list, not Index itself:
        // points with Index 1, 3 and 5 are found at 0, 1 and 2.
        effectDeathPointList =
        [
            .. Points<EffectPointDeath>().OrderBy(point => point.Index).Select(point => point.SceneObject),
        ];
        effectHitPosition = Points<EffectPointHitPosition>();
    }

    public virtual Vector3[]? GetFirePoints()
    {
        // Null means that no list was set, while an empty list gives an empty array.
        if (effectFirePoint is not { } points)
            return null;
        var positions = new Vector3[points.Count];
        for (int i = 0; i < positions.Length; i++)
            positions[i] = points[i].Position;
        return positions;
    }

    public virtual Vector3[]? GetFirePoints(string weaponName) => GetFirePoints();

    public virtual Vector3 GetHurtPoint(EffectPointHitPosition.Part part)
    {
        // A part without points falls back to the front, and if that has none either, the rig's
        // own position is used.
        var points =
            effectHurtPoint.GetValueOrDefault(part)
            ?? effectHurtPoint.GetValueOrDefault(EffectPointHitPosition.Part.Front);
        return (points?[Dice.Range(0, points.Count)].SceneObject ?? SceneObject).Position;
    }

    public SceneObject? GetEffectDeathPoint(int index)
    {
        if (index >= 0 && index < effectDeathPointList.Count)
            return effectDeathPointList[index];
        ZROutput.LogError("死亡特效绑点信息不正确");
        return null;
    }

    public void SetFadeoutTime(float seconds) => m_fadeoutTime = seconds;

    public void AddfadeoutList(Material material) => m_fadeoutList.Add(material);

    /// <summary>
    /// The fade is timed from this call, so calling again starts it afresh.
    /// </summary>
    public void StartFadeout() => (m_taskEnterTime, m_fadeout) = (Clock.Time, true);

    /// <summary>
    /// Grouping happens once, here, so later changes to effectHitPosition do not reach
    /// effectHurtPoint.
    /// </summary>
    protected override void OnCreate() =>
        effectHurtPoint = effectHitPosition
            .Where(point => point.IsAlive())
            .GroupBy(point => point.m_part)
            .ToDictionary(side => side.Key, side => side.ToList());

    protected override void OnUpdate()
    {
        if (!m_fadeout || Clock.Time - m_taskEnterTime > m_fadeoutTime)
            return;
        // With a time of 2, alpha is 0.75 half a second after the start. A time of 0 gives 0
        // without dividing by it.
        var alpha = m_fadeoutTime > 0 ? 1 - Scalar.Clamp01((Clock.Time - m_taskEnterTime) / m_fadeoutTime) : 0;
        foreach (var material in m_fadeoutList)
            material.IfAlive()?.Color = material.Color.WithAlpha(alpha);
    }
}
