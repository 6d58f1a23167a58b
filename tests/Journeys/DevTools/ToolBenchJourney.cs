using Client.DevTools;
using Client.DevTools.Logs;
using Client.DevTools.Samples;
using Client.DevTools.SceneParts;
using Client.DevTools.TestScenes;
using Client.WorldMap.Archives;
using Content.DevTools;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer works the tool bench: the task tree ends, both log overlays show what they caught, the field lister lists, the command-mode
/// button flips, the victory screen shows, the PvP points are cleared and the global-value sliders are laid out.
/// </summary>
sealed class ToolBenchJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(ToolBenchScene.Name);
        Assert.False(MapLocalArchive.GetInstance()!.ChapterIsFirstEnter(1), "the pointer bench left chapter 1 unseen");

        var tasks = Player.Find<TaskSystemTest>();
        Player.WaitUntil(() => tasks.Ended);
        Player.Tap("Pointer events");
        Player.Tap("Command mode");
        Assert.Equal(1, Player.Find<CommandModeBtn>().state);
        Player.Tap("Victory screen");
        Assert.True(Player.Find<GameUIPlayAudio>().SceneObject.ActiveInHierarchy);
        Look("devtools-bench");

        Player.Tap("Every line");
        Player.Tap("Write a warning");
        Player.Tap("List fields");
        // The command-mode button's one public field, after their count.
        Assert.Equal([ToolBench.WarningLine, "1", "state"], Player.Find<LogCallBack>().output);
        Look("devtools-bench-every-line");

        // Errors are caught only once asked to, shown only while switched on, and fade one a step after a wait.
        Player.Tap("Write an error");
        Player.Tap("Catch errors");
        Player.Tap("Write an error");
        Player.Tap("Write a warning");
        Player.Tap("Caught errors");
        var errors = LogCallBackError.Instance!;
        Assert.Equal([ToolBench.ErrorLine], errors.output);
        Assert.False(Player.Find<LogCallBack>().Enabled, "both overlays write over the same corner");
        Look("devtools-bench-errors");
        Player.Tap("Fade one");
        Assert.Single(errors.output);
        Player.Tap("Fade one");
        Assert.Empty(errors.output);

        var points = Player.Find<DealPVPPoints>().SceneObject;
        Player.Tap("Clear points");
        Assert.All(points.Children, holder => Assert.Empty(holder.Children));
        Assert.Equal(2, points.Children.Count);
        var sliders = Player.Find<CreateGlobalConfUI>().SceneObject;
        Player.Tap("Lay out rows");
        Assert.Equal(["Row", "UnitSizeScale", "TeamSizeScale", "TickScale"], sliders.Children.Select(row => row.Name));
        Player.Tap("Caught errors");
        Look("devtools-bench-laid-out");
        ExpectError(ToolBench.ErrorLine);
    }
}
