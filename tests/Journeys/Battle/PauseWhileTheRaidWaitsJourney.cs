using System.Threading;
using Client.Battle;
using Client.Hud.Panels;
using Client.Hud.Results;
using Server.Commands;
using ZRLibrary.Logging;

namespace Journeys.Battle;

/// <summary>
/// On a slow line the raid's troops wait for the server's answer after the attack has begun: a tap on the pause then
/// is held, the button showing that it waits, and the pause menu opens once the answer comes, where the tap used to be
/// lost without a word. The retreat that follows is reported and taken like any other.
/// </summary>
sealed class PauseWhileTheRaidWaitsJourney : PvPJourney
{
    const string Register = "PvPFight";
    const string Held = "Pausing once headquarters answers…";

    /// <summary>Far longer than the journey holds the answer: a hold that ran out would let the test pass by chance.</summary>
    static readonly TimeSpan MostHeld = TimeSpan.FromSeconds(120);

    static Button PauseButton => BattleInfoManager.Instance!.pauseButton.RequireComponent<Button>();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        bool refused = false;
        var sink = AppLog.Sink;
        AppLog.Sink = entry =>
        {
            refused |= entry.Message.Contains("report was refused", StringComparison.Ordinal);
            sink(entry);
        };

        using var answer = new SemaphoreSlim(0);
        var handler = CommandTable.Player[Register];
        CommandTable.Player[Register] = context =>
        {
            answer.Wait(MostHeld);
            handler(context);
        };
        try
        {
            EnterRaid();
            DeployAll();
            Player.Tap("StartBattle");
            Player.Advance(2);
            var battle = Battle;
            Assert.False(battle.PvPUploadTeamCompleted, "the raid's troops were answered, though the server holds it");

            Player.Tap("Pause");
            Player.Advance(1);
            Assert.False(IsPaused, "the pause opened while the raid's troops wait for the server");
            Assert.False(PauseButton.Interactable, "the pause button does not show that it waits");
            Assert.True(Player.Shows(Held), "nothing says that the pause waits for the server");
            Look("pause-waits-for-the-server");

            answer.Release();
            Player.WaitUntil(() => IsPaused, 10, "the pause that was held, once the server answered");
            Assert.True(PauseButton.Interactable, "the pause button still shows that it waits");
            Assert.False(BattleInfoManager.Instance!.pauseHeldNote.ActiveInHierarchy, "the held pause's note stays");
            Assert.True(battle.IsPausedByThePlayer, "the menu stands over a battle that runs on");
            Look("pause-taken-once-answered");
        }
        finally
        {
            answer.Release();
            CommandTable.Player[Register] = handler;
        }

        Player.Tap("PauseMenu/Retreat");
        Player.Tap("UIWindowDialog/Retreat");
        Player.WaitForText("DEFEAT");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Player.Advance(2);
        Assert.False(refused, "the server refused the report of the raid whose pause was held");
    }
}
