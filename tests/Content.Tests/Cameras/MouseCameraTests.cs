/*
 * Checks how the mouse pans, turns and zooms the battle camera, and how far the view may go. The
 * tests feed the pointer, wheel or right button through Player and Input and read the settled pose
 * from View. Zoom is a number from 0, nearest, to 1, farthest at a distance of 540, where the rig
 * starts; turning the wheel forward lowers it.
 */
using Client.Cameras;
using Engine.Hosting;
using Engine.Inputs;
using Engine.Scenes;
using ZRCommon.Detail;
using ZRData;
using ZRGame.Simulation.Kernel;

namespace Content.Tests.Cameras;

public sealed class MouseCameraTests : BattleView
{
    [Theory]
    [InlineData(0f, 0f, 640)]
    [InlineData(0.5f, 90f, 640)]
    [InlineData(0.5f, 0f, 1440)]
    [InlineData(0.85f, 200f, 640)]
    public void The_ground_stays_near_a_dragging_cursor(float zoom, float yaw, int windowHeight)
    {
        Screen.Resize(windowHeight * 16 / 9, windowHeight);
        Rig.CameraRotate(yaw);
        ZoomTo(zoom);
        // Remembers the ground under the cursor before the drag. Its new place on screen, divided
        // by the drag, is 1 when the ground keeps up exactly; for a drag of 64 pixels the range
        // allows about 51 to 83.
        var (held, drag) = (Rig.ScreenPointToPlanePoint(Middle), new Vector2(0.1f * windowHeight, 0));

        Player.Drag(Middle, Middle + drag);

        var moved = Rig.PlanePointToScreenPoint(held) - Middle;
        Assert.InRange(moved.X / drag.X, 0.8f, 1.3f);
        Assert.Equal(0, moved.Y, 1f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(12, false)]
    public void Only_a_release_on_the_move_glides_on(int restFrames, bool glides)
    {
        // The finger lifts in the frame after the rest: after a rest of eight frames that is nine frames, or 0.3 s,
        // after the last step of the drag, which is already too late.
        ZoomTo(0.4f);
        var released = DragAndLetGo(restFrames);
        var stopped = View.X;
        Player.Advance(1);

        // Dragging left raises the view's X, so a glide ends beyond the release; up to 10 units
        // still counts as no glide. The unchanged X a second later shows that the glide was over
        // within two seconds.
        Assert.Equal(glides, stopped > released + 10);
        Assert.Equal(stopped, View.X);
    }

    [Fact]
    public void The_pivot_keeps_the_limits_of_its_zoom()
    {
        ZoomTo(0);
        // Six long drags push the pivot against its limits on both axes.
        for (var i = 0; i < 6; i++)
            Player.Drag(Screen.Size * 0.9f, Screen.Size * 0.1f);
        Assert.Equal((200, 200), (View.X, View.Z));

        // Twenty notches at 0.1 or more each exceed the whole zoom range, so this ends fully out.
        // The limit there is 60, and the pivot is pulled in from 200.
        Player.Wheel(Middle, -20);
        Assert.Equal((60, 60, 540), (View.X, View.Z, View.Distance));
    }

    [Fact]
    public void Notches_zoom_evenly_without_panning_turning_or_slowing_the_battle()
    {
        var slowed = false;
        (BattleLinks.IsGameStart, BattleLinks.SetBulletTime) = (() => true, _ => slowed = true);
        // From the far end the zoom is at most five notches in, or 0.625, and returns no nearer
        // than two, so it never meets a stop that would shorten a notch.
        foreach (var notches in new[] { 1, 1, 3, -1, -2, 1 })
        {
            var before = Rig.GetCameraCurrentLerp();
            // Off the middle, so a zoom that drew towards the cursor would show as a pan.
            Player.Wheel(Middle + new Vector2(200, 90), notches);
            Assert.InRange((before - Rig.GetCameraCurrentLerp()) / notches, 0.1f, 0.125f);
        }
        Assert.Equal((0, 0, 0, false), (View.X, View.Z, View.Yaw, slowed));
    }

    [Fact]
    public void The_zoom_does_not_rest_at_the_edge_of_the_commander_view()
    {
        // Distances between 495 and 515 are passed over in the direction of the wheel: zooming in
        // comes to rest at 495, and a small notch back out goes on to 515.
        Player.Wheel(Middle, 0.7f);
        Assert.Equal(495, View.Distance, 0.01f);
        Player.Wheel(Middle, -0.2f);
        Assert.Equal(515, View.Distance, 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(2)]
    public void The_right_button_turns_without_zooming_however_fast(int frames)
    {
        Player.MoveTo(Middle);
        Input.FeedMouseButton(MouseButton.Right, down: true);
        // The surface sees the button go down before the cursor moves, so the whole 400 pixels
        // count towards the 90 degrees.
        Player.Step();
        Player.MoveTo(Middle + new Vector2(400, 0), frames);
        Input.FeedMouseButton(MouseButton.Right, down: false);
        Player.Advance(1);

        Assert.Equal(90, Rig.SceneObject.EulerAngles.Y, 1f);
        Assert.Equal(540, View.Distance);
    }

    [Fact]
    public void Commander_mode_freezes_the_far_view_and_gives_the_zoom_back()
    {
        ZoomTo(0.3f);
        Rig.SetCameraGod();
        // Neither the drag nor the wheel may move the view in this mode, nor change the zoom that
        // is given back.
        Player.Drag(Middle, Middle + new Vector2(200, 0));
        Player.Wheel(Middle, 3);
        Assert.Equal((0, 540), (View.X, View.Distance));

        Rig.RecoverCameraGod();
        Assert.Equal(0.3f, Rig.GetCameraCurrentLerp(), 1e-4f);
    }

    [Fact]
    public void Levels_of_detail_keep_up_with_the_camera()
    {
        // Fractions of the screen's height, taken at the nearest zoom: three points in view and
        // one far outside it, which is hidden. The objects then stay where they are while the
        // camera moves.
        float[] screenHeights = [0.3f, 0.6f, 0.85f, -2];
        ZoomTo(0);
        var things = screenHeights
            .Select(height =>
                new SceneObject
                {
                    Position = Rig.ScreenPointToPlanePoint(Screen.Size * new Vector2(0.5f, height)),
                }.AddComponent<LODObject>()
            )
            .ToList();
        DataInScript.Instance.InjectionLOD();
        LODManager.GetInstance()!.CalViewEchelon();

        Assert.Equal([LODType.Near, LODType.Middle, LODType.Far, LODType.Hide], LevelsAt(0));
        // The fourth object is left out here, as this zoom sets no expectation for it.
        Assert.Equal([LODType.Middle, LODType.Far, LODType.Far], LevelsAt(0.2f)[..3]);
        Assert.All(LevelsAt(0.6f), level => Assert.Equal(LODType.Far, level));
        Assert.All(LevelsAt(1), level => Assert.Equal(LODType.God, level));

        // Moves the camera before it reads, so the assertions above depend on the zoom each one
        // asks for and not on the one before.
        LODType[] LevelsAt(float zoom)
        {
            ZoomTo(zoom);
            return [.. things.Select(thing => thing.GetLOD())];
        }
    }
}
