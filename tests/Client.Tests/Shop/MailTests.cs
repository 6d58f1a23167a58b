/*
 * Covers the mailbox list, the letter window and the claim of attachments. List tests put letters
 * into the shared mailbox with Deliver, open the window with OpenMailbox and read its rows through
 * Rows; letter tests mostly hand a letter straight to the content window with Show. A home control
 * is registered with ZRCore for the length of each test. Timed behaviour, such as scrolling,
 * ageing and the claim animation, moves only as far as a test advances the player, and a letter's
 * age also needs the world clock.
 */
using System.Text.Json;
using Client.Cards;
using Client.Home.Controllers;
using Client.Shop.Mail;
using Client.Tests.Support;
using ZRLibrary.Logging;

namespace Client.Tests.Shop;

public sealed class MailTests : InterfaceTest
{
    readonly UIHome3Control home = new();

    public MailTests()
    {
        // The parts of the save are replaced with small or empty ones before the home control
        // starts, and a test that needs more, such as achievements, adds to them.
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        save.building = new() { commandLevel = 2 };
        (save.stat, save.loginReward) = (new(), new());
        (save.achievements, save.troops, save.pvpEnemies, save.pvpLogs, save.events) = ([], [], [], [], []);
        save.shelterTasks = [];
        home.Initialize(null);
        ZRCore.Instance.RegsiterControl(home);
    }

    public override void Dispose()
    {
        // ZRCore outlives the test instance, so the control registered in the constructor is taken
        // out again here.
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    static DataMail Mailbox => DataCenter.GetInstance().GetDataMail();

    /// <summary>
    /// Titles and contents are stored as JSON keyed by language. The @ only escapes the C# keyword,
    /// so "Letter 1" becomes {"default":"Letter 1"}.
    /// </summary>
    static string Words(string text) => JsonSerializer.Serialize(new { @default = text });

    /// <summary>
    /// The time is in seconds on the server's clock. Left at the defaults, a letter is unread,
    /// unclaimed and without attachment.
    /// </summary>
    static DataMail.Mail Letter(int id, int time, string attachment = "", short read = 0, short claimed = 0) =>
        new()
        {
            MailId = id,
            DataTime = time,
            FlagRead = read,
            FlagClaim = claimed,
            SenderName = "Staff",
            Title = Words($"Letter {id}"),
            Content = Words("Hold the line."),
            Attachment = attachment,
        };

    static void Deliver(params DataMail.Mail[] letters)
    {
        // Some tests deliver more than once, and letters of the earlier delivery would otherwise
        // stay in the list.
        Mailbox.Reset();
        foreach (var letter in letters)
            Mailbox.AddMail(letter);
    }

    static UIWindowMail OpenMailbox()
    {
        var mailbox = UIWindowWrapper.GetWindow<UIWindowMail>(null, CanvasNames.Main);
        mailbox.Open();
        return mailbox;
    }

    /// <summary>
    /// Inactive children are left out, as they are not on show. The rows come in child order, which
    /// the tests take as the order from top to bottom.
    /// </summary>
    static List<UIMailItem> Rows(UIWindowMail mailbox) =>
        [
            .. mailbox
                .mailList.mailItemAnchor.SceneObject.Children.Where(row => row.ActiveSelf)
                .Select(row => row.GetComponent<UIMailItem>()!),
        ];

    static UIWindowMailContent Content => UIWindowWrapper.GetWindow<UIWindowMailContent>(null, CanvasNames.Over);

    [Fact]
    public void The_newest_letter_comes_first_and_only_the_last_row_has_the_end_look()
    {
        Deliver(Letter(1, 5), Letter(2, 9), Letter(3, 7));
        var rows = Rows(OpenMailbox());
        Assert.Equal([2, 3, 1], rows.Select(row => row.m_mailConfItem.MailId));

        // Letters of one second, as a login's are, stand newest first on every opening.
        Deliver(Letter(4, 7), Letter(6, 7), Letter(5, 7), Letter(7, 7), Letter(8, 9));
        // Equal times are settled by the higher MailId, whatever the order of delivery: 4, 6, 5, 7
        // at second 7 come out as 7, 6, 5, 4 below letter 8.
        Assert.Equal([8, 7, 6, 5, 4], Rows(OpenMailbox()).Select(row => row.m_mailConfItem.MailId));
        Deliver(Letter(1, 5), Letter(2, 9), Letter(3, 7));
        rows = Rows(OpenMailbox());
        // style2 is the end look and style1 the look of the other rows; each row has exactly one
        // of them on.
        Assert.Equal([false, false, true], rows.Select(row => row.style2.ActiveSelf));
        Assert.Equal([true, true, false], rows.Select(row => row.style1.ActiveSelf));
    }

    /// <summary>
    /// A long mailbox builds the rows in view and a few either side, each where the whole list would put it, and builds
    /// others as it scrolls, down to the oldest letter, whose row lies in view at the bottom.
    /// </summary>
    [Fact]
    public void A_long_mailbox_builds_only_the_rows_near_the_view_and_scrolls_to_the_end()
    {
        const int Letters = 100;
        // Id and time rise together, so letter 100 is the newest and heads the list, and letter 1
        // ends it.
        Deliver([.. Enumerable.Range(1, Letters).Select(id => Letter(id, id))]);
        var mailbox = OpenMailbox();
        Player.Advance(1);
        var rows = Rows(mailbox);
        // The bound of 20 is far below the 100 letters, so building the whole list would fail
        // here.
        Assert.InRange(rows.Count, 1, 20);
        Assert.Equal(Letters, rows[0].m_mailConfItem.MailId);
        var list = mailbox.mailList.mailItemAnchor.SceneObject.GetComponentInParents<ScrollView>()!;
        var view = list.View.ScreenArea;
        Assert.True(view.Contains(rows[0].SceneObject.GetUIRect().ScreenCenter), "The newest row is not in view.");

        // The position runs from 1 at the top to 0 at the bottom, so 0.5 is far from the rows
        // built at first; some row must have been built there for the view to hold one.
        list.VerticalPosition = 0.5f;
        Player.Advance(0.5f);
        Assert.Contains(Rows(mailbox), row => view.Contains(row.SceneObject.GetUIRect().ScreenCenter));

        list.VerticalPosition = 0;
        Player.Advance(0.5f);
        // Fetched again, because scrolling changes which rows are built.
        rows = Rows(mailbox);
        Assert.InRange(rows.Count, 1, 20);
        var oldest = Assert.Single(rows, row => row.m_mailConfItem.MailId == 1);
        Assert.Same(rows[^1], oldest);
        Assert.True(oldest.style2.ActiveSelf);
        Assert.True(view.Contains(oldest.SceneObject.GetUIRect().ScreenCenter), "The oldest row is not in view.");
        // Each row stands a row's height below the one before it, as in the whole list.
        var tops = rows.Select(row => row.SceneObject.GetUIRect().ScreenArea.YMax).ToList();
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.True(pair.First > pair.Second));
    }

    [Fact]
    public void The_base_camera_stops_while_the_mailbox_covers_it_even_when_closed_at_once()
    {
        var eye = new SceneObject(SceneSnapshot.MainCameraName);
        var camera = eye.AddComponent<Camera>();
        // The blur starts off, so finding it on below proves that the mailbox switched it.
        eye.AddComponent<CameraBlur>().Enabled = false;
        Deliver();
        var mailbox = OpenMailbox();
        Assert.True(eye.GetComponent<CameraBlur>()!.Enabled);
        // The blur comes on at once, but the camera stops only after a short delay, which 0.2
        // seconds covers.
        Player.Advance(0.2f);
        Assert.False(camera.Enabled);
        mailbox.Close();
        Assert.True(camera.Enabled);

        // Closed before the delayed stop is due. Waiting 0.5 seconds, longer than the stop took
        // above, shows that it does not strike after the closing and leave the base dark.
        mailbox.Open();
        mailbox.Close();
        Player.Advance(0.5f);
        Assert.True(camera.Enabled);
        Assert.False(eye.GetComponent<CameraBlur>()!.Enabled);
    }

    [Fact]
    public void An_empty_mailbox_shows_the_hint_and_no_rows()
    {
        Deliver();
        var mailbox = OpenMailbox();
        Assert.True(mailbox.noMailHintText.SceneObject.ActiveSelf);
        Assert.Empty(Rows(mailbox));
        Assert.Equal(0, mailbox.mailList.mailItemAnchor.Size.Y);

        Deliver(Letter(1, 5));
        mailbox.Open();
        Assert.False(mailbox.noMailHintText.SceneObject.ActiveSelf);
        Assert.Single(Rows(mailbox));
    }

    /// <summary>
    /// Only a JSON list with at least one entry earns the mark; empty text, an empty list, broken
    /// JSON and a bare object do not. The letter is read and claimed in every case, so neither flag
    /// may hide the mark.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("[]", false)]
    [InlineData("not json", false)]
    [InlineData("{\"Type\":\"Money\"}", false)]
    [InlineData("[{\"Type\":\"Money\",\"Count\":5}]", true)]
    public void The_reward_mark_shows_for_a_list_with_entries_claimed_or_not(string attachment, bool marked)
    {
        Deliver(Letter(1, 5, attachment, read: 1, claimed: 1));
        Assert.Equal(marked, Rows(OpenMailbox())[0].rewardHint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Opening_an_unread_letter_marks_it_read_once_and_shows_it()
    {
        Deliver(Letter(1, 5));
        var row = Rows(OpenMailbox())[0];
        Assert.True(row.mailButton.SceneObject.ActiveSelf);

        row.mailButton.OnClick.Invoke();
        Assert.Equal(1, Mailbox.GetMail(0).FlagRead);
        Assert.Equal(UIMailItem.ReadIcon, row.mailIcon.m_icon.Sprite!.Name);
        // With the button gone the letter cannot be marked a second time. The same row object is
        // updated in place, so it need not be fetched again.
        Assert.False(row.mailButton.SceneObject.ActiveSelf);
        Assert.True(IsShown(Content));
        Assert.Equal("Letter 1", Content.mailTitle.m_label!.Text);
    }

    [Fact]
    public void Deleting_a_read_letter_takes_its_row_away()
    {
        Deliver(Letter(1, 5, read: 1), Letter(2, 6, "[{\"Type\":\"Medal\",\"Count\":5}]", read: 1));
        var rows = Rows(OpenMailbox());
        // Letter 2 is newer and stands first; its unclaimed medals keep the delete button away
        // although it is read. Letter 1 has nothing to claim, so rows[1] is the one that can go.
        Assert.Equal([false, true], rows.Select(row => row.deleteButton!.SceneObject.ActiveSelf));

        rows[1].deleteButton!.OnClick.Invoke();
        Assert.Equal(1, Mailbox.Count());
        Assert.Equal(2, Mailbox.GetMail(0).MailId);
        Assert.Single(Rows(UIWindowWrapper.GetWindow<UIWindowMail>(null, CanvasNames.Main)));
    }

    /// <summary>
    /// A staff letter names each achievement that it tells of, with its reward written as the base writes it, and a
    /// mark that the tables do not know leaves the letter's own words.
    /// </summary>
    [Theory]
    [InlineData("4.1", "Honour earned: Master Builder", "Master Builder, reward 3,000K")]
    [InlineData("1.1,3.2", "Letter 1", "Field Commander, reward 10 medals|Stonewall, reward 40 elite points")]
    [InlineData("99.1", "Letter 1", "")]
    public void A_staff_letter_names_its_achievements_and_their_rewards(string told, string title, string lines)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.achievements.AddRange([Levels(1, 5), Levels(3, 3), Levels(4, 4)]);
        var letter = Letter(1, 5);
        // Each pair is an achievement id and a level, so "1.1,3.2" becomes (1, 1) and (3, 2).
        letter.TellOf(told.Split(',').Select(pair => pair.Split('.')).Select(p => (int.Parse(p[0]), int.Parse(p[1]))));
        Deliver(letter);
        // A single known achievement takes over the title. With two, or with one the tables do not
        // know, the letter keeps its own.
        Assert.Equal(title, Rows(OpenMailbox())[0].mailTitle.m_label!.Text);

        var content = Show(letter);
        Assert.Equal(title, content.mailTitle.m_label!.Text);
        string text = content.mailContent.m_label!.Text;
        Assert.StartsWith("Hold the line.", text);
        // For the unknown achievement lines is empty, and dropping empty entries leaves nothing to
        // look for.
        foreach (string line in lines.Split('|', StringSplitOptions.RemoveEmptyEntries))
            Assert.Contains("\n" + line, text);
        Assert.Equal("Staff", content.sender.m_label!.Text);
    }

    static List<DataSave.Achievement> Levels(int id, int count) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(level => new DataSave.Achievement { achievementId = id, achievementLevel = level }),
        ];

    /// <summary>
    /// Goes round the mailbox, so the letter need not be delivered. The window is opened first and
    /// then filled, and it is the same window on each call.
    /// </summary>
    static UIWindowMailContent Show(DataMail.Mail letter)
    {
        var content = Content;
        content.Open();
        content.InitMailContent(letter);
        return content;
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so single ones stay as JSON. The
    /// extra text must bring its own leading comma: ",\"UnitId\":3" gives
    /// {"Type":"ResearchPoint","Count":4,"UnitId":3}.
    /// </summary>
    static string Entry(string type, int count, string more = "") =>
        $$"""{"Type":"{{type}}","Count":{{count}}{{more}}}""";

    [Fact]
    public void Cards_merge_by_kind_and_blueprints_after_cash_do_not_spoil_the_list()
    {
        string attachment =
            "["
            + string.Join(
                ",",
                Entry("Money", 100),
                Entry("Money", 100),
                Entry("Blueprint", 2, ",\"UnitId\":3,\"Grade\":1"),
                Entry("ResearchPoint", 4, ",\"UnitId\":3"),
                Entry("ResearchPoint", 6, ",\"UnitId\":3"),
                Entry("Money", 100)
            )
            + "]";
        var content = Show(Letter(1, 5, attachment));
        // The two research entries for unit 3 merge into 4 + 6 = 10, while the three money entries
        // stay apart. The blueprint gets no card and takes no number, so the names below run from
        // 0 to 3 without a gap.
        Assert.Equal(
            [
                (UIBoxItem3.EItemType.Money, 100),
                (UIBoxItem3.EItemType.Money, 100),
                (UIBoxItem3.EItemType.Research, 10),
                (UIBoxItem3.EItemType.Money, 100),
            ],
            content.ListBoxCardInfo.Select(card => (card.CardType, card.ItemNum))
        );
        Assert.Equal(
            ["0_Money", "1_Money", "2_Research", "3_Money"],
            content.LstReward.Select(card => card.SceneObject.Name)
        );
        Assert.Equal(new Vector2(480, 128), content.rtAttachmentContent.Size);
        Assert.True(content.reciveButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Blueprints_alone_show_the_row_without_cards_or_claim()
    {
        // The attachment row follows from there being an entry at all, but the claim button needs
        // a card.
        var content = Show(Letter(1, 5, "[" + Entry("Blueprint", 2, ",\"UnitId\":3,\"Grade\":1") + "]"));
        Assert.True(content.rewardItem.ActiveSelf);
        Assert.Empty(content.ListBoxCardInfo);
        Assert.False(content.reciveButton.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A letter left open counts its age on as the world's time passes, and the window, shown again with another
    /// letter, counts that one's.
    /// </summary>
    [Fact]
    public void An_open_letters_age_counts_on()
    {
        using var clock = new WorldClock();
        int now = DataCenter.GetInstance().GetServerTime();
        var content = Show(Letter(1, now - 3 * 3600 - 59 * 60));
        Assert.Equal("3h 59m ago", content.mailTime.m_label!.Text);
        clock.Pass(TimeSpan.FromMinutes(2));
        // The world clock decides the age, but the label is redrawn on the player's time, so a
        // little over a second has to pass there too.
        Player.Advance(1.1f);
        Assert.Equal("4h 1m ago", content.mailTime.m_label!.Text);

        content.InitMailContent(Letter(2, now - 5));
        clock.Pass(TimeSpan.FromSeconds(30));
        Player.Advance(1.1f);
        // The letter was 5 seconds old at the start of the test, and 2 minutes and then 30 seconds
        // have passed since: 155 seconds, or 2m 35s.
        Assert.Equal("2m 35s ago", content.mailTime.m_label!.Text);
    }

    [Fact]
    public void A_letter_without_attachments_after_one_with_them_shows_neither_row_nor_claim()
    {
        var content = Show(Letter(1, 5, "[" + Entry("Medal", 5) + "]"));
        Assert.True(content.reciveButton.SceneObject.ActiveSelf);
        // The window is reused, so what the first letter switched on has to be switched off again.
        content.InitMailContent(Letter(2, 5));
        Assert.False(content.rewardItem.ActiveSelf);
        Assert.False(content.reciveButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_malformed_attachment_logs_the_parse_error_and_offers_nothing()
    {
        // Capturing starts before the letter is shown, because the attachment is parsed while the
        // window fills.
        using var errors = new LogCapture();
        var content = Show(Letter(1, 5, "[{\"Type\":\"Money\"}]"));
        Assert.Empty(content.ListBoxCardInfo);
        Assert.False(content.reciveButton.SceneObject.ActiveSelf);
        Assert.Contains(RewardList.ParseError, errors.Errors);
    }

    [Fact]
    public void A_claimed_letter_shows_its_cards_ticked_off()
    {
        var content = Show(Letter(1, 5, "[" + Entry("Medal", 5) + "," + Entry("Money", 5) + "]", claimed: 1));
        Assert.False(content.reciveButton.SceneObject.ActiveSelf);
        Assert.All(content.LstReward, card => Assert.True(card.objEffect.ActiveSelf));
    }

    [Fact]
    public void A_claim_plays_the_cards_one_a_second_and_skips_cards_of_a_letter_left_since()
    {
        var content = Show(
            Letter(1, 5, "[" + string.Join(",", Entry("Medal", 5), Entry("Money", 5), Entry("Medal", 1)) + "]")
        );
        // A copy of the list, so the old cards can still be checked after the next letter has put
        // its own in LstReward.
        var cards = content.LstReward.ToList();
        // 0 means the claim was granted; the refusal test passes 3.
        content.OnClaimCompleted(0);
        Player.Advance(0.1f);
        Assert.Equal([true, false, false], cards.Select(card => card.objEffect.ActiveSelf));
        Player.Advance(1);
        Assert.Equal([true, true, false], cards.Select(card => card.objEffect.ActiveSelf));

        // The third card would be ticked at about 2 seconds, and the letter changes before that.
        // The wait runs past that moment: the old card must stay unticked, and the new letter's
        // card must not be ticked in its place.
        content.InitMailContent(Letter(2, 5, "[" + Entry("Medal", 5) + "]"));
        Player.Advance(2);
        Assert.False(cards[2].IsAlive());
        Assert.False(cards[2].objEffect.ActiveSelf);
        Assert.False(content.LstReward[0].objEffect.ActiveSelf);
    }

    [Fact]
    public void A_refused_claim_offers_the_button_again()
    {
        var content = Show(Letter(1, 5, "[" + Entry("Medal", 5) + "]"));
        // Hidden by hand, as for a claim still waiting for its answer, so that the refusal has
        // something to bring back.
        content.reciveButton.SceneObject.SetActive(false);
        content.OnClaimCompleted(3);
        Assert.True(content.reciveButton.SceneObject.ActiveSelf);
    }
}
