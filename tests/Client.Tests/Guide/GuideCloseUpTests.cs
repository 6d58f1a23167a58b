using Client.Cameras;
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Guide;

/// <summary>What the base shows while a lesson looks through another camera than the base's own.</summary>
public sealed class GuideCloseUpTests : InterfaceTest
{
    /// <summary>
    /// The labels stand where the base's camera sees their anchors: during a building's close-up and the opening
    /// film they stood over a fence and over the film, naming the wrong things.
    /// </summary>
    [Fact]
    public void TheBasesLabelsWaitWhileACloseUpOrTheFilmLooksElsewhere()
    {
        HomeViews.Load(2);
        Player.Step(3);
        var labels = SceneObject.FindInScene(ZRBuilding3.LabelParentName)!;
        Assert.True(labels.ActiveSelf);

        ZRSceneHome3.Current!.GetBuildingByID(1)!.OnFocus();
        Player.Step(2);
        Assert.False(labels.ActiveSelf);
        ZRCameraHelper.Back(0.5f);
        Player.Advance(1);
        Assert.True(labels.ActiveSelf);

        ZRSceneHome3.DisableMainCamera();
        Player.Step(2);
        Assert.False(labels.ActiveSelf);
        ZRSceneHome3.EnableMainCamera();
        Player.Step(2);
        Assert.True(labels.ActiveSelf);
    }
}
