/*
 * Plays the dialogs as a player would, with taps, typing and the back key, and checks what is
 * shown and which callbacks ran. Callbacks write a word to a shared log, so one comparison proves
 * which of them ran, in what order and how often. Ask opens the usual two-button dialog and
 * AddButton puts a target behind it. Opening and closing take several frames, so most tests let
 * the fades end before they look; those about the fade itself step a few frames instead.
 */
using Client.Tests.Support;
using Content.Interface.Kit;
using Support.Scenes;

namespace Client.Tests.Windows;

public sealed class DialogTests : InterfaceTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the log starts empty every time.
    /// </summary>
    readonly List<string> log = [];

    public static TheoryData<string> Samples => [.. DialogSamples.All.Keys];

    [Theory, MemberData(nameof(Samples))]
    public void Every_text_fits_at_three_window_sizes(string sample)
    {
        using var appLog = new ZRLibrary.Logging.LogCapture();
        DataCenter.GetInstance().GetDataSave().player = new();
        DialogSamples.All[sample](Canvases);
        // An error logged while the sample is laid out fails the test before any size is tried.
        Assert.Empty(appLog.Errors);
        foreach (var (width, height) in new[] { (1136, 640), (1024, 768), (2560, 1080) })
        {
            Screen.Resize(width, height);
            LetFadesEnd();
            // Without this, a sample that drew no text at all would pass the overflow check.
            Assert.NotEmpty(Player.Texts);
            Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
        }
    }

    [Fact]
    public void A_question_fades_in_blurs_answers_once_and_fades_out()
    {
        var blur = Canvases.Camera.GetComponent<CameraBlur>()!;
        var dialog = Ask();
        dialog.closeEx = () => log.Add("gone");
        Player.Step(5);
        // Five frames in, the window is already visible but still faint, while the blur is on from
        // the start.
        Assert.InRange(dialog.GetGroup().Alpha, 0.001f, 0.2f);
        Assert.True(blur.Enabled);

        Player.Tap("Yes");
        // The second tap must not answer again. Answering does not close the window either, which
        // is why it is still at full strength below.
        Player.Tap("Yes");
        LetFadesEnd();
        Assert.Equal(["yes"], log);
        Assert.Equal(1, dialog.GetGroup().Alpha);

        Player.Press(Key.Escape);
        // The blur goes as soon as closing begins, while the window is still fading. The close
        // callback has run by the time the fade is over.
        Assert.False(blur.Enabled);
        Assert.True(IsShown(dialog));
        LetFadesEnd();
        Assert.False(IsShown(dialog));
        Assert.Equal(["yes", "gone"], log);
    }

    [Fact]
    public void Reopening_cuts_a_fade_out_short()
    {
        var dialog = Ask();
        LetFadesEnd();
        dialog.closeEx = () => log.Add("gone");
        dialog.Close();
        // Four frames into the fade, the same window is opened again. The old fade must neither
        // hide it later nor run its close callback.
        Player.Step(4);
        Assert.Same(dialog, Ask());
        LetFadesEnd();
        Assert.True(IsShown(dialog));
        Assert.Empty(log);
    }

    [Fact]
    public void The_back_key_closes_the_newest_window_first()
    {
        // The quit action is registered first, so it is the last to get the back key.
        AndroidEscape.Instance.Register(() => log.Add("quit"));
        var dialog = Ask();
        dialog.SetAndroidHandle(() => log.Add("handle"));
        var warning = Window<UIWindowWarningDialog>();
        warning.Open("Text", "Title", blur: false);

        // One row for each press: the warning closes, then the dialog's own action runs in place
        // of closing it, then the dialog closes since that action is used up, and with nothing
        // left open the quit action runs.
        foreach (
            var expected in new[]
            {
                (true, false, ""),
                (true, false, "handle"),
                (false, false, "handle"),
                (false, false, "handle quit"),
            }
        )
        {
            Player.Press(Key.Escape);
            LetFadesEnd();
            Assert.Equal(expected, (IsShown(dialog), IsShown(warning), string.Join(' ', log)));
        }
    }

    [Fact]
    public void A_reused_dialog_forgets_its_back_action_and_its_resources()
    {
        var dialog = Ask();
        dialog.SetAndroidHandle(() => log.Add("stale"));
        dialog.SetResourceList(new ResourceGroup([new Resource(1, 111), new Resource(3, 222)]));
        dialog.Close();

        Ask().SetResourceList(new Resource(3, 333));
        LetFadesEnd();
        // Amounts are the only texts here that start with a digit, so 111 or 222 would show up if
        // the old list had stayed.
        Assert.Equal(["333"], Player.Texts.Where(text => char.IsDigit(text[0])));
        Player.Press(Key.Escape);
        // The back key now only closes the dialog: neither the stale action nor one of the two
        // answers may run.
        Assert.Empty(log);
    }

    [Fact]
    public void A_dialog_blocks_the_screen_and_only_a_mask_closes_it()
    {
        var behind = AddButton("Behind", x: -480);
        var dialog = Ask();
        LetFadesEnd();
        // A tap that got through the dialog would log the button's name, which the comparison at
        // the end of the test would show.
        Player.TapAt(behind.UIRect.ScreenCenter);
        LetFadesEnd();
        Assert.True(IsShown(dialog));

        // The mask is added to the window that Ask then reopens, so from here a tap outside the
        // dialog closes it, and still does not reach the button behind.
        UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Dialog);
        Ask();
        Player.Tap("Yes");
        Player.TapAt(behind.UIRect.ScreenCenter);
        LetFadesEnd();
        Assert.False(IsShown(dialog));
        Assert.Equal(["yes"], log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_closes_a_pop_up_and_its_mask_before_it_asks_to_quit(bool passesClicks)
    {
        AndroidEscape.Instance.Register(() => log.Add("quit"));
        // Both kinds of mask must behave alike for the back key, whether or not they let clicks
        // through to listed controls.
        var popUp = passesClicks
            ? UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowPesudoSuspension>([AddButton("Listed", x: -400)])
            : UIWindowWrapper.GetWindowAddMask<UIWindowPesudoSuspension>();
        popUp.Open();
        LetFadesEnd();
        var mask = Assert.IsAssignableFrom<UIWindow>(popUp.GetControl(UIWindowWrapper.MaskName));
        Assert.True(IsShown(mask));

        Player.Press(Key.Escape);
        LetFadesEnd();
        // One press takes down the pop-up and its mask together. If the mask stayed open, it would
        // use up the press meant for the quit action.
        Assert.Equal((false, false, ""), (IsShown(popUp), IsShown(mask), string.Join(' ', log)));
        Player.Press(Key.Escape);
        Assert.Equal(["quit"], log);
    }

    [Theory]
    [InlineData(0, "Listed")]
    [InlineData(1, "")]
    public void A_suspension_mask_passes_its_click_to_listed_controls_only(int clicked, string heard)
    {
        Button[] buttons = [AddButton("Listed", x: -400), AddButton("Other", x: 400)];
        var popUp = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowPesudoSuspension>([buttons[0]]);
        popUp.Open();
        LetFadesEnd();
        Player.TapAt(buttons[clicked].UIRect.ScreenCenter);
        LetFadesEnd();
        // The pop-up closes on either click; the list only decides whether the button under the
        // mask hears it.
        Assert.False(IsShown(popUp));
        Assert.Equal(heard, string.Concat(log));
    }

    [Fact]
    public void Destroying_a_duplicate_leaves_the_registered_window()
    {
        var first = Window<UIWindowDialog>();
        // This second copy is loaded beside the registered one, and its removal must not clear the
        // registration that the first one holds.
        UIWindowWrapper.LoadWindow<UIWindowDialog>()!.SceneObject.DestroyNow();
        Assert.Same(first, Window<UIWindowDialog>());
    }

    [Fact]
    public void A_name_reaches_only_those_who_asked_since_the_last_close()
    {
        var entry = Window<UIWindowEnterName>();
        entry.Open();
        entry.SetStyle(name => log.Add($"cancelled {name}"));
        entry.SetCommitButton("Go");
        // Closing without an answer drops the callback, so the name committed later must not be
        // reported as cancelled.
        entry.Close();

        entry.Open();
        entry.SetStyle(Refuse);
        entry.SetInputLimit(6);
        entry.SetInputValidation(InputValidation.Alphanumeric);
        entry.SetCommitButton("Go");
        // Spaces are left out before the limit counts: the first six letters kept are RedFox.
        // Counting first would have cut the text to five letters.
        Player.Type("Field", "Red Fox 77");
        Player.Tap("Go");
        Assert.Equal(["RedFox"], log);
        Player.Tap("Go");
        Assert.Equal(["RedFox", "RedFox"], log);

        void Refuse(string name)
        {
            log.Add(name);
            // The callback asks again while it is being called. That request has to outlive the
            // commit, or the second tap would log nothing.
            entry.SetStyle(Refuse);
        }
    }

    /// <summary>A letter that the field leaves out brings up the caller's hint under it, until the next opening.</summary>
    [Fact]
    public void A_name_entry_says_why_it_left_a_letter_out()
    {
        var entry = Window<UIWindowEnterName>();
        entry.Open();
        entry.SetInitInfo("Letters A–Z and digits");
        entry.SetInputValidation(InputValidation.Alphanumeric);
        entry.SetCommitButton("Go");
        Player.Type("Field", "Fox9");
        Assert.False(entry.ShowsTheRule);

        Player.Type("Field", "Jäger Ёж9");
        // The accented and Cyrillic letters and the space are dropped. Typing replaces the earlier
        // text, so nothing of Fox9 remains.
        Assert.Equal("Jger9", entry.GetInputText());
        Assert.True(entry.ShowsTheRule);
        Assert.True(Player.Shows("Letters A–Z and digits"));

        entry.Close();
        entry.Open();
        // The hint is cleared by the new opening, although the same window is used again.
        Assert.False(entry.ShowsTheRule);
    }

    [Fact]
    public void An_earlier_timed_close_spares_a_reopened_dialog()
    {
        float wait = UIWindowLackCardDialog.ShownSeconds;
        var (cards, shop) = (Window<UIWindowLackCardDialog>(), Window<UIWindowLackIAPDialog>());
        // With a wait of 1, the openings fall at 0 and 0.8 and the loop ends at 1.6. The first
        // close, due at 1, must have been called off, and the second is due at 1.8.
        for (int opening = 0; opening < 2; opening++)
        {
            cards.Open("Text", "Title");
            shop.Open();
            Player.Advance(wait * 0.8f);
        }
        Assert.True(IsShown(cards) && IsShown(shop));
        Player.Advance(wait * 0.2f);
        LetFadesEnd();
        Assert.False(IsShown(cards) || IsShown(shop));
    }

    /// <summary>
    /// Both answers only write to the log, so a dialog that closes in a test was closed by
    /// something else. The window is a shared one, and asking again reopens the same instance.
    /// </summary>
    UIWindowDialog Ask()
    {
        var dialog = Window<UIWindowDialog>();
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(() => log.Add("no"), () => log.Add("yes"));
        dialog.SetLeftButtonText("No");
        dialog.SetRightButtonText("Yes");
        return dialog;
    }

    /// <summary>
    /// The offset is counted from the middle of the main canvas, and a click logs the button's own
    /// name.
    /// </summary>
    Button AddButton(string name, float x)
    {
        var button = Canvases.Main.Group(name).At(Alignment.MiddleCenter, x, 0, 100, 50).AsButton<Button>();
        button.OnClick.Add(() => log.Add(name));
        return button;
    }

    /// <summary>The back key asks this on the login page, the base and the map alike.</summary>
    [Fact]
    public void The_quit_question_closes_the_game_only_on_its_confirm()
    {
        var dialog = QuitQuestion.Ask(() => log.Add("quit"));
        LetFadesEnd();
        Assert.True(Player.Shows("Are you sure you want to close the game?"));
        Player.Tap("CANCEL");
        LetFadesEnd();
        Assert.False(IsShown(dialog));
        Assert.Empty(log);

        // The second question is given a cancel action too, which must stay silent when the player
        // confirms.
        QuitQuestion.Ask(() => log.Add("quit"), () => log.Add("stay"));
        LetFadesEnd();
        Player.Tap("QUIT");
        Assert.Equal(["quit"], log);
    }
}
