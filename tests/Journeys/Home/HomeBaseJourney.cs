/*
 * Drives the base with simulated input and checks the live scene, the texts on screen and the
 * camera after each action. Play prepares a guest's save, enters the base once and runs five steps
 * on that same scene, so each step closes what it opened and leaves the base free for the next
 * tap. The save starts at headquarters level 3, which GrowALevel later raises to 5.
 */
using Client.Cameras.Home;
using Client.Guide;
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>Into the base by clicks: turn, zoom and pan the camera, tap a building and a locked bay, grow a level, and ask to quit.</summary>
sealed class HomeBaseJourney : GameJourney
{
    /// <summary>
    /// Read afresh on each use and valid only once the base has been entered; before that, Current
    /// may be null.
    /// </summary>
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static OmniCamera Camera => Engine.Rendering.Camera.Main!.SceneObject.GetComponent<OmniCamera>()!;

    static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            // Past the guide, whose lessons would hold the camera, and with no daily drop on the way in.
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 3);
            save.loginReward.status.Clear();
            // No achievement to announce: its medal would stand over the base at any moment.
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Look("home-entered");

        WorkTheCamera();
        TapTheHeadquarters();
        TapALockedBay();
        GrowALevel();
        AskToQuit();
    }

    void WorkTheCamera()
    {
        // The drag runs 160 units along the vertical axis only, and that alone must change the
        // heading.
        float heading = Camera.ViewRotation;
        RightDrag(Middle + new Vector2(200, 0), Middle + new Vector2(200, 160));
        Assert.NotEqual(heading, Camera.ViewRotation);

        float zoom = Camera.GetScale();
        // A positive notch lowers GetScale, so zooming in is checked as a smaller number; the
        // frames between notches feed them one at a time.
        for (int notch = 0; notch < 4; notch++)
        {
            Player.Wheel(Middle, 1);
            Player.Step(3);
        }
        Player.Advance(1);
        Assert.True(Camera.GetScale() < zoom, $"the zoom stayed at {Camera.GetScale()}");

        var centre = Camera.ViewCenter;
        Player.Drag(Middle + new Vector2(0, -120), Middle + new Vector2(0, 40));
        Assert.NotEqual(centre, Camera.ViewCenter);
        Player.Advance(1.5f);
        Look("home-turned-and-zoomed");
        // Undoes the turn, zoom and pan, so that the taps of the later steps start from the
        // camera's reset view.
        Engine.Rendering.Camera.Main!.SceneObject.GetComponent<OmniCamera>()!.Reset();
        Player.Advance(3);
    }

    /// <summary>
    /// The pointer is placed before the button goes down, so the drag starts at its first point,
    /// and the button stays held over 12 frames of movement.
    /// </summary>
    void RightDrag(Vector2 from, Vector2 to)
    {
        Input.FeedMouseMove(from);
        Input.FeedMouseButton(MouseButton.Right, down: true);
        Player.MoveTo(to, frames: 12);
        Input.FeedMouseButton(MouseButton.Right, down: false);
        Player.Step(2);
    }

    void TapTheHeadquarters()
    {
        ZRBuilding3Command? tapped = null;
        // Listening starts before the tap, and Assert.Same then proves that the event carried the
        // scene's own headquarters object.
        UIControlHelper.Instance.GetControl().Register<ZRCommandOnClickEvent>(evt => tapped = evt.command);
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        Player.Step(2);
        Assert.Same(Home.GetCommand(), tapped);
        // The tap opens the headquarters' screen, which goes again by its back button.
        Player.WaitForText("HEADQUARTERS LEVEL");
        Player.Tap("BACK");
        Player.Advance(1);
    }

    void TapALockedBay()
    {
        // The anchor also holds the UI template mark among its children, so the tap goes to the
        // first child that is not the mark.
        var bay = Home.GetSlotAnchor(1, 13)!.Children.First(child => child.Name != ZRSceneHome3.UITemplateMark);
        Player.Tap(bay);
        Player.WaitForText("This bay opens");
        Look("home-locked-bay");
        Player.Tap("CONFIRM");
        Player.Advance(1);
        Assert.False(Player.Shows("This bay opens"));
    }

    void GrowALevel()
    {
        // Bay 8 is closed at level 3 and must open at 5 while the scene runs, without entering it
        // again.
        Assert.False(Home.GetSlotUITemplate(1, 8)!.ActiveSelf);
        EditSave(save => save.building.commandLevel = 5);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Assert.True(Home.GetSlotUITemplate(1, 8)!.ActiveSelf);
        Assert.True(Player.Shows("Level 5"));
        Look("home-grown");
    }

    void AskToQuit()
    {
        Player.Press(Key.Escape);
        Player.WaitForText("Are you sure you want to close the game?");
        Look("home-quit");
        Player.Tap("CANCEL");
        Player.Advance(1);
        Assert.False(Player.Shows("Are you sure"));
    }
}
