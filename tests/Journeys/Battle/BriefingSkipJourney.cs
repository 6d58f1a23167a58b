using Client.Battle;
using Client.Battle.Director;
using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>
/// A level's briefing is read line by line the first time; a retry of the level offers to skip it, and one tap brings
/// the deployment with no more lines.
/// </summary>
sealed class BriefingSkipJourney : AttackJourney
{
    const int Chapter = 1;
    const int Level = 3;

    static GameUIDialogManager Box => GameUIDialogManager.Instance!;

    static bool SkipShows => Box.skipButton is { SceneObject.ActiveInHierarchy: true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus);
        EnterCampaignBattle(Chapter, Level);
        Player.WaitUntil(() => GameUIDialogManager.Instance is { IsShowing: true }, 60, "the briefing");
        Assert.False(SkipShows, "the first briefing of a level offers a skip");
        // The back key leaves a briefing that offers no skip as it is, and opens no pause over it.
        Player.Press(Key.Escape);
        Player.Advance(0.5f);
        Assert.False(Paused, "the back key opened the pause over the briefing");
        Assert.True(Box.IsShowing, "the back key ended a briefing that offers no skip");
        WaitForDeployment();
        Retreat();

        EnterCampaignBattle(Chapter, Level);
        Player.WaitUntil(() => GameUIDialogManager.Instance is { IsShowing: true }, 60, "the briefing again");
        Player.Advance(0.5f);
        Assert.True(SkipShows, "a retried level's briefing offers no skip");
        Look("briefing-skip");
        // The back key does what the skip does.
        Player.Press(Key.Escape);
        Player.Advance(0.5f);
        Assert.False(Paused, "the back key opened the pause over the briefing");
        // No tap more: the lines pass, and the view comes to the deployment by itself.
        Player.WaitUntil(() => Player.Exists("Tray"), 30, "the deployment after the skip");
        Assert.False(Box.IsShowing, "a line of the briefing stands over the deployment");
        Player.Advance(1);
        Look("after-the-skip");
    }

    static bool Paused => GameUIPausePanel.Instance is { SceneObject.ActiveSelf: true };

    void Retreat()
    {
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.Tap("UIWindowDialog/Retreat");
        Player.WaitUntil(
            () => SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true },
            30,
            "the defeat of the retreat"
        );
        Player.Tap(SceneObject.FindComponent<GameUISettlementDefeat>()!.btnGotoMap);
        WaitToLeaveFor(SceneKeys.Map);
    }
}
