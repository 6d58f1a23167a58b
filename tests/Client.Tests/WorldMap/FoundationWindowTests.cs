/*
 * Checks the foundation button of the map window: in the money lesson it refuses to leave while
 * resources remain, and otherwise it switches to the home scene.
 */
using Client.Tests.Support;
using Client.WorldMap.Windows;
using Content.WorldMap.Windows;

namespace Client.Tests.WorldMap;

public sealed class FoundationWindowTests : InterfaceTest
{
    [Fact]
    public void The_money_lesson_refuses_to_leave_with_points_left_and_the_button_answers_again()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { newbieStatus = 13 };
        save.resources = new()
        {
            ["1"] = new DataSave.Resource { resourceId = "1", value = 50 },
        };
        var state = State.HasInstance ? State.GetInstance() : State.CreateInstance();
        // Makes Map the target beforehand, so a target that is still Map after the click proves
        // the refusal.
        state.Switch(SceneKeys.Home, SceneKeys.Map);
        var window = BuiltInResources
            .Load<Template>(PosterWindows.FoundationPath)!
            .Instantiate(Canvases.Main.Object)
            .GetComponent<UIWindowMap>()!;

        window.GotoFoundation();
        Assert.Equal(SceneKeys.Map, state.GetSwitchTo());
        Assert.True(window.m_btnFoundation.Enabled);

        // Both reasons for refusing are removed, the resources and the lesson, and the same window
        // must now leave.
        save.resources.Clear();
        save.player.newbieStatus = 20;
        window.GotoFoundation();
        Assert.Equal(SceneKeys.Home, state.GetSwitchTo());
    }
}
