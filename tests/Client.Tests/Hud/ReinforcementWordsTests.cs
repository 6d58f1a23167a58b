namespace Client.Tests.Hud;

/// <summary>
/// The words over a cell that reinforcements come to stand whole on the screen at any size: by the view's side edge
/// they move in along it, and elsewhere they stay over their cell.
/// </summary>
public sealed class ReinforcementWordsTests : HudTest
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void WordsByTheSideEdgeMoveInWhole(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            var manager = ReinforcementTimeManager.Instance!;
            manager.SceneObject.SetParent(null, keepWorldPose: false);
            manager.SceneObject.SetPose(Vector3.Zero, Quaternion.Identity);
            Player.Step();
            // A cell just inside each side edge of the view, and one in its middle.
            float left = Edge(-1),
                right = Edge(1);
            manager.AddReinforcementTip(1, new Vector3(left, 0, 0), Quaternion.Identity, 90);
            manager.AddReinforcementTip(2, new Vector3(right, 0, 0), Quaternion.Identity, 90);
            manager.AddReinforcementTip(3, new Vector3(0, 0, 40), Quaternion.Identity, 90);
            Player.Step();

            var tips = manager.SceneObject.GetComponentsInChildren<ReinforcementTimer>();
            foreach (var tip in tips)
            {
                var words = tip.WordsOnScreen(Eye)!.Value;
                Assert.True(words.XMin >= 0 && words.XMax <= Screen.Width, $"the words at {words} are cut");
            }
            var middle = tips.Single(tip => tip.SceneObject.Position.Z > 0);
            Assert.Equal(0, middle.text.SceneObject.Position.X, 0.01f);
            var byTheLeft = tips.Single(tip => tip.SceneObject.Position.X == left);
            Assert.True(byTheLeft.text.SceneObject.Position.X > left, "the words by the left edge did not move in");
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    /// <summary>
    /// Over a cell by the top of the view, as with the camera at the field's north edge, the words come down whole
    /// below the bars and buttons: their label stood half under the bars.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.93f)]
    [InlineData(1280, 720, 0.97f)]
    [InlineData(1920, 1080, 0.97f)]
    [InlineData(1136, 640, 0.99f)]
    public void WordsByTheTopEdgeComeDownBelowTheBars(int width, int height, float cellHeight)
    {
        Screen.Resize(width, height);
        try
        {
            var manager = ReinforcementTimeManager.Instance!;
            manager.SceneObject.SetParent(null, keepWorldPose: false);
            manager.SceneObject.SetPose(Vector3.Zero, Quaternion.Identity);
            Player.Step();
            float far = Enumerable
                .Range(0, 2000)
                .Select(step => step * 1f)
                .First(z => Eye.WorldToViewportPoint(new Vector3(0, 0, z)).Y > cellHeight);
            manager.AddReinforcementTip(1, new Vector3(0, 0, far), Quaternion.Identity, 90);
            Player.Step();

            var words = manager.SceneObject.GetComponentsInChildren<ReinforcementTimer>().Single().WordsOnScreen(Eye)!;
            float scale = MathF.Min(width / (float)Screen.DesignWidth, height / (float)Screen.DesignHeight);
            float bars = height - Content.Hud.BattleHud.TopBand * scale;
            Assert.True(words.Value.YMax <= bars + 1, $"the words reach {words.Value.YMax} above the bars at {bars}");
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    /// <summary>The field's x, on the row through the origin, of a cell that the view shows 10 pixels in from a side.</summary>
    float Edge(int side)
    {
        float x = 0;
        while (Math.Abs(x) < 2000)
        {
            float at = Eye.WorldToScreenPoint(new Vector3(x, 8, 0)).X;
            if (side < 0 ? at < 10 : at > Screen.Width - 10)
                return x - side * 2;
            x += side * 2;
        }
        throw new InvalidOperationException("no edge in reach");
    }
}
