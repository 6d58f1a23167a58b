using Client.Cameras;

namespace Journeys.Deploy;

/// <summary>
/// The player flings the view along the field and, while it still glides, presses on a troop and draws its route: the
/// view stops where it was when the finger came down on the troop, so the troop stays under the finger that leads it.
/// </summary>
sealed class PathAfterAFlingJourney : FieldJourney
{
    protected override void Play()
    {
        var launched = new List<int>();
        StartWithRiflemenAndGun(launched);
        var rifles = OwnTeams.Single(team => team.unitId == Riflemen);
        var camera = CameraController3.Instance!;

        var ground = new Vector2(Screen.Width * 0.8f, Screen.Height * 0.5f);
        Player.PressAt(ground);
        // A short flick, in steps past the drag's threshold at any window size, that leaves the view room to glide.
        Player.MoveTo(ground + new Vector2(-24 * Screen.Height / 640f, 0), frames: 3);
        Player.Release();
        var flung = camera.GetCameraInfoCurrent();
        Player.Step();
        Assert.True(camera.GetCameraInfoCurrent() != flung, "the view did not glide after the fling");

        var from = OnScreen(rifles);
        Player.PressAt(from);
        var pressed = camera.GetCameraInfoCurrent();
        Player.MoveTo(from + new Vector2(0, 25), frames: 2);
        Player.MoveTo(from + new Vector2(40, 160), frames: 8);
        Player.MoveTo(from + new Vector2(40, 161));
        Look("route-after-fling");
        var drawn = camera.GetCameraInfoCurrent();
        Release();
        Assert.True(launched.Count == 1, $"{launched.Count} orders from the route drawn after the fling");
        Assert.True(pressed == drawn, $"the view went on from {pressed} to {drawn} while the route was drawn");
    }
}
