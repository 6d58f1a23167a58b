using System.IO;
using Client.DevTools.Prompt;
using Client.DevTools.TestCases;
using Client.DevTools.Testin;
using Client.UI.Messages;
using Client.WorldMap;
using Salient;
using Support.Scenes;
using ZRData.Save;
using ZRGame.Flow;
using ZRLibrary.IO;

namespace Journeys.DevTools;

/// <summary>
/// A developer on the map types "LC" and "TC" into the prompt, opens each test panel and runs one of its actions, and
/// prepares three test accounts with "TESTIN".
/// </summary>
sealed class DevPromptJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            var chapter = new DataSave.CampaignChapter { chapterId = 1 };
            chapter.levels[1] = new DataSave.CampaignLevel
            {
                levelId = 1,
                complete = true,
                star = 3,
            };
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = chapter } };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        // A developer's run shows the frame rate in a corner.
        Assert.True(Framework.Overlays.ShowFPS.Instance is { Showfps: true });
        var heard = new SceneObject("Listener").AddComponent<LevelCompletedListener>();
        Player.Step();

        Prompt("LC 1 2 True False", "devtools-prompt-lc");
        var sent = Assert.Single(heard.Messages);
        Assert.Equal(
            (1, 2, true, false, true),
            (sent.chapterId, sent.levelId, sent.hasNewChapterOpen, sent.hasNewLevelOpen, sent.isConsoleTest)
        );
        Prompt("LC", null);
        Player.Advance(2.5f);
        Assert.Equal([2, 1, 3], heard.Messages.Select(message => message.levelId));

        TestButtons();
        Prompt("TC", null);
        Panels();
        Prompt("TC", null);
        Assert.Null(TCManager.Instance.Get<TCAndroid>());
        heard.SceneObject.Destroy();
        Harness();
    }

    /// <summary>Prepares three test accounts on the game's own local server, from a list in the data folder.</summary>
    void Harness()
    {
        string[] accounts = ["first@test.example", "second@test.example", "third@test.example"];
        var rows = accounts.Select((account, i) => $"[{i + 1}, \"{account}\", \"pass-{i + 1}-word\", 0, 0]");
        Directory.CreateDirectory(Path.GetDirectoryName(ZRTestinConf.AccountPath)!);
        File.WriteAllText(
            ZRTestinConf.AccountPath,
            $"{{\"Header\": [\"ID\", \"Account\", \"Password\", \"MainTask\", \"SubTask\"], \"Data\": [{string.Join(",", rows)}]}}"
        );
        var (own, name) = (Gate, Gate.GetDataSave().player.name);
        Prompt(TestinCommand.Name, null);
        var harness = ZRTestinTest.Instance;
        Player.WaitUntil(() => !harness.IsPreparing);
        Assert.Equal(accounts, harness.Prepared);
        Assert.Equal("Test3", ZRAutoLogin.Instance.Gate.GetDataSave().player.name);
        // The developer plays on as himself.
        Assert.Same(own, Gate);
        Assert.Equal(name, Gate.GetDataSave().player.name);
        Assert.True(Gate.IsConnect());
        string written = File.ReadAllText(FileDocumentsManager.GetInstance().GetPath(ZRTestinTest.ResultFile));
        Assert.Equal(
            accounts,
            written.Split("\r\n", StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[0])
        );
        Look("devtools-harness");
    }

    void Prompt(string line, string? picture)
    {
        var prompt = TCommandInput.Instance!;
        Player.Press(Key.Tab);
        Assert.True(prompt._bShowCmdWnd);
        Player.Type(line);
        Assert.Equal(line, prompt.stringToEnter);
        if (picture is not null)
            Look(picture);
        Player.Press(Key.Enter);
        Assert.False(prompt._bShowCmdWnd);
    }

    void TestButtons()
    {
        var newbie = Player.Find<MapJustTestButton2>();
        Look("devtools-map-buttons");
        // The newbie button sits on the lowest row, above the search and the way back to the base.
        Player.TapAt(Gui.ToScreen(new(Gui.Width - 100, Gui.Height - (170 + 8 + 14))));
        Assert.Equal(Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, newbie.Read);
    }

    void Panels()
    {
        var manager = TCManager.Instance;
        var android = Open(manager.Get<TCAndroid>()!, "devtools-panel-android");
        Row(0, 0);
        Player.Advance(0.5f);
        Assert.True(ZRGame.Assets.AssetManager.GetInstance().IsAssetBundleLoaded("MapPreviewConf"));
        Assert.False(manager.Get<TCSystem>()!.enableTc);

        var bundle = Open(manager.Get<TCAssetBundle>()!, "devtools-panel-assetbundle");
        Row(0, 0);
        Assert.NotNull(bundle.ab);
        bundle.UnloadBundle();

        var system = Open(manager.Get<TCSystem>()!, "devtools-panel-system");
        var was = Application.TargetFrameRate;
        var caption = "MaxFPS:" + was;
        // The two quality rows come first, as actions without parameters do.
        Field(caption.Length, row: 2, "45");
        Row(2, caption.Length);
        Assert.Equal(45, Application.TargetFrameRate);
        Application.TargetFrameRate = was;

        var unit = Open(manager.Get<TCUnit>()!, "devtools-panel-unit");
        var placed = unit.placed.Count;
        Row(0, "LoadFA".Length);
        Assert.Equal(placed + 1, unit.placed.Count);
        Assert.False(android.enableTc);
    }

    TPanel Open<TPanel>(TPanel panel, string picture)
        where TPanel : TCBase
    {
        // The toggle's box lies at its left end, and the interface counts y down from the top.
        var toggle = panel.ToggleArea;
        Player.TapAt(Gui.ToScreen(new(toggle.X + 8, toggle.Center.Y)));
        Assert.True(panel.enableTc);
        Look(picture);
        return panel;
    }

    /// <summary>Taps the button of a row; its width follows its caption.</summary>
    void Row(int row, int captionLength) =>
        Player.TapAt(
            Gui.ToScreen(
                new(
                    TCBase.startX + Math.Max(captionLength, 1) * TCBase.KeyWidth / 2f,
                    TCBase.startY + TCBase.deltaY * row + TCBase.deltaY / 2f
                )
            )
        );

    /// <summary>Replaces the text of a one-parameter row's field.</summary>
    void Field(int captionLength, int row, string text)
    {
        var x = TCBase.startX + captionLength * TCBase.KeyWidth + TCBase.paramTitleWidth + 20;
        var y = TCBase.startY + TCBase.deltaY * row + (TCBase.deltaY - TCBase.paramDeltaY) / 2f + 10;
        Player.TapAt(Gui.ToScreen(new(x, y)));
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Backspace);
        Player.Type(text);
    }
}
