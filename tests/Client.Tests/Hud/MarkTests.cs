/*
 * Checks the marks drawn on the battlefield: finger-drawn lines and trails, defence lines, the
 * loop mesh and the countdowns over cells that await reinforcements. The trails work through an id
 * passed by reference, where 0 asks for a new line and the call writes the new id back. The
 * countdowns come from the shared manager instance that the base fixture's display creates. Most
 * changes are followed by a step of the player, since the results read afterwards, such as
 * children, label texts and word positions, are settled by a frame.
 */
namespace Client.Tests.Hud;

public sealed class MarkTests : HudTest
{
    [Fact]
    public void A_line_id_is_never_used_again_and_a_stale_one_is_harmless()
    {
        // An id of 0 means no line yet: the first call makes one and stores its id, here 1, and
        // the second call adds to that line.
        var (trails, id) = (TrailManager3.Instance!, 0);
        trails.AddPointLerp(ref id, Vector2.Zero);
        trails.AddPointLerp(ref id, new Vector2(50, 0));
        Player.Step();
        Assert.Equal((1, 2), (id, trails.GetPointCount(id)));

        var stale = id;
        trails.ClearPoint(ref id);
        trails.AddPoint(ref stale, Vector2.One);
        trails.SetColorRed(stale, 1);
        trails.AddPoint(ref id, Vector2.One);
        Player.Step();
        Assert.Equal(["line2"], trails.SceneObject.Children.Select(line => line.Name));
    }

    [Fact]
    public void A_spline_trail_drops_short_steps_and_gains_its_arrow_at_the_third_point()
    {
        var (trails, id) = (HudTemplates.Make<TrailManager>(TrailManager.TemplatePath, null), 0);
        // Each row gives the x of a new point, the count after it and whether the arrow shows. The
        // step from 0 to 2 is too short and is dropped, the one to 10 is kept as the second point,
        // and 35 makes the third, which switches on the arrow.
        foreach (var (x, count, arrow) in new[] { (0, 1, false), (2, 1, false), (10, 2, false), (35, 3, true) })
        {
            trails.AddPoint(ref id, new Vector2(x, 0));
            Assert.Equal((count, arrow), (trails.GetPointCount(id), trails.SceneObject.GetChild(1).ActiveSelf));
        }
        // The arrow, the manager's second child, sits at the trail's head: at the last point, 35,
        // or up to 2 short of it.
        Assert.InRange(trails.SceneObject.GetChild(1).Position.X, 33, 35);
    }

    [Fact]
    public void A_pressed_ground_point_pulses()
    {
        var trails = HudTemplates.Make<TrailManager>(TrailManager.TemplatePath, null);
        trails.PointGroundPress(new Vector2(5, 5));
        Player.Step();
        var mark = trails.SceneObject.GetComponentsInChildren<Animator>().Single();
        Assert.Equal("Pressed", mark.StateName);
    }

    /// <summary>
    /// The places fit end pieces 3 long and middle pieces 8 long. Length 30 is 3 + 3 × 8 + 3
    /// exactly; 23 exceeds the 22 that two middle pieces give, so it takes three as well; 2 needs
    /// only the two ends, which meet at 0 with centres at -1.5 and 1.5.
    /// </summary>
    [Theory]
    [InlineData(30, new float[] { -13.5f, -8, 0, 8, 13.5f })]
    [InlineData(23, new float[] { -13.5f, -8, 0, 8, 13.5f })]
    [InlineData(2, new[] { -1.5f, 1.5f })]
    public void A_defence_line_is_rounded_up_to_whole_pieces(float length, float[] places)
    {
        var line = HudTemplates.Make<BattleHint3D_DefenceLine>(BattleHint3D_DefenceLine.Template, null);
        line.SetDefenceLine(Vector3.One, Vector3.Zero, length, Color.Red);
        Assert.Equal(places, line.SceneObject.Children.Select(piece => piece.LocalPosition.X).Order());
    }

    [Fact]
    public void A_loop_starts_at_its_top_and_scales_as_a_whole()
    {
        var (vertices, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        BattleHintMeshEllipse.GetMeshInfo(0.5f, vertices, uvs, triangles);
        // The first three vertices lie at the loop's top: one at height 4 between an inner one at
        // 3 and an outer one at 5, so the band's thickness is covered by the 0.5 too.
        Assert.Equal([4, 3, 5], vertices[..3].Select(vertex => MathF.Round(vertex.Y, 3)));
        // The highest index is the last vertex, so no triangle points past the list.
        Assert.Equal(vertices.Count - 1, triangles.Max());
    }

    [Fact]
    public void A_countdown_rounds_up_and_a_second_one_replaces_it()
    {
        var manager = ReinforcementTimeManager.Instance!;
        // 65.9 seconds round up to 66, shown as 01:06; a negative time shows dashes; 6000 seconds
        // stay in minutes as 100:00. Cell 7 is used throughout, so Single also fails if an earlier
        // countdown outlives its replacement.
        foreach (var (seconds, shown) in new[] { (65.9f, "01:06"), (-1, "--:--"), (6000, "100:00") })
        {
            manager.AddReinforcementTip(7, Vector3.Zero, Quaternion.Identity, seconds);
            Player.Step();
            Assert.Equal(shown, manager.SceneObject.GetComponentsInChildren<ReinforcementTimer>().Single().timer.Text);
        }
    }

    [Fact]
    public void Neighbouring_countdowns_of_one_time_share_their_words_over_their_middle()
    {
        var manager = OnTheField(ReinforcementTimeManager.Instance!);
        // The middle of the row comes last, and joins its two ends into one group. The lone cell at 300 lies by the
        // view's right edge, which would cut its words: they stand whole inside it.
        foreach (
            var (cell, x, seconds) in new[]
            {
                (1, -26f, 90f),
                (2, 26f, 90f),
                (3, 0f, 90f),
                (4, 300f, 90f),
                (5, 0f, 30f),
            }
        )
            manager.AddReinforcementTip(cell, new Vector3(x, 0, cell == 5 ? 30 : 0), Quaternion.Identity, seconds);
        Player.Step();
        // One tip writes for its whole group. Cells 1 to 3 span -26 to 26, so the tip at -26
        // writes at 0; cell 5 also stands at x 0 but has another time, so it keeps its own words.
        Assert.Equal([(-26, 0f), (300, 185.3f), (0, 0f)], Writers());

        // With the writer gone, cell 2 takes over for the two cells left, at 26 and 0, whose
        // middle is 13.
        manager.RemoveReinforcementTip(1);
        Player.Step();
        Assert.Equal([(26, 13f), (300, 185.3f), (0, 0f)], Writers());

        (int X, float WordsX)[] Writers() =>
            [
                .. manager
                    .SceneObject.GetComponentsInChildren<ReinforcementTimer>()
                    .Where(tip => tip.text.SceneObject.ActiveInHierarchy)
                    .Select(tip => ((int)tip.SceneObject.Position.X, MathF.Round(tip.text.SceneObject.Position.X, 1))),
            ];
    }

    [Fact]
    public void Countdown_words_keep_clear_of_the_top_of_the_display()
    {
        var manager = OnTheField(ReinforcementTimeManager.Instance!);
        float TopOf(ReinforcementTimer tip) =>
            Eye.WorldToViewportPoint(tip.text.SceneObject.Position + Eye.SceneObject.Up * tip.text.Size / 2).Y;
        manager.AddReinforcementTip(1, Vector3.Zero, Quaternion.Identity, 90);
        Player.Step();
        var near = manager.SceneObject.GetComponentsInChildren<ReinforcementTimer>().Single();
        Assert.Equal(0, near.WordsDropped);

        // Far up the field the words would stand under the bars and buttons at the top.
        float far = Enumerable
            .Range(0, 200)
            .Select(step => step * 5f)
            .First(z => Eye.WorldToViewportPoint(new Vector3(0, 8, z) + Eye.SceneObject.Up * 25).Y > 0.92f);
        // The time differs from the first cell's, so the two can't join into one group and each
        // has its own words to measure.
        manager.AddReinforcementTip(2, new Vector3(0, 0, far), Quaternion.Identity, 30);
        Player.Step();
        var top = manager.SceneObject.GetComponentsInChildren<ReinforcementTimer>().Single(tip => tip != near);
        Assert.True(top.WordsDropped > 0);
        Assert.InRange(TopOf(top), 0, 1 - Content.Hud.BattleHud.TopBand / Screen.DesignHeight + 0.01f);
    }

    /// <summary>The display's own canvas would carry the countdowns with it; a battle has them on the field.</summary>
    static ReinforcementTimeManager OnTheField(ReinforcementTimeManager manager)
    {
        // Detaching comes first, so that the pose set next is the world pose and cell positions
        // read back as they were given.
        manager.SceneObject.SetParent(null, keepWorldPose: false);
        manager.SceneObject.SetPose(Vector3.Zero, Quaternion.Identity);
        return manager;
    }
}
