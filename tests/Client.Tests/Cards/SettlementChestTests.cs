/*
 * Drives the settlement chest window from the rewards it is given to the end of its opening.
 * Rewards go in as JSON text or as a map through OpenUIBlueprintChestWindow, which on success
 * leaves the window in a static property that the tests read. InitWindow then puts the chest in a
 * starting state, after which clicks and elapsed time move it on and registered callbacks report
 * the milestones. Because the window is static, tests that open one also see it gone before they
 * finish.
 */
using Client.Cards.Settlement;
using Client.DevTools.Windows;
using Client.Tests.Results;
using Client.Tests.Shop;
using ZRGame.Audio;
using ZRLibrary.Logging;
using static Client.Cards.BlueprintChestWindow;
using static Client.Cards.Settlement.GameUIBlueprintChest1;

namespace Client.Tests.Cards;

/// <summary>The settlement chest: what makes a card, the chest's states, its timing and the row that the cards fly to.</summary>
public sealed class SettlementChestTests : RewardTest
{
    /// <summary>
    /// Receives what TAudio plays, so that a card's sound can be checked by name; the constructor
    /// installs it before any window exists.
    /// </summary>
    readonly SoundLog sounds = new();

    public SettlementChestTests() => TAudio.Initialize(sounds);

    /// <summary>
    /// Valid only after a successful open and until the window is destroyed; outside that span the
    /// property is null.
    /// </summary>
    static GameUIBlueprintChest1 Window => UIBlueprintChestWnd!;

    /// <summary>
    /// Writes one reward as a JSON object. With two dollar signs, single braces are plain text and
    /// double ones take values, so Entry("Money", 100) gives Type "Money", Count 100 and zeros for
    /// the other fields.
    /// </summary>
    static string Entry(string type, int count, int unit = 0, int grade = 0, int group = 0) =>
        $$"""{"Type":"{{type}}","Count":{{count}},"UnitId":{{unit}},"Grade":{{grade}},"UnitGroup":{{group}}}""";

    /// <summary>
    /// Blueprints merge when unit and grade both match: 2 and 3 of unit 1, grade 1 become one card
    /// of 5, while the single one of grade 2 keeps its own. Money is not merged even when the type
    /// is equal.
    /// </summary>
    public static TheoryData<string, string[]> Lists =>
        new()
        {
            {
                $"[{Entry("Blueprint", 2, 1, 1)},{Entry("Blueprint", 3, 1, 1)},{Entry("Blueprint", 1, 1, 2)}]",
                ["Blueprint 5", "Blueprint 1"]
            },
            { $"[{Entry("Money", 100)},{Entry("Money", 200)}]", ["Money 100", "Money 200"] },
            // Elite points belong to a group: the unit id of an entry plays no part.
            { $"[{Entry("ElitePoint", 4, 0, 0, 2)},{Entry("ElitePoint", 6, 9, 0, 2)}]", ["ElitePoint 10"] },
            {
                $"[{Entry("ResearchPoint", 4, 1)},{Entry("ElitePoint", 6, 1, 0, 1)}]",
                ["ResearchPoint 4", "ElitePoint 6"]
            },
        };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Entries_of_one_thing_make_one_card_and_other_kinds_stay_apart(string rewards, string[] cards)
    {
        Assert.True(OpenUIBlueprintChestWindow(rewards, CanvasNames.Main));
        Assert.Equal(cards, Window.GetCards().Select(card => $"{card.Type} {card.Count}"));
        // The step after Destroy lets the removal take effect, so the next case starts without a
        // window.
        Window.SceneObject.Destroy();
        Player.Step();
    }

    /// <summary>
    /// Three ways to be unreadable: an object where a list is expected, text that breaks off, and a
    /// list whose entry is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{"Type":"Money","Count":1}""")]
    [InlineData("[{")]
    [InlineData("[7]")]
    public void A_list_that_cannot_be_read_opens_no_window(string rewards)
    {
        using (new LogCapture())
            Assert.False(OpenUIBlueprintChestWindow(rewards, CanvasNames.Main));
        Assert.Null(UIBlueprintChestWnd);
        // Here the list is readable and empty, so the refusal comes from the unknown canvas alone.
        Assert.False(OpenUIBlueprintChestWindow("[]", "NoSuchCanvas"));
        Assert.Null(UIBlueprintChestWnd);
    }

    [Fact]
    public void A_map_makes_no_cards_and_the_opening_ends_a_second_after_the_chest_opens()
    {
        Assert.True(OpenUIBlueprintChestWindow(new Dictionary<string, string> { ["Win"] = "1" }, CanvasNames.Main));
        int ended = 0;
        Window.RegistOpenCardEndEvent(() => ended++);
        // Starting in the middle leaves out the move from the bottom, and with no cards to pop the
        // chest goes straight from opening to its end.
        Window.InitWindow(EState.IdleMid);
        Assert.Equal("0", Window.CardNum.Text);
        Assert.Equal(91, Window.CardContent.GetUIRect().Size.X, 0.01f);
        Player.Step();
        Assert.Equal(EState.OpeningMid, Window.ChestState);
        // Checked at 0.9 s and again at 1.1 s, which brackets the one second from both sides.
        Player.Advance(0.9f);
        Assert.Equal(0, ended);
        Player.Advance(0.2f);
        Assert.Equal(1, ended);
        Window.SceneObject.Destroy();
        Player.Step();
    }

    [Fact]
    public void Clicks_wait_for_each_state_and_the_cards_pop_by_themselves_and_land_in_the_row()
    {
        var unit = Conf.GetInstance().UnitInfo.GetItems()[0];
        // Three rewards of different types make three cards. CardNum shows those still inside the
        // chest, so it reads 2, 1 and 0 as they pop.
        var rewards = $"[{Entry("Blueprint", 3, unit.UnitId, 1)},{Entry("Money", 50)},{Entry("Medal", 5)}]";
        Assert.True(OpenUIBlueprintChestWindow(rewards, CanvasNames.Main));
        var window = Window;
        (int moved, int opened, int last, int ended) = (0, 0, 0, 0);
        window.RegistGotoMidStartEvent(() => moved++);
        window.RegistMidChestClickEvent(() => opened++);
        window.RegistOpenLastCardEndEvent(() => last++);
        window.RegistOpenCardEndEvent(() => ended++);
        window.InitWindow(EState.IdleBottom);
        window.HandleChestOnClick();
        Assert.Equal((EState.Moving, 1), (window.ChestState, moved));
        // A click during the move is ignored: neither the move nor the opening is reported a
        // second time.
        window.HandleChestOnClick();
        Assert.Equal((EState.Moving, 1, 0), (window.ChestState, moved, opened));

        // Once there, the chest opens by itself; the first card pops a second later and is locked for a while.
        sounds.Reset();
        Player.WaitUntil(() => window.ChestState == EState.OpeningMid);
        Assert.Equal(1, opened);
        Player.WaitUntil(() => window.ChestState == EState.PopupCard);
        // The sound follows the quality, with anything below zero treated as 0 and one added:
        // quality 2 plays UI_FX_Card03.
        int quality = Math.Max(0, ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unit.UnitId, 1, 0, 0).GetQuality());
        Assert.Contains($"UI_FX_Card0{quality + 1}", sounds.Played);
        // This click falls within the lock that follows a pop, so the count must stay at 2.
        window.HandleChestOnClick();
        Assert.Equal("2", window.CardNum.Text);

        // Untouched, the second card pops 6.7 s after the first; the first lands without a slide.
        Player.Advance(6.6f);
        Assert.Equal("2", window.CardNum.Text);
        Player.Advance(0.2f);
        Assert.Equal("1", window.CardNum.Text);
        Player.Advance(0.6f);
        Assert.Single(window.CardContent.Children);
        Assert.Equal(0, window.CardContent.GetUIRect().AnchoredPosition.X);

        // The third pops on a click after the lock; the second's landing slides the row.
        Player.Advance(1.2f);
        // By now 1.8 s have passed since the second card popped, so the lock is over. This click
        // takes out the last card, and the last-card callback fires at once rather than on
        // landing.
        window.HandleChestOnClick();
        Assert.Equal((0, 1), (int.Parse(window.CardNum.Text, System.Globalization.CultureInfo.InvariantCulture), last));
        Assert.True(window.ScreenBtn.ActiveSelf);
        // At 0.35 s the row is already moving to make room, while the second card is counted among
        // its children only after the landing.
        Player.Advance(0.35f);
        Assert.True(window.CardContent.GetUIRect().AnchoredPosition.X > 0);
        Player.Advance(0.3f);
        Assert.Equal(2, window.CardContent.Children.Count);

        // The last card flies on the next click; once it has landed, a click ends the opening.
        Player.Advance(1.2f);
        window.HandleChestOnClick();
        Assert.Equal(0, ended);
        Assert.True(window.objClickAny.ActiveSelf);
        Player.Advance(0.8f);
        Assert.Equal(3, window.CardContent.Children.Count);
        // The end needs a click of its own: the one before only sent the card off, and ended was
        // still 0 after it.
        window.HandleChestOnClick();
        Assert.Equal(1, ended);
        window.SceneObject.Destroy();
        Player.Step();
    }

    [Fact]
    public void The_developers_chest_shows_every_kind_of_card_and_goes_at_the_end()
    {
        DeveloperWindows.Get("Settlement chest")!.Open();
        Assert.Equal(5, Window.GetCards().Count);
        Window.HandleChestOnClick();
        Player.Advance(1.5f);
        // Each round gives a card time to pop and land before the next click. The limit of six
        // keeps a chest that gets stuck from looping forever; the null check below then fails
        // instead.
        for (int i = 0; i < 6 && UIBlueprintChestWnd is not null; i++)
        {
            Player.Advance(2);
            Window.HandleChestOnClick();
        }
        Player.Advance(1);
        if (UIBlueprintChestWnd is { } window)
            window.HandleChestOnClick();
        Player.Step(2);
        Assert.Null(UIBlueprintChestWnd);
        AssertTextsFit();
    }

    /// <summary>
    /// Id 7 gets the same icon as id 0, so an id without an icon of its own falls back to C.
    /// </summary>
    [Theory]
    [InlineData(0, "icon_C_1")]
    [InlineData(1, "icon_B_1")]
    [InlineData(3, "icon_S_1")]
    [InlineData(7, "icon_C_1")]
    public void Quality_icons_by_id(int id, string sprite) => Assert.Equal(sprite, GetQualityIconById(id));
}
