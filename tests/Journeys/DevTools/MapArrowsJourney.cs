using Client.WorldMap.Nodes;
using Content.DevTools;
using Engine.Maths;
using Engine.Rendering;
using Salient;
using ZRGame.Presentation.Arrows;

namespace Journeys.DevTools;

/// <summary>
/// A developer works the map arrows by their test switches: the attack arrow runs from its test start to its test end
/// and greys, and the flat arrow reaches its test target on each post in turn.
/// </summary>
sealed class MapArrowsJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(MapArrowsScene.Name);
        Player.Step();
        var pointer = Player.Find<SS_Arrow>();
        Reaches(pointer, MapArrowsScene.Posts[0]);

        var run = Player.Find<WorldMapArrowAnimation>();
        Player.Tap("Run");
        Player.Advance(1);
        Assert.True(run.Ani, "the arrow is not running");
        Look("devtools-map-arrows");
        Player.Advance(2.5f);
        Assert.False(run.Ani, "the arrow is still running");
        Assert.True(
            Vector3.Distance(run.SceneObject.LocalPosition, MapArrowsScene.RunEnd) < 0.01f,
            $"the arrow stopped at {run.SceneObject.LocalPosition}"
        );
        Assert.Equal(8, run.SceneObject.LocalScale.Y, 0.01f);
        Assert.All(run.mats, mesh => Assert.True(mesh!.Enabled));

        Player.Tap("Grey");
        Player.Step();
        Assert.All(run.mats, mesh => Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), mesh!.Tint));
        Player.Tap("NextPost");
        Player.Step();
        Reaches(pointer, MapArrowsScene.Posts[1]);
        Player.Advance(0.5f);
        Look("devtools-map-arrows-next");
    }

    static void Reaches(SS_Arrow pointer, Vector3 post)
    {
        var head = pointer.arrow_head;
        var tip = head.Position + pointer.SceneObject.Forward * head.LocalScale.Z / 2;
        Assert.True(Vector2.Distance(tip.XZ, post.XZ) < 1, $"the arrow's tip is at {tip}, its target at {post}");
    }
}
