/*
 * Checks the classic battle's skill buttons, level numerals, token hints and small token through
 * their loaded templates. Make puts a copy of a template on the main canvas and runs one frame;
 * Buttons and Hints build on it to reach a button group or a token's hints. A test then calls the
 * part as the battle would, moves time on with the inherited Player, and reads back state such as
 * ButtonState, Twinkling or CoverAlpha. Time passes only through Player.Step and Player.Advance,
 * so each countdown is checked at a chosen moment.
 */
using Client.Classic.Panel;
using Client.Classic.Tokens;
using Client.Tests.Support;
using static Client.Classic.Panel.GameUISkillButtonGroup;

namespace Client.Tests.Classic;

/// <summary>The classic battle's skill buttons and token hints, from their real templates.</summary>
public sealed class ClassicPartsTests : InterfaceTest
{
    /// <summary>
    /// The frame run here gives the copy a first update before a test touches it. A template that
    /// fails to load throws at once because of the null-forgiving access.
    /// </summary>
    SceneObject Make(string template)
    {
        var copy = BuiltInResources.Load<Template>(template)!.Instantiate(Canvases.Main.Object);
        Player.Step();
        return copy;
    }

    (GameUISkillButtonGroup Group, GameUISkillButton[] Buttons) Buttons(params int[] groups)
    {
        // The group comes from a whole panel, while the buttons are separate copies hung under it,
        // one for each id passed in.
        var group = Make(ClassicPanel.PanelTemplate).GetComponent<GameUIIngameManager>()!.Group;
        var buttons = groups
            .Select(id =>
            {
                var button = BuiltInResources
                    .Load<Template>(GameUIIngameManager.SkillTemplate)!
                    .Instantiate(group.SceneObject)
                    .GetComponent<GameUISkillButton>()!;
                // The id is set before registering, so it is already in place when the group takes
                // the button.
                button.GroupId = id;
                button.RegisterButton(group);
                return button;
            })
            .ToArray();
        Player.Step();
        return (group, buttons);
    }

    [Fact]
    public void One_button_a_group_is_selected_and_a_second_click_lets_it_go()
    {
        var (_, buttons) = Buttons(1, 1, 2);
        // Ids 1, 1, 2 make a and b rivals and leave other alone in its group. Clicking a, other, b
        // releases a when b is chosen, while other stays selected because the rule holds only
        // within a group.
        var (a, b, other) = (buttons[0], buttons[1], buttons[2]);
        Click(a);
        Click(other);
        Click(b);
        Assert.Equal(
            [EButtonState.Released, EButtonState.Selected, EButtonState.Selected],
            buttons.Select(button => button.ButtonState)
        );
        Click(b);
        Assert.Equal(EButtonState.Released, b.ButtonState);
    }

    [Fact]
    public void A_cooldown_counts_down_in_whole_seconds_and_frees_the_button()
    {
        var (_, buttons) = Buttons(1);
        var button = buttons[0];
        // Before any frame 3.5 reads "3". After 1.2 seconds about 2.3 are left and it still reads
        // "3", so the running countdown rounds up; the mask is then near 2.3 / 3.5 = 0.66. Another
        // 2.5 seconds make 3.7 and pass the end.
        button.SetButtonCD(3.5f);
        Assert.Equal("3", button.PauseText);
        // A click during the cooldown must not select the button.
        Click(button);
        Assert.Equal(EButtonState.Released, button.ButtonState);
        Player.Advance(1.2f);
        Assert.Equal("3", button.PauseText);
        Assert.InRange(button.MaskFill, 0.6f, 0.7f);
        Player.Advance(2.5f);
        Assert.False(button.IsCooling || button.IsDisabled);
        Assert.Equal("", button.PauseText);
    }

    [Fact]
    public void Releasing_disables_the_selected_button_and_lets_it_go()
    {
        var (group, buttons) = Buttons(1);
        Click(buttons[0]);
        // The button has to be selected first, since the release acts on the selected skill. The
        // mark it leaves is looked up under 0, not under the group id 1.
        group.ResealeSkill(Vector2.Zero, new Vector2(0, 50), 1);
        Assert.Equal((EButtonState.Released, true), (buttons[0].ButtonState, buttons[0].IsDisabled));
        Assert.NotNull(group.EffectOf(0));
        group.DelSkillEffect(0);
        Assert.Null(group.EffectOf(0));
    }

    /// <summary>As the pointer's click reaches a button; a row of them runs past the screen's edge.</summary>
    static void Click(GameUISkillButton button) => button.OnPointerClick(new PointerEvent());

    /// <summary>
    /// The yaw is minus the angle from the x axis towards y: straight along x gives 0, and along
    /// positive y gives -90.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, -90)]
    [InlineData(0, -1, 90)]
    public void A_mark_is_turned_along_its_plane_s_way(float x, float y, float yaw) =>
        Assert.Equal(yaw, GameUISkillButtonGroup.YawAlong(Vector2.Zero, new Vector2(x, y)), 3);

    /// <summary>
    /// Both 0 and 21 fall outside the numerals and give a question mark, while 20 still has one.
    /// </summary>
    [Theory]
    [InlineData(0, "?")]
    [InlineData(4, "IV")]
    [InlineData(20, "XX")]
    [InlineData(21, "?")]
    public void Levels_are_roman(int level, string shown) => Assert.Equal(shown, GameUIIngameManager.GetLVByInt(level));

    TokenStateHintManager Hints() => Make(SmallToken.Template).GetComponent<SmallToken>()!.Hints;

    [Fact]
    public void A_held_hint_keeps_the_place_and_goes_when_its_time_is_up()
    {
        // The held hint is shown first, so the second one, with time 0, finds the place taken and
        // never becomes Twinkling. 5.2 seconds go just past the 5 that were asked for.
        var hints = Hints();
        hints.ShowHint("Hint_ErectingCannon", 5);
        hints.ShowHint("Hint_Crit", 0);
        Player.Step();
        Assert.Null(hints.Twinkling);
        Assert.Equal("setting up", hints.Holding!.Spelled);
        Player.Advance(5.2f);
        Assert.False(hints.Holding.IsShown);
    }

    [Fact]
    public void Setting_up_a_gun_holds_its_word_until_the_gun_stands()
    {
        // Two seconds pass without hiding the word; only the call with false ends it.
        var token = Make(SmallToken.Template).GetComponent<SmallToken>()!;
        token.Erecting(true);
        Player.Advance(2);
        Assert.True(token.Hints.Holding!.IsShown);
        token.Erecting(false);
        Assert.False(token.Hints.Holding.IsShown);
    }

    [Fact]
    public void A_second_release_of_one_skill_leaves_one_mark()
    {
        var (group, buttons) = Buttons(1);
        Click(buttons[0]);
        group.ResealeSkill(Vector2.Zero, new Vector2(0, 50), 1);
        var first = group.EffectOf(0);
        // The button is not clicked again: the second release replaces the mark under the same
        // key. The frame that follows gives the removal of the first mark time to take effect.
        group.ResealeSkill(Vector2.Zero, new Vector2(30, 50), 1);
        Player.Step();
        Assert.False(first.IsAlive());
        Assert.NotNull(group.EffectOf(0));
    }

    [Fact]
    public void A_twinkle_of_lower_priority_waits_for_the_running_one()
    {
        var hints = Hints();
        // Hint_NoDamage does not displace the running Hint_Crit, but Hint_BackAttacked does. After
        // 1.2 seconds the twinkle is over and hidden, yet Twinkling still returns it rather than
        // null.
        hints.ShowHint("Hint_Crit", 0);
        hints.ShowHint("Hint_NoDamage", 0);
        Assert.True(hints.Twinkling!.isSame("Hint_Crit"));
        hints.ShowHint("Hint_BackAttacked", 0);
        Assert.True(hints.Twinkling.isSame("Hint_BackAttacked"));
        Player.Advance(1.2f);
        Assert.True(hints.Twinkling.IsTwinkleOver());
        Assert.False(hints.Twinkling.IsShown);
    }

    [Fact]
    public void A_selected_token_swaps_its_colours_and_dims_when_out_of_sight()
    {
        var token = Make(SmallToken.Template).GetComponent<SmallToken>()!;
        token.InitTeam(1, "Tank", self: true, aliance: false, needGhostTag: false, 1, 1, 1, 3, 1);
        Player.Step();
        Assert.False(token.HasGhostMark);
        // Both colours are read before the swap, as they are the expected values after it. Only
        // the red channel is compared.
        var (icon, background) = (token.IconColor, token.BackgroundColor);
        token.SetTeamImage(true);
        Assert.Equal((background.R, icon.R), (token.IconColor.R, token.BackgroundColor.R));
        // False means out of sight and lays a 0.4 cover over the token; true takes the cover away
        // entirely.
        token.OnXX(false);
        Assert.Equal(0.4f, token.CoverAlpha, 3);
        token.OnXX(true);
        Assert.Equal(0, token.CoverAlpha);
    }
}
