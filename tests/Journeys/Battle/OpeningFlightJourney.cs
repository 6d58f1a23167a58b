using Client.Cameras;
using ZRCommon.Roams;

namespace Journeys.Battle;

/// <summary>
/// The flight over the field that a level's script may open its battle with: it comes out of black, narrows over the
/// enemy's lines and gives the camera back at its own zoom.
/// </summary>
sealed class OpeningFlightJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 3);
        WaitForDeployment();
        var camera = CameraController3.Instance!;
        float own = camera.MainCamera.FieldOfView;
        bool ended = false;

        ZRCameraRoamHelper.Instance.StartRoam(() => ended = true);
        Player.Step();
        Assert.NotNull(SceneObject.FindComponent<CameraFade>());
        // Half a second in, which is before the fade has cleared the screen.
        Look("opening-flight-from-black");
        Player.Advance(1);
        Assert.True(
            camera.MainCamera.FieldOfView < own - 4,
            $"the flight kept the zoom at {camera.MainCamera.FieldOfView}"
        );
        Look("opening-flight");

        Player.WaitUntil(() => ended);
        Player.Advance(0.5f);
        Assert.Equal(own, camera.MainCamera.FieldOfView, 0.5f);
        Look("opening-flight-handed-over");
    }
}
