/*
 * Finds, initialises, plays, stops and clears groups of effect points for the rigs, passing over
 * points that are null or no longer alive. InitOnce raises the flag that Clear later reads, so
 * effects that were never initialised are not destroyed. Play, Stop and Switch name a session for
 * each list position through SessionOf, so the three must be given the same list in the same order
 * to reach the same effects.
 */
using System.Runtime.InteropServices;
using Engine.Assets;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Rigs;

public abstract partial class EffectUnit
{
    readonly Dictionary<(string Session, int Point), string> pointSessions = [];

    protected List<T> Points<T>()
        where T : SceneComponent => [.. SceneObject.GetComponentsInChildren<T>()];

    protected static string NameOf(EffectPoint? point) => point.IfAlive()?.effect.name ?? "";

    protected static List<SceneObject> NodesOf(params IEnumerable<EffectPoint?> points) =>
        [.. Living(points).Select(point => point.SceneObject)];

    protected static void InitOnce(ref bool isInitialised, Template? template, params IEnumerable<EffectPoint?> points)
    {
        if (isInitialised)
            return;
        // The flag rises only when a living point turns up, so a call with none leaves it false
        // and a later call can still initialise.
        foreach (var point in Living(points))
        {
            isInitialised = true;
            point.InitEffect(template);
        }
    }

    protected static void Clear(bool isInitialised, params IEnumerable<EffectPoint?> points)
    {
        foreach (var point in Living(isInitialised ? points : []))
            point.DestroyEffect();
    }

    protected void Play(IReadOnlyList<EffectPoint> points, string session, LODType lod, object? param)
    {
        // The index counts dead entries too, so a point keeps its session when a neighbour dies:
        // position 2 of session "a" is "a_2".
        for (var i = 0; i < points.Count; i++)
            points[i].IfAlive()?.PlayEffect(SessionOf(session, i), lod, param);
    }

    protected void Stop(IReadOnlyList<EffectPoint> points, string session)
    {
        for (var i = 0; i < points.Count; i++)
            points[i].IfAlive()?.StopEffect(SessionOf(session, i));
    }

    protected void Switch(IReadOnlyList<EffectPoint> points, string session, LODType lod)
    {
        for (var i = 0; i < points.Count; i++)
            points[i].IfAlive()?.OnSwitchLOD(SessionOf(session, i), lod);
    }

    static IEnumerable<EffectPoint> Living(IEnumerable<EffectPoint?> points) =>
        points.Select(point => point.IfAlive()).OfType<EffectPoint>();

    // Kept, because a moving unit asks for its trails again and again.
    string SessionOf(string session, int point) =>
        CollectionsMarshal.GetValueRefOrAddDefault(pointSessions, (session, point), out _) ??= $"{session}_{point}";
}
