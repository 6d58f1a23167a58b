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
        transition.Init();
        Assert.Single(SceneObject.Roots, root => root.Name == "PreviewToBattle");

        transition.FadeIn();
        Player.Advance(2.1f);
        var camera = transition.PreviewCamera!;
        Assert.True(transition.IsFadeInCompleted());
        Assert.Equal(3.140625f, camera.OrthographicSize, 1e-4f);
        Assert.True(Vector3.Distance(new(1.3615f, 10, 0.3125f), camera.SceneObject.LocalPosition) < 1e-3f);

        transition.FadeOut();
        Player.Advance(1.1f);
        Assert.True(transition.IsFadeOutCompleted());
        Assert.False(camera.IsAlive());
    }
}
