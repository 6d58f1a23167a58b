/*
 * Checks the shared stage on which MapUnitModelHelper shows a unit's model and draws it into a
 * texture. A test calls Show, then looks at the callbacks, the texture's size or the model's place
 * before the stage's camera. The stage is reached through one Instance, so each test hides it at
 * the end.
 */
using Client.Tests.Support;
using Client.WorldMap.Windows;

namespace Client.Tests.WorldMap;

public sealed class UnitModelStageTests : InterfaceTest
{
    [Fact]
    public void Without_a_stage_scene_one_is_built_and_only_the_last_callback_comes_once()
    {
        StartAssets();
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(21, 1, 0, 0)!;
        var stage = MapUnitModelHelper.Instance;
        stage.InitMapUnitModelScene("A");
        List<string> calls = [];

        // The test screen is 1136 x 640, so the texture is 2048 wide and 1153 high.
        stage.Show(unit, () => calls.Add("first"));
        stage.Show(unit, () => calls.Add("second"));
        // The height follows the screen's shape: 2048 x 640 / 1136 = 1153.8, cut down to 1153.
        Assert.Equal((2048, 1153), (stage.Get3DCameraRenderTexture()?.Width, stage.Get3DCameraRenderTexture()?.Height));
        Player.Advance(3);

        // The second Show takes the place of the first, whose callback must not come even after
        // three seconds.
        Assert.Equal(["second"], calls);
        stage.Hide();
        Assert.False(stage.m_scene!.ActiveSelf);
    }

    [Theory]
    [InlineData(21, 0.55f, 0.25f)]
    [InlineData(21, 0.3f, 0.6f)]
    [InlineData(UnitIds.Riflemen, 0.55f, 0.25f)]
    public void A_framed_model_lies_whole_within_the_middle_that_a_window_shows(int unitId, float width, float height)
    {
        StartAssets();
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, 1, 0, 0)!;
        var stage = MapUnitModelHelper.Instance;
        stage.Show(unit, null);
        stage.Show(unit, null);
        stage.FrameModel(new Vector2(width, height));

        var box = stage.m_model!.RenderBounds()!.Value;
        // The shown middle is centred on the viewport. A width of 0.55 and a height of 0.25 give x
        // from 0.225 to 0.775 and y from 0.375 to 0.625.
        var (low, high) = (
            new Vector2(0.5f - width / 2, 0.5f - height / 2),
            new Vector2(0.5f + width / 2, 0.5f + height / 2)
        );
        // All eight corners of the model's box are projected, since under perspective any of them
        // may be the one that sticks out.
        var seen = Corners(box).Select(corner => stage.m_camera!.WorldToViewportPoint(corner).XY).ToList();
        // Clamping leaves a point unchanged just when it already lies within the limits.
        Assert.All(
            seen,
            point => Assert.True(Vector2.Clamp(point, low, high) == point, $"{point} outside {low}..{high}")
        );
        // Framed, not lost: the model fills most of the shown middle in one direction at least.
        var size = seen.Aggregate(Vector2.Max) - seen.Aggregate(Vector2.Min);
        Assert.True(size.X > width * 0.7f || size.Y > height * 0.7f, $"the model covers only {size}");
        // A second show replaces the first model rather than standing beside it.
        Assert.Single(stage.m_scene!.Children, child => child.Name == stage.m_model!.Name);
        stage.Hide();
    }

    /// <summary>
    /// Multiplying the size by 0 or 1 on each axis gives the 2 x 2 x 2 = 8 corners.
    /// </summary>
    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[0, 1]
        from y in (float[])[0, 1]
        from z in (float[])[0, 1]
        select box.Min + box.Size * new Vector3(x, y, z);
}
