using Client.Hud.Notices;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// Waits for the enemy's reserve in two levels where it comes in on a row of cells at the top of the view: the row's
/// countdowns write their words once, below the display's top bar, and the tokens of the troops nearby keep off them.
/// </summary>
sealed class ReinforcementsJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        foreach (var (chapter, level) in new[] { (5, 17), (6, 8) })
        {
            EnterCampaignBattle(chapter, level);
            WaitForDeployment();
            DeployAll();
            Player.Tap("StartBattle");
            Player.WaitUntil(
                () => SceneObject.FindComponent<ReinforcementTimer>() is { SceneObject.ActiveInHierarchy: true },
                60
            );
            Player.Advance(2);
            Look($"reinforcements-{chapter}-{level}");
            var tips = SceneObject.FindComponents<ReinforcementTimer>().Where(tip => tip.SceneObject.ActiveInHierarchy);
            var writer = Assert.Single(tips, tip => tip.text.SceneObject.ActiveInHierarchy);
            var top = Client.Hud.HudSpace.FieldCamera!.WorldToViewportPoint(writer.text.SceneObject.Position).Y;
            // The display's top band is drawn at the canvas's scale, which follows the narrower side of the window.
            float scale = MathF.Min(
                Screen.Width / (float)Screen.DesignWidth,
                Screen.Height / (float)Screen.DesignHeight
            );
            float band = Content.Hud.BattleHud.TopBand * scale / Screen.Height;
            Assert.True(top < 1 - band, $"the words stand at {top}, under the band from {1 - band}");
            var words = writer.WordsOnScreen(Client.Hud.HudSpace.FieldCamera!)!.Value;
            var covering = Client.Hud.Tokens.GameUITeamTokenManager.Instance!.ScreenAreas().Where(words.Overlaps);
            Assert.True(!covering.Any(), $"tokens at {string.Join(", ", covering)} cover the countdown at {words}");
            TheWordsKeepOffTheMarks(writer, $"reinforcements-{chapter}-{level}-marks");
            TheWordsStayWholeByTheSide(writer, $"reinforcements-{chapter}-{level}-side");
        }
    }

    /// <summary>The nearest view that the player can reach, where the words would fill most of its width.</summary>
    const float NearestZoom = 0;

    /// <summary>
    /// Zooms the view in and out: at every zoom the countdown's words keep off the marks over the teams that the
    /// battle points out, such as the crosshair over a target by the cell where the reserve comes.
    /// </summary>
    void TheWordsKeepOffTheMarks(ReinforcementTimer writer, string picture)
    {
        var camera = Client.Hud.HudSpace.FieldCamera!;
        var controller = Client.Cameras.CameraController3.Instance!;
        var marks = new List<Engine.Maths.Rect>();
        float start = controller.GetCameraCurrentLerp();
        // The worst place is shown; with none, the nearest view at the widest turn, where the words stand largest.
        var (worst, worstAt) = (0f, (Zoom: NearestZoom, Turn: 20f));
        for (float turn = -20; turn <= 20; turn += 10)
        {
            controller.CameraRotate(turn);
            for (float lerp = NearestZoom; lerp <= 1.001f; lerp += 0.1f)
            {
                controller.CameraScale(lerp);
                Player.Advance(0.3f);
                Client.Hud.Marks.BattleHintManager.Instance!.ScreenAreas(marks);
                if (writer.WordsOnScreen(camera) is not { } words)
                    continue;
                foreach (var mark in marks.Where(words.Overlaps))
                {
                    float over = MathF.Min(words.XMax, mark.XMax) - MathF.Max(words.XMin, mark.XMin);
                    if (over > worst)
                        (worst, worstAt) = (over, (lerp, turn));
                }
            }
            controller.CameraRotate(-turn);
        }
        controller.CameraRotate(worstAt.Turn);
        controller.CameraScale(worstAt.Zoom);
        Player.Advance(0.3f);
        Look(picture);
        Assert.True(worst == 0, $"the countdown's words lie {worst} pixels over a mark at {worstAt}");
        controller.CameraRotate(-worstAt.Turn);
        controller.CameraScale(start);
        Player.Advance(0.3f);
    }

    /// <summary>Pans the view until the countdown's cell stands by the screen's left edge: its words stay whole.</summary>
    void TheWordsStayWholeByTheSide(ReinforcementTimer writer, string picture)
    {
        var camera = Client.Hud.HudSpace.FieldCamera!;
        var controller = Client.Cameras.CameraController3.Instance!;
        for (
            int step = 0;
            step < 200 && camera.WorldToScreenPoint(writer.SceneObject.Position).X > Screen.Width / 30f;
            step++
        )
        {
            var right = camera.SceneObject.Right;
            controller.CameraMove(new Vector3(right.X, 0, right.Z) * 4);
            Player.Step();
        }
        Player.Advance(0.5f);
        Look(picture);
        var words = writer.WordsOnScreen(camera)!.Value;
        Assert.True(words.XMin >= 0 && words.XMax <= Screen.Width, $"the countdown's words at {words} are cut");
    }
}
