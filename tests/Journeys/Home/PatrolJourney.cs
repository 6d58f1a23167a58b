using Client.Cameras.Home;
using Client.Home.Troops;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The base's scout car on its road, with the camera zoomed in and kept over it: drawn, on the ground, and further on
/// at each look, turned the way it drives.
/// </summary>
sealed class PatrolJourney : GameJourney
{
    static OmniCamera Camera => Engine.Rendering.Camera.Main!.SceneObject.GetComponent<OmniCamera>()!;

    static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    const int Looks = 3;

    /// <summary>Seconds of the road between two looks; the whole road takes two minutes.</summary>
    const float Between = 25;

    const float Settle = 0.5f;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 30);
            save.building.commandLevel = 10;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        var patrol = SceneObject.FindComponent<UIUnitPatrol>()!;
        var car = patrol.SceneObject.Children.Single(child => child.Name != UIUnitPatrol.LookAtFocusName);
        for (int notch = 0; notch < 6; notch++)
        {
            Player.Wheel(Middle, 1);
            Player.Step(3);
        }
        var last = car.Position;
        for (int look = 1; look <= Looks; look++)
        {
            Player.Advance(Between);
            Assert.True(Vector3.Distance(last, car.Position) > 1, $"the car stood at {car.Position} at look {look}");
            last = car.Position;
            // The camera takes half a second to settle, so it is set where the car will be by then.
            Player.Advance(Settle / 5);
            var ahead = car.Position + (car.Position - last) * 5;
            Camera.SetCenter(new(ahead.X, ahead.Z));
            Camera.ApplySet();
            Player.Advance(Settle);
            var seen = Engine.Rendering.Camera.Main!.WorldToScreenPoint(car.Position);
            Assert.True(
                seen.Z > 0 && new Engine.Maths.Rect(Vector2.Zero, Screen.Size).Contains(new(seen.X, seen.Y)),
                $"the car at {car.Position} is off the screen, at {seen}"
            );
            Assert.Contains(
                car.GetComponentsInChildren<Engine.Rendering.MeshRenderer>(),
                part => part.SceneObject.ActiveInHierarchy && part.Mesh is { VertexCount: > 0 }
            );
            Look($"patrol-{look}");
        }
    }
}
