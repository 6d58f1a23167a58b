/*
 * Plays the passage from the world map to a battle: FadeIn moves a camera over a still picture to
 * a point on the map, then FadeOut makes the picture transparent and removes the camera. Time
 * passes only through Player.Advance, and each phase is checked near its middle and just after its
 * end.
 */
using Client.Tests.Support;

namespace Client.Tests.Startup;

public class TransitionTests : InterfaceTest
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(0, 0)]
    public void TheStillZoomsToTheMapAndThenGoesAway(float width, float height)
    {
        // A canvas of no size stands for the design size.
        var transition = WorldMapToBattleManager.Instance;
        transition.SetParam(16f / 9, null, new(width, height));
        transition.Init();
        // A repeated Init must not build a second preview, which the single root below proves.
        transition.Init();
        Assert.Single(SceneObject.Roots, root => root.Name == "PreviewToBattle");

        var camera = transition.PreviewCamera!;
        var plane = SceneObject.Roots.Single(root => root.Name == "PreviewToBattle").Find("Plane")!;
        var mirror = plane.GetComponent<MeshRenderer>()!.SharedMaterial!;

        // Halfway through the zoom the camera stands halfway along the line to the map.
        transition.FadeIn();
        Player.Advance(1);
        // The line starts at x = 0 and z = 0 and the height stays 10, so the middle is half the
        // target's x and z. The tolerance of 0.05 leaves room for frame steps.
        var halfway = new Vector3(1.3615f / 2, 10, 0.3125f / 2);
        Assert.True(Vector3.Distance(halfway, camera.SceneObject.LocalPosition) < 0.05f);
        Player.Advance(1.1f);
        Assert.True(transition.IsFadeInCompleted());
        Assert.Equal(3.140625f, camera.OrthographicSize, 1e-4f);
        Assert.True(Vector3.Distance(new(1.3615f, 10, 0.3125f), camera.SceneObject.LocalPosition) < 1e-3f);

        transition.FadeOut();
        // Half of a fade that is over within 1.1 seconds, so the alpha should be near 0.5.
        Player.Advance(0.5f);
        Assert.InRange(mirror.GetColor("_MainColor").A, 0.4f, 0.6f);
        Player.Advance(0.6f);
        Assert.True(transition.IsFadeOutCompleted());
        Assert.False(camera.IsAlive());
    }
}
