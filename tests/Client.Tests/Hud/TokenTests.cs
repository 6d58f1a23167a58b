/*
 * Checks the token that stands for a troop on the battle screen: where it is placed, how crowded
 * tokens part and keep off countdown words, and what news, buffs and name it shows. Placement is
 * tested through static helpers that work on plain points and boxes, with the spreading ones
 * changing the array they are given. The rest drives one token, built afresh for each test case,
 * and reads its labels and icons after letting the player's clock run.
 */
using Content.Army;
using Content.Hud;

namespace Client.Tests.Hud;

public sealed class TokenTests : HudTest
{
    readonly GameUITeamFor3D token;

    public TokenTests()
    {
        // The base constructor has already loaded the configuration and built the display, which
        // this needs. Level 150 and 7 stars lie beyond what a token shows: later tests expect the
        // level as 99 and five stars lit.
        token = BuiltInResources.Load<Template>(TokenTemplates.TokenPath)!.Instantiate<GameUITeamFor3D>(Root);
        token.InitTeam(1, Tags.Howitzer, self: true, aliance: false, false, Roster.All[0].Id, unitLv: 150, unitStar: 7);
    }

    /// <summary>
    /// Only active icons count, as a hidden one may stay among the children.
    /// </summary>
    int BuffIcons => token.m_tokenSkill.buffTip.Children.Count(icon => icon.ActiveSelf);

    /// <summary>
    /// The origin projects to the middle of a 1136 by 640 screen. The margins hold the others: 1136
    /// - 40 = 1096 on the right, 20 at the bottom, 640 - 60 = 580 at the top. The point at z -900
    /// lies behind the camera, where a plain projection would be mirrored, yet it must be held at
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 568, 320)]
    [InlineData(900, 0, false, 1096, 320)]
    [InlineData(0, -900, false, 568, 20)]
    [InlineData(0, 5000, false, 568, 580)]
    public void A_team_out_of_sight_is_held_at_the_edge_on_its_own_side(
        float x,
        float z,
        bool seen,
        float across,
        float up
    )
    {
        var point = GameUITeamTokenInScreen.GetScreenPoint(
            Eye,
            new(x, 0, z),
            new Edges(10, 20, 40, 60),
            out var inScreen
        );
        Assert.Equal(seen, inScreen);
        Assert.True(Vector2.Distance(new(across, up), point.XY) < 1, point.ToString());
    }

    [Fact]
    public void Tokens_on_one_spot_part_the_same_way_in_every_frame()
    {
        Vector3[] first = [new(900, 500, 200), new(900, 500, 200), new(100, 100, 200)];
        // Copied before the first call, which moves the points in place.
        Vector3[] second = [.. first];
        GameUITeamTokenSpread.SpreadVector(first, new(30, 40), 5, 0.5f);
        GameUITeamTokenSpread.SpreadVector(second, new(30, 40), 5, 0.5f);
        Assert.Equal(first, second);
        // The pair parts by the full box both ways: 30 across and 40 up make a distance of 50. The
        // far token stays put.
        Assert.Equal(50, Vector3.Distance(first[0], first[1]), 0.1f);
        Assert.Equal(100, first[2].X, 0.1f);
    }

    [Fact]
    public void Tokens_step_off_a_countdown_to_its_nearest_side_that_the_screen_has_room_for()
    {
        // The words stand from (100, 100) to (200, 140); a token's box is 40 by 20, and 4 pixels keep it clear.
        Rect[] words = [new(100, 100, 100, 40)];
        Vector3[] points =
        [
            new(110, 120, 7), // nearest the left side
            new(150, 135, 7), // nearest the top
            new(150, 105, 7), // nearest the bottom, which the screen's room cuts off, so the top
            new(150, 170, 7), // clear already
        ];
        // The clear places are worked from half a box plus the gap: left 100 - 20 - 4 = 76, top
        // 140 + 10 + 4 = 154, bottom 100 - 10 - 4 = 86, which is under the room's floor of 90. For
        // the first point left and top are both 34 away, and left is taken.
        GameUITeamTokenSpread.KeepOff(points, new Vector2(40, 20), words, new(0, 90), new(1000, 1000));
        Assert.Equal([new(76, 120, 7), new(150, 154, 7), new(150, 154, 7), new(150, 170, 7)], points);
    }

    [Fact]
    public void A_token_whose_chip_stands_over_its_box_keeps_the_chip_off_a_countdown()
    {
        Rect[] words = [new(100, 100, 100, 40)];
        // Below the words, its box clear of them; its chip reaches 18 pixels up from its point, past the box's top.
        Vector3[] points = [new(150, 80, 7), new(150, 80, 7)];
        // Boxes are relative to the token's point. From 80 the plain box tops out at 90, more than
        // 4 below the words at 100; the one with the chip reaches 98, so it must drop 2, to 78.
        Rect[] drawn = [new(-20, -10, 40, 20), new(-20, -10, 40, 28)];
        GameUITeamTokenSpread.KeepOff(points, drawn, words, new(0, 0), new(1000, 1000));
        Assert.Equal([new(150, 80, 7), new(150, 78, 7)], points);
    }

    [Fact]
    public void Graver_news_cuts_lighter_news_short_and_never_the_other_way()
    {
        (Action Event, string Shown)[] steps =
        [
            (token.OnZhongJi, "HEAVY HIT"),
            (token.OnCeJi, "FLANKED"),
            (token.OnZhongJi, "FLANKED"),
            (token.OnBeiJi, "FLANKED"),
            (() => token.SetMorale(1, "Damage"), "FALLING BACK"),
            (() => token.SetMorale(0, "Damage"), "BROKEN"),
            (token.OnBeiJi, "BROKEN"),
        ];
        // Only 0.1 seconds pass between events, so the earlier news is still showing when the next
        // arrives and rank alone decides which is seen. The 99 is the level, which stays after the
        // news has run out.
        foreach (var (happen, shown) in steps)
        {
            happen();
            Player.Advance(0.1f);
            Assert.Equal(["99", shown], Words(token.SceneObject));
        }
        Player.Advance(2);
        Assert.Equal(["99"], Words(token.SceneObject));
    }

    [Fact]
    public void A_dead_token_takes_no_more_news()
    {
        // A value of -1 marks the token dead; selection, the flank notice and the favourite mark
        // must then all be ignored.
        token.SetBloodBar(-1);
        token.SetTeamImage(true);
        token.OnCeJi();
        token.ShowRestraintIcon();
        Player.Advance(0.1f);
        Assert.False(token.m_bSelected || token.m_ceji.IsPlaying || token.m_favoriteMark.ActiveSelf);
        Assert.Equal(5, token.m_star.SceneObject.Children.Count(star => star.ActiveSelf));
    }

    [Fact]
    public void A_renewed_buff_keeps_its_icon_and_loses_its_old_timer()
    {
        token.Token_ShowBuffIcon("Skill_Aim", 1);
        token.Token_ShowBuffIcon("Skill_Speed", 1);
        Player.Advance(0.2f);
        Assert.Equal(2, BuffIcons);

        // Aim is hidden and shown again with -1, which sets no end. Its first timer would have run
        // out at one second; were it still alive, it would take the new icon too and leave 0.
        // Speed runs out as normal, so 1 remains.
        token.Token_HideBuffIcon("Skill_Aim");
        token.Token_ShowBuffIcon("Skill_Aim", -1);
        Player.Advance(2);
        Assert.Equal(1, BuffIcons);
    }

    [Theory]
    [InlineData(0.95f)]
    [InlineData(0.66f)]
    public void A_selected_troops_name_keeps_its_size_above_a_shrunken_token(float scale)
    {
        token.SetTroopName("Light Tank");
        token.SetTeamImage(true);
        var name = token.m_morale.txtTroopName.GetComponent<UIRect>()!;
        var plate = token.m_blood.icon!.GetComponent<UIRect>()!;
        // Measured at full scale, before the token shrinks, as the size the name must keep.
        float fullHeight = name.ScreenArea.Height;

        token.Rescale(scale);
        Player.Advance(0.1f);
        Assert.Equal(fullHeight, name.ScreenArea.Height, 0.01f);
        Rect above = name.ScreenArea,
            below = plate.ScreenArea;
        // Only heights are compared, so name and plate may not share any, even if they stood side
        // by side.
        Assert.False(above.YMin < below.YMax && below.YMin < above.YMax, "the name covers the plate");
    }
}
