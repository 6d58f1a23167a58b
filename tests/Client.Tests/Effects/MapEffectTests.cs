/*
 * Checks that effects marked on a map wait for a main camera. Two marked chimneys hang under a
 * node with MapEffectPlay, and their sessions are looked up in EffectCenter before and after the
 * camera appears.
 */
using Client.Effects;
using Client.Tests.Support;
using Content.Effects;
using ZRCommon.Effects;
using ZRGame.Effects;
using ZRGame.Maps;
using ZRGame.Maps.Markers;

namespace Client.Tests.Effects;

/// <summary>The scenery effects that a battle's map marks, such as its chimneys' smoke.</summary>
public sealed class MapEffectTests : InterfaceTest
{
    [Fact]
    public void TheMarkedEffectsStartOnceTheBattleHasItsCamera()
    {
        StartAssets().LoadEffect();
        EffectCenter.Initialize(EffectCenterObject.GetInstance(), new EffectApiImpl());
        EffectCenter.LoadParticleInfo();
        // Any camera left from the setup could start the effects too early; the list is copied
        // because destroying cameras may change the collection being walked.
        foreach (var camera in Camera.All.ToList())
            camera.SceneObject.Destroy();
        var map = new SceneObject("Map");
        map.AddComponent<MapEffectPlay>();
        foreach (var x in (float[])[0, 40])
        {
            var chimney = map.AddChild("Chimney");
            chimney.LocalPosition = new(x, 10, 0);
            chimney.AddComponent<MapEffectConf>().effect.name = EffectNames.MapChimney;
        }
        // Session names number the marks from 1, so both chimneys run the same effect without
        // sharing a session.
        string[] sessions = [.. Enumerable.Range(1, 2).Select(index => $"_MapEffect{index}_{EffectNames.MapChimney}")];

        Player.Advance(1);
        Assert.All(sessions, session => Assert.Equal(-1, EffectCenter.GetEffectId(session)));

        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new(0, 0, -300) };
        eye.AddComponent<Camera>();
        Player.Advance(1);
        Assert.All(sessions, session => Assert.NotEqual(-1, EffectCenter.GetEffectId(session)));
    }
}
