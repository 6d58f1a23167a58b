/*
 * Drives a real battle far enough for the camera to be live, then checks the free camera's whole
 * round trip. Play goes in as a guest, drops a tank on the map's first red spot and starts the
 * fight, since the switch is tapped on the battle's Hud. One button both frees the camera and
 * gives it back, so the checks between the two taps depend on that order. Hold supplies the key
 * presses in between.
 */
using Client.DevTools.FreeCamera;
using Content.Maps;
using Engine.Maths;
using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.DevTools;

/// <summary>On the sand table, the free camera takes over from the battle's: keys pan and turn it, the wheel zooms, and it gives the eye back.</summary>
sealed class FreeCameraJourney : FieldJourney
{
    static readonly BattleMap Field = BattleMaps.Get("PvP_B01_1_2");

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.MapSelect };

    protected override void Play()
    {
        FollowsRouting = true;
        PassNotice();
        Player.Tap("Guest");
        WaitForScene(SceneKeys.MapSelect);
        Player.Tap("Attack/B01_1_2");
        Player.WaitUntil(() => Player.Exists("Tray"));
        Player.Advance(1);
        Drop(Tank, OnScreen(Field.RedSpots[0]));
        Player.Tap("StartBattle");
        Player.Advance(3);

        var option = Player.Find<FreeCameraOption>();
        var eye = Engine.Rendering.Camera.Main!.SceneObject;
        // Read before the switch, as the closing check compares the eye's parent with this one.
        var parent = eye.Parent;
        Player.Tap("Hud/FreeCamera");
        Assert.True(option.IsFree);
        Assert.False(Client.Cameras.CameraController3.Instance!.Enabled);
        var free = option.Free!;
        var start = free.SceneObject.Position;
        Assert.Same(free.SceneObject, Player.Find<Client.Cameras.ShowCameraPos>().m_cameraTrans);
        Look("devtools-free-camera-start");

        Hold(Key.W, 1);
        Hold(Key.D, 1);
        // Only ground distance counts, so a change of height alone can't pass; the two one-second
        // pans together must cover more than 50 units.
        Assert.True(
            Vector2.Distance(start.XZ, free.SceneObject.Position.XZ) > 50,
            $"The rig stayed at {free.SceneObject.Position}"
        );
        Player.Wheel(new(Screen.Width / 2, Screen.Height / 2), 2);
        Player.Advance(1);
        Assert.True(free.SceneObject.Position.Y < start.Y);
        // Taken after the pans and the zoom, so that only the E press lies between the two
        // headings.
        var heading = free.SceneObject.Rotation;
        Hold(Key.E, 0.5f);
        Assert.NotEqual(heading, free.SceneObject.Rotation);
        Look("devtools-free-camera-moved");

        Player.Tap("Hud/FreeCamera");
        Assert.False(option.IsFree);
        Assert.Same(parent, eye.Parent);
        Assert.True(Client.Cameras.CameraController3.Instance!.Enabled);
    }

    /// <summary>
    /// Keeps the key down while the game runs for the given seconds, then steps once more after the
    /// release, before the caller reads the result or presses another key.
    /// </summary>
    void Hold(Key key, float seconds)
    {
        Engine.Inputs.Input.FeedKey(key, true);
        Player.Advance(seconds);
        Engine.Inputs.Input.FeedKey(key, false);
        Player.Step();
    }
}
