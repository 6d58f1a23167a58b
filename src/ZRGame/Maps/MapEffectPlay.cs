/*
 * Waits in a routine, begun in OnStart, until there is a main camera and one poll more, then
 * starts an effect at the place and angles of each MapEffectConf below this object.
 */
using System.Collections;
using Engine.Routines;
using Engine.Scenes;
using ZRCommon.Effects;
using ZRData;
using ZRGame.Maps.Markers;

namespace ZRGame.Maps;

/// <summary>Starts the effects marked below it once the battle has a camera.</summary>
public sealed class MapEffectPlay : SceneComponent
{
    const float PollSeconds = 0.1f;

    protected override void OnStart() => StartRoutine(PlayWhenSeen());

    IEnumerator PlayWhenSeen()
    {
        while (Camera.Main is null)
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.Seconds(PollSeconds);

        foreach (var (index, marker) in SceneObject.GetComponentsInChildren<MapEffectConf>(true).Index())
        {
            var (name, node) = (marker.effect.name, marker.SceneObject);
            // The count goes into the key, so markers that share an effect differ:
            // "_MapEffect1_smoke", "_MapEffect2_smoke".
            EffectCenter.StartEffect(
                $"_MapEffect{index + 1}_{name}",
                LODType.Middle,
                name,
                1,
                node.Position,
                node.EulerAngles
            );
        }
    }
}
