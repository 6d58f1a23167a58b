/*
 * Opens the unit viewer by its caption in the developer windows' list and waits until the shared
 * scene helper holds a model. The window must draw that helper's camera texture, and closing it
 * must end the window and switch the helper's scene off as well.
 */
using Client.DevTools.Windows;
using Client.Tests.Support;
using Client.Troops.Showcase;

namespace Client.Tests.Troops;

public sealed class UnitViewerTests : InterfaceTest
{
    [Fact]
    public void The_developer_s_viewer_shows_the_showcase_and_its_close_tells_its_opener()
    {
        StartAssets();
        DataCenter.GetInstance().GetDataSave().player = new();
        DeveloperWindows.Get("Unit viewer")!.Open();
        var viewer = UnitShowManager.Instance!;
        Player.WaitUntil(() => UnitUISceneHelper.Instance.curModelLists.Count > 0);

        Assert.Same(UnitUISceneHelper.Instance.Get3DCameraRenderTexture(), viewer.m_rImg.Texture);
        Assert.All(viewer.SceneObject.Children, child => Assert.True(child.ActiveSelf));
        Assert.True(UnitUISceneHelper.Instance.backgroundScene!.ActiveSelf);

        viewer.closeButton.OnClick.Invoke();
        Player.Step(2);
        Assert.False(viewer.IsAlive());
        Assert.False(UnitUISceneHelper.Instance.m_scene!.ActiveSelf);
    }
}
