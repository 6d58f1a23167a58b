using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.UI.Dialogs;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A new player at the base, from the opening story through every lesson to the chest that leads on to the map, by taps on what the
/// guide points at and typing alone. Exactly one thing is pointed at, and no step may take a minute.
/// </summary>
sealed class GuideJourney : GameJourney
{
    const float StepSeconds = 60;
    const int RoadToMap = 71;
    const float PassingTapSeconds = 6;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (51, 0));
        Enter(SceneKeys.Home);
        Player.WaitUntil(() => NameWindow is { } window && window.SceneObject.ActiveInHierarchy);
        Look("guide-name");

        TypeName("Ab1");
        Player.WaitForText("Name refused");
        Look("guide-name-refused");
        Player.Tap("Try again");
        Player.WaitUntil(() => NameWindow is { } window && window.SceneObject.ActiveInHierarchy);
        TypeName("Ferret42");
        Player.WaitUntil(() => Gate.GetDataSave().player.name == "Ferret42");
        Player.Advance(20);
        Look("guide-film");
        Player.WaitUntil(() => CurrentState is { Step: >= 1 }, StepSeconds, "the film's end");

        var looked = new HashSet<string>();
        // The chest bought, the road leads on to the map; opening the chest is the supply centre's own screen.
        while (Gate.GetDataSave().player.newbieStatus < RoadToMap)
            FollowOneStep(looked);
        Look("guide-chest-bought");
    }

    void TypeName(string name)
    {
        Player.Tap(NameWindow!.inputField);
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Backspace);
        Player.Type(name);
        Player.Tap("Sign");
    }

    static UIWindowEnterName? NameWindow => UIMain.GetInstance()?.Get<UIWindowEnterName>(nameof(UIWindowEnterName));

    static ZRStoryState? CurrentState => Client.Home.Scene.ZRSceneHome3.Current?.GetStory()?.Current;

    static List<ZRStoryHandleWrapper> Handles =>
        [.. SceneObject.FindComponents<ZRStoryHandleWrapper>().Where(handle => handle.SceneObject.ActiveInHierarchy)];

    /// <summary>Waits for the guide to point at something, then taps it; a phase that asks nothing passes by itself.</summary>
    void FollowOneStep(HashSet<string> looked)
    {
        int status = CurrentState?.Status ?? Gate.GetDataSave().player.newbieStatus;
        var started = DateTime.UtcNow;
        var lastTap = started;
        while (
            Handles.Count == 0
            && !CoverWaits()
            && (CurrentState?.Status ?? Gate.GetDataSave().player.newbieStatus) == status
            && State.GetSwitchTo() != SceneKeys.Map
            && Gate.GetDataSave().player.newbieStatus < RoadToMap
        )
        {
            Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(StepSeconds), $"step {status} stalls");
            Player.Advance(0.25f);
            // A screen of its own between two pointers, such as a chest being opened, goes on by a tap.
            if (DateTime.UtcNow - lastTap > TimeSpan.FromSeconds(PassingTapSeconds) && Handles.Count == 0)
            {
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                lastTap = DateTime.UtcNow;
            }
        }
        if (
            CurrentState?.Status != status
            || State.GetSwitchTo() == SceneKeys.Map
            || Gate.GetDataSave().player.newbieStatus >= RoadToMap
        )
            return;
        Assert.True(Handles.Count <= 1, $"{Handles.Count} things are pointed at in {status}");
        if (looked.Add($"{status}.{CurrentState?.Step}.{CurrentState?.curElement}"))
            Look($"guide-{status}-{CurrentState?.Step}-{CurrentState?.curElement}");
        if (Handles.Count == 1)
            TapTheHandle();
        else
            Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Player.Advance(0.5f);
    }

    /// <summary>A phase that shows a building behind a cover waits for a tap anywhere.</summary>
    static bool CoverWaits() => CurrentState is StoryUnlockBuilding { IsLocked: false };

    void TapTheHandle()
    {
        var catcher = Handles[0].Catcher!;
        Player.TapAt(GameDriver.PositionOf(catcher));
    }
}
