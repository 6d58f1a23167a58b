/*
 * Opens the spy window by two routes and checks that it shows, carries the right task id and masks
 * the map while it is open. The constructor starts recording mask messages before either test body
 * runs. Each test then opens and closes the window, steps the player after each action so that it
 * takes effect, and compares the recorded messages.
 */
using Client.Tests.Support;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Windows;

namespace Client.Tests.WorldMapClassic;

/// <summary>The first map's spy window: opened by a spy node or by the developer, and closed again with the map's mask.</summary>
public sealed class SpyWindowTests : InterfaceTest
{
    /// <summary>
    /// Mask messages in order of arrival: 1 when a window opens, 0 when it closes.
    /// </summary>
    readonly List<int> masks;

    public SpyWindowTests() => masks = MapMessages.Record(EUIMessageID.MessageMask);

    [Fact]
    public void The_developers_spy_window_masks_the_map_until_its_button_closes_it()
    {
        UIWindowSpyDispatch.OpenForDeveloper();
        Player.Step();
        var window = Player.Find<UIWindowSpyDispatch>();
        Assert.True(IsShown(window));
        Assert.Equal("1", window.SpyTaskId);
        Assert.Equal([1], masks);

        Player.Tap("BACK TO THE MAP");
        Player.Step();
        Assert.False(IsShown(window));
        // The whole list is compared, so a second mask or a repeated unmask would fail here too.
        Assert.Equal([1, 0], masks);
        Assert.False(AndroidEscape.IsTaken);
    }

    [Fact]
    public void A_spy_nodes_tap_opens_the_canvas_window_for_its_task_and_escape_closes_it()
    {
        var canvas = new SceneObject("UIMapCanvas").AddComponent<UIMapCanvas>();
        // The canvas is built bare, so its window must be made from the template before the button
        // is tapped.
        canvas.m_spyDispatchWnd = (UIWindowSpyDispatch)
            UIMapStaticFunction.CreateMapWindow(UIWindowSpyDispatch.TemplatePath)!;
        var node = new SceneObject("Spy").AddComponent<SPYMission>();
        node.SetMissionData(new SpyMissionData("", "", MapMissionData.EMissionState.Opened, spyTaskId: 7));
        var button = node.SceneObject.AddComponent<SpyMissionButton>();
        button.SetSpyMissionCmp(node);
        Player.Step();

        button.OnClick();
        Player.Step();
        Assert.True(IsShown(canvas.m_spyDispatchWnd));
        Assert.Equal("7", canvas.m_spyDispatchWnd.SpyTaskId);

        AndroidEscape.Instance.Process();
        Player.Step();
        Assert.False(IsShown(canvas.m_spyDispatchWnd));
        Assert.Equal([1, 0], masks);
    }
}
