/*
 * Drives the developer's prompt with key presses, typed text and direct calls, and reads the
 * outcome from the messages a listener hears. The constructor puts the prompt, the "LC" handler
 * and the listener under one scene object, and a step starts them before a test begins. Tests of
 * the timed run advance the clock by hand, so no real waiting is involved.
 */
using Client.DevTools;
using Client.DevTools.Prompt;
using Driver;
using Support.Scenes;

namespace Client.Tests.DevTools;

/// <summary>The developer's prompt on a headless screen, with "LC" registered and a listener for what it sends.</summary>
public sealed class PromptTests : IDisposable
{
    readonly GameDriver player = GameDriver.Headless();
    readonly SceneObject scene = new("Scene");
    readonly TCommandInput prompt;
    readonly MapConsoleTest lc;
    readonly LevelCompletedListener heard;

    public PromptTests()
    {
        prompt = scene.AddChild("Prompt").AddComponent<TCommandInput>();
        lc = scene.AddChild("LC").AddComponent<MapConsoleTest>();
        heard = scene.AddChild("Listener").AddComponent<LevelCompletedListener>();
        player.Step();
    }

    /// <summary>
    /// Destroys the scene and steps once while the driver still runs, so that the removal is
    /// carried out. The last line fails a test that left errors behind, even if its own checks
    /// passed.
    /// </summary>
    public void Dispose()
    {
        scene.Destroy();
        player.Step();
        player.Dispose();
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// Two spaces in a row leave an empty argument between them, so "LC  1" gives "" and "1",
    /// joined as "|1". A leading space leaves the name empty and makes "LC" an argument. Without a
    /// space the arguments are null, not an empty array.
    /// </summary>
    [Theory]
    [InlineData("LC", "LC", null)]
    [InlineData("LC  1", "LC", "|1")]
    [InlineData(" LC", "", "LC")]
    [InlineData("", "", null)]
    [InlineData("LC 1 2 true false", "LC", "1|2|true|false")]
    public void ALineSplitsAtEverySpace(string line, string name, string? args)
    {
        var parsed = TCommandInput.Parse(line);
        Assert.Equal(name, parsed.Name);
        Assert.Equal(args, parsed.Args is null ? null : string.Join('|', parsed.Args));
    }

    [Fact]
    public void TabShowsThePromptAndEnterRunsTheLineThenEmptiesAndHidesIt()
    {
        Assert.Same(prompt, TCommandInput.Instance);
        player.Press(Key.Tab);
        Assert.True(prompt._bShowCmdWnd);
        player.Type("LC 1 2 true false");
        Assert.Equal("LC 1 2 true false", prompt.stringToEnter);
        player.Press(Key.Enter);

        var sent = Assert.Single(heard.Messages);
        Assert.Equal(
            (true, 1, 2, true, false),
            (sent.isConsoleTest, sent.chapterId, sent.levelId, sent.hasNewChapterOpen, sent.hasNewLevelOpen)
        );
        Assert.Equal("", prompt.stringToEnter);
        Assert.False(prompt._bShowCmdWnd);
    }

    [Fact]
    public void TabHidesWithoutRunningAndKeepsTheTextAndTheLineTakesFiftyCharacters()
    {
        player.Press(Key.Tab);
        // The command has 17 characters and the tail 60, so 77 are typed and the text must be cut
        // at the limit.
        player.Type("LC 1 1 False True" + new string('x', 60));
        player.Press(Key.Tab);
        Assert.False(prompt._bShowCmdWnd);
        Assert.Equal(TCommandInput.MaxLength, prompt.stringToEnter.Length);
        Assert.Empty(heard.Messages);

        // An unknown name runs nothing, but the line still empties.
        prompt.stringToEnter = "NoSuchCommand";
        prompt.Submit();
        Assert.Equal("", prompt.stringToEnter);
        Assert.Empty(heard.Messages);
    }

    [Fact]
    public void ANameIsTakenOnceAndTheFirstHandlerKeepsIt()
    {
        var second = scene.AddChild("Second").AddComponent<MapConsoleTest>();
        player.Step();
        // A taken name is answered with -1, and the command below must then reach the first
        // handler alone.
        Assert.Equal(-1, prompt.RegisterDebugCommand("LC", second));
        prompt.HandleCommand("LC", null);
        Assert.True(lc._startSIM);
        Assert.False(second._startSIM);
    }

    [Fact]
    public void LCAloneSendsTheEightLinesInTheirOrderAboutASecondApart()
    {
        prompt.HandleCommand("LC", null);
        // Nothing is due at 0.9 seconds, one message by 1.2 and all eight by 10.2. Level 3 comes
        // before level 2 on purpose of the list, so a sorted comparison would not do.
        player.Advance(0.9f);
        Assert.Empty(heard.Messages);
        player.Advance(0.3f);
        Assert.Single(heard.Messages);
        player.Advance(9);
        Assert.Equal([1, 3, 2, 4, 5, 6, 7, 8], heard.Messages.Select(m => m.levelId));
        Assert.True(heard.Messages[^1].hasNewChapterOpen);
        Assert.False(lc._startSIM);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("1 x true false")]
    [InlineData("1 2 yes false")]
    public void AnyOtherFormSendsNothingAtOnce(string words)
    {
        prompt.HandleCommand("LC", words.Split(' '));
        Assert.Empty(heard.Messages);
        // The flag is looked at for the one-word row; for the others this line holds whatever the
        // flag says.
        Assert.False(lc._startSIM && words == "5");
    }

    [Fact]
    public void WithoutTheDeveloperSwitchThePromptNeverStarts()
    {
        // The switch is static and shared with other tests, so the finally block puts it back even
        // after a failed check.
        var was = Application.IsDeveloperMode;
        try
        {
            foreach (var developer in new[] { false, true })
            {
                Application.IsDeveloperMode = developer;
                var template = new Template("Developer");
                template.Root.AddComponent<DeveloperOnly>();
                template.Root.AddChild("Prompt").AddComponent<TCommandInput>();
                var made = template.Instantiate(scene);
                player.Step();
                Assert.Equal(developer, made.ActiveSelf);
                // The constructor's prompt is already the instance, so a match means the new one
                // started and took over. The search includes inactive objects, since the
                // switched-off copy has to be found too.
                Assert.Equal(developer, TCommandInput.Instance == made.GetComponentInChildren<TCommandInput>(true));
                made.Destroy();
                player.Step();
            }
        }
        finally
        {
            Application.IsDeveloperMode = was;
        }
    }
}
