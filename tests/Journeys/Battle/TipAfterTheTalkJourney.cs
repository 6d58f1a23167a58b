using Client.Battle.Director;
using Client.Guide;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Sleet Ford's tip that the rearguard falls back stands at the lower left, where a commander's talk puts his
/// portrait: while a talk shows, the tip steps aside, and once the talk is read it comes back with the time it had left.
/// </summary>
sealed class TipAfterTheTalkJourney : AttackJourney
{
    const int Scout = Content.Army.Roster.CourierId;
    const string TipWords = "Their rearguard is pulling out";
    const string Line = "Hold fast, and watch the ford.";

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Scout);
        EnterCampaignBattle(2, 1);
        WaitForDeployment();
        Drop(Scout, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(4);

        // The ford's gun and nest fall, and the rearguard's tip comes.
        ZRGame
            .Simulation.Kernel.TaskManager.GetInstance()
            .PostLogicCall(() =>
            {
                foreach (var foe in Enemies.Where(foe => Tag(foe) is "Gun" or "Nest"))
                    foe.KillDirectly();
            });
        Player.WaitForText(TipWords, seconds: 10);
        var tips = NewbiePvEManager.Instance!;
        var tip = tips.Overlay!;

        GameUIDialogManager.Instance!.ShowDialogue([new GEDialogue { Text = Line }], null, null, sec: false);
        Player.WaitForText(Line, seconds: 5);
        Player.Advance(2);
        Assert.False(Player.Shows(TipWords), "the tip stands under the commander's portrait");
        Assert.Same(tip, tips.Overlay);
        Look("tip-during-talk");

        // A talk long past the tip's own seconds still leaves it its time once read.
        Player.Advance(8);
        Assert.Same(tip, tips.Overlay);
        while (GameUIDialogManager.Instance!.IsShowing)
        {
            GameUIDialogManager.Instance.OnDialogButton_OK();
            Player.Advance(0.5f);
        }
        Player.WaitForText(TipWords, seconds: 2);
        Look("tip-after-talk");
    }

    static string? Tag(Team team) => team.GetTeamStage()?.GetTeamStageInfo()?.Tag;
}
