/*
 * Checks the short-lived messages of a battle: death notices, the figures that rise over damaged
 * units, the stars for wearing the enemy down, and effects that clear themselves away. The tests
 * push events into the display's managers, then move the player's clock and read back the labels,
 * images or object counts. Time passes only through the player, so the waits add up from one
 * assertion to the next within a test.
 */
using ZRGame.Simulation.Kernel;

namespace Client.Tests.Hud;

public sealed class NoticeTests : HudTest
{
    [Fact]
    public void Deaths_are_announced_in_turn_and_once_each()
    {
        var deaths = Root.GetComponentInChildren<UIDeathEffectManager>()!;
        deaths.PushTeamDeathEffect("Able", 1, self: true, bRetreat: false);
        // A second notice for the same troop is dropped, even though it now says retreat: Baker
        // follows Able directly, at 1.3 seconds in all, and by 2.6 nothing is left.
        deaths.PushTeamDeathEffect("Able", 1, self: true, bRetreat: true);
        deaths.PushTeamDeathEffect("Baker", 2, self: false, bRetreat: true);
        Player.Advance(0.5f);
        Assert.Equal(["Able", "lost"], Words(deaths.SceneObject));
        Player.Advance(0.8f);
        Assert.Equal(["Baker", "has retreated"], Words(deaths.SceneObject));
        Player.Advance(1.3f);
        Assert.Empty(deaths.SceneObject.Children);
    }

    [Fact]
    public void A_troop_is_announced_by_its_own_name_and_one_of_a_formation_by_its_unit_in_it()
    {
        var unit = Conf.GetInstance().UnitInfo.GetItems()[0];
        var named = Language.GetInstance().GetText(TextKeys.TypeNameShort(unit.UnitId, 1));
        // Guards the cases below: if the language table lacked the text and gave back the key,
        // they would compare keys rather than names.
        Assert.NotEqual(TextKeys.TypeNameShort(unit.UnitId, 1), named);
        // An empty name, or one equal to the unit's type name, gives the type name alone. A troop
        // id marks a name as the troop's own, so it stands by itself; without an id, a different
        // name is taken as the formation and the type name is put before it.
        foreach (
            var (troopName, troopId, shown) in new[]
            {
                ("", "", named),
                (named, "", named),
                ("Able", "troop-1", "Able"),
                ("7th Assault Brigade", "", $"{named} of the 7th Assault Brigade"),
            }
        )
            Assert.Equal(shown, Client.Battle.GameUIBase.NoticeName(troopName, troopId, unit.UnitId, 1));
    }

    [Fact]
    public void A_unit_shows_one_figure_at_a_time_and_keeps_three_waiting()
    {
        var (figures, model) = (UIUnitFigureManager.Instance!, new SceneObject("Tank"));
        // The first three changes are kept and -9 finds the queue full, so it is never drawn. A
        // change of 0 still shows, as +0.
        foreach (var change in (int[])[-1234, 5, 0, -9])
            figures.PushUnitFigure(1, model, change, crit: false);
        // Once unit 2 is marked dead, its figure of -7 is refused; it would otherwise turn up
        // among the strings seen.
        figures.AddUnitDeath(2);
        figures.PushUnitFigure(2, model, -7, crit: true);

        List<string> seen = [];
        // The sample is taken before the step, so the first one is empty. The last letter of each
        // sprite's name is its character, and joined in order they spell the figure.
        for (var frame = 0; frame < 200; frame++, Player.Step())
            seen.Add(
                string.Concat(
                    figures.SceneObject.GetComponentsInChildren<Image>().Select(image => image.Sprite!.Name[^1])
                )
            );
        Assert.Equal(["", "-1234", "+5", "+0"], seen.Distinct());
        Assert.Single(figures.SceneObject.Children);
    }

    [Fact]
    public void The_figures_of_units_side_by_side_keep_apart_through_their_rise()
    {
        var figures = UIUnitFigureManager.Instance!;
        // The query is lazy and makes a new tank whenever it is walked, so it is walked just once,
        // below.
        var models = Enumerable.Range(0, 3).Select(i => new SceneObject($"Tank{i}") { Position = new(i, 0, 0) });
        foreach (var (model, unit) in models.Select((model, unit) => (model, unit)))
            figures.PushUnitFigure(unit, model, -16 - 10 * unit, crit: unit == 1);
        for (var frame = 0; frame < 40; frame++, Player.Step())
        {
            // Each figure's box is the union of its images' screen areas, and each pair of boxes
            // is compared once per frame.
            var drawn = figures
                .SceneObject.GetComponentsInChildren<UIUnitFigure>()
                .Select(figure =>
                    figure
                        .SceneObject.GetComponentsInChildren<Image>()
                        .Select(image => image.UIRect.ScreenArea)
                        .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
                )
                .ToList();
            foreach (var (one, other) in drawn.SelectMany((one, i) => drawn.Skip(i + 1).Select(other => (one, other))))
                Assert.False(one.Overlaps(other), $"in frame {frame} figures at {one} and {other} run together");
        }
    }

    [Fact]
    public void Stars_are_given_in_order_and_only_once()
    {
        var (info, stars) = (BattleInfoManager.Instance!, "");
        (info.OnEnemyHP50, info.OnEnemyHP25, info.OnEnemyHP0) = (() => stars += 1, () => stars += 2, () => stars += 3);
        // Side total 1000. The last argument below is the health left, not the loss: 600 shows
        // 60%. At 4 the 0.4% rounds up to 1%, so a living enemy doesn't read 0%, and the jump past
        // both 50% and 25% gives stars 1 and 2 in order. Repeating 0 gives nothing more.
        info.AddTotalBlood(1, ArmySide.Enemy, 1000);
        foreach (
            var (health, shown, given) in new[]
            {
                (600, "60%", ""),
                (4, "1%", "12"),
                (0, "0%", "123"),
                (0, "0%", "123"),
            }
        )
        {
            info.TotalBloodSubBlood(1, ArmySide.Enemy, health);
            Assert.Equal((shown, given), (info.txtBloodPercentage[ArmySide.Enemy].Text, stars));
        }
    }

    [Fact]
    public void Whatever_is_shown_for_a_while_removes_itself()
    {
        // Counting the canvas's objects before and after catches leftovers of any kind.
        var before = Canvases.Main.Object.DescendantsAndSelf().Count;
        GameUIStatic.GameUIStart();
        GameUIStatic.GameUIVictory();
        Root.GetComponentInChildren<UIBlockForceEffectManager>()!.PushBlockForceEffect();
        BattleHintManager.Instance!.ShowExclamation(Vector3.Zero);
        var target = new SceneObject("Target");
        BattleHintManager.Instance.ShowAim(target);
        // The aim mark is given no duration; its target goes after one second, and the mark must
        // be gone by the final count.
        target.Destroy(1);
        GameUIFingerFeedbackManager.Instance!.Down(0, new Vector2(100), false);
        GameUIFingerFeedbackManager.Instance.Up(0);
        Player.Advance(0.3f);
        Assert.Single(GameUIFingerFeedbackManager.Instance.SceneObject.Children);
        // While the effects are still up, a press a little above the screen's middle must reach
        // the field beneath them.
        Assert.False(UIEvents.IsOverInterface(Screen.Size / 2 + new Vector2(0, 120)));

        Player.Advance(2.5f);
        Assert.Equal(before, Canvases.Main.Object.DescendantsAndSelf().Count);
    }
}
