using Client.Cameras;

namespace Journeys.Battle;

/// <summary>
/// Harrow Wood fought with the mouse, its paths drawn, the view dragged, zoomed and tapped, and then left alone: the
/// camera stays where the player left it while troops fall on both sides and the enemy's relief comes up.
/// </summary>
sealed class CameraStillJourney : AttackJourney
{
    protected override void Play()
    {
        StartHarrowWood();
        Player.Advance(3);
        Charge();
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Player.Drag(middle + new Vector2(300, 100), middle + new Vector2(300, 40));
        Player.Advance(1);
        Player.Wheel(middle, 2);
        Player.Advance(1);
        Player.TapAt(middle + new Vector2(200, 0));
        Player.Advance(2);
        Look("camera-still-start");

        var camera = CameraController3.Instance!;
        var (view, rig) = (camera.GetCameraInfoCurrent(), camera.SceneObject.Position);
        int enemies = Living(Enemies),
            own = Living(OwnTeams);
        var (enemyDeaths, ownDeaths, reliefs) = (0, 0, 0);
        for (int second = 0; second < 400 && !Battle.m_bGameOver; second++)
        {
            Player.Advance(1);
            int nowEnemies = Living(Enemies),
                nowOwn = Living(OwnTeams);
            enemyDeaths += Math.Max(0, enemies - nowEnemies);
            reliefs += Math.Max(0, nowEnemies - enemies);
            ownDeaths += Math.Max(0, own - nowOwn);
            (enemies, own) = (nowEnemies, nowOwn);
            if (camera.GetCameraInfoCurrent() != view || Vector3.Distance(camera.SceneObject.Position, rig) > 0.01f)
            {
                Look("camera-still-moved");
                Assert.Fail(
                    $"At {second} s, after {enemyDeaths} enemies and {ownDeaths} troops fell and {reliefs} came, "
                        + $"the view went from {view} to {camera.GetCameraInfoCurrent()}"
                );
            }
        }
        Look("camera-still-end");
        Assert.True(enemyDeaths > 0 && reliefs > 0, $"{enemyDeaths} enemies fell and {reliefs} came up");
    }

    static int Living(List<ZRGame.Simulation.Teams.Team> teams) => teams.Count(team => !team.IsDeath());
}
