/*
 * Checks when a group of combined models destroys itself: only once it has been released and has
 * no model left below it. The host is stepped after each change to give the group time to react.
 */
using Engine.Hosting;
using Engine.Scenes;
using ZRCommon.Meshes;

namespace ZRCommon.Tests.Meshes;

public sealed class CombineSkinnedMeshTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AGroupStaysUntilReleasedAndThenGoesWithTheLastOfItsModels()
    {
        var group = new SceneObject("CombineNode_1").AddComponent<CombineSkinnedMesh>();
        var wreck = new SceneObject("Wreck", group.SceneObject);
        var other = new SceneObject("Other", group.SceneObject);
        host.Step(3);
        // Losing one model must not end a group that is not released; the wreck remains for the
        // next stage.
        other.Destroy();
        host.Step(3);
        Assert.True(group.SceneObject.IsAlive(), "a group that nothing released went with a model");

        group.ReleaseOnceBare();
        host.Step(3);
        Assert.True(group.SceneObject.IsAlive(), "a released group went while it still held a wreck");
        wreck.Destroy();
        host.Step(3);
        Assert.False(group.SceneObject.IsAlive(), "a released group outlived the last of its models");
    }

    [Fact]
    public void AnEmptyGroupGoesAsItIsReleased()
    {
        var group = new SceneObject("CombineNode_2").AddComponent<CombineSkinnedMesh>();
        host.Step(1);
        // No model is ever added, so the release alone has to end the group.
        group.ReleaseOnceBare();
        host.Step(1);
        Assert.False(group.SceneObject.IsAlive());
    }
}
