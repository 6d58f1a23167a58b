/*
 * Plays campaign battle 1-1 as a new guest, waiting for each lesson's text before doing what it
 * asks, from deployment through the advance to the fight. A sampler hooked to the driver's frames
 * watches from before deployment and delivers its verdict last, once victory has shown.
 */
using Client.Guide;
using Journeys.Battle;

namespace Journeys.Tutorial;

/// <summary>The first mission's lessons lead through deployment, and a new player's troops are enough to win it.</summary>
sealed class FirstMissionJourney : AttackJourney
{
    const int FightSeconds = 180;
    const int SecondsBetweenOrders = 15;

    /// <summary>
    /// Pans the view until the leftmost troop comes under the lesson's note, which must then move out of its way.
    /// </summary>
    void NoteStandsClearOfTokens()
    {
        var note = Player.Find("Note").GetUIRect();
        var tokens = Client.Hud.Tokens.GameUITeamTokenManager.Instance!;
        var before = note.ScreenArea;
        var troop = OwnTeams.Select(OnScreen).MinBy(point => point.X);
        var ground = new Vector2(Screen.Size.X * 0.8f, Screen.Size.Y * 0.5f);
        // Dragging by the gap between the two points puts the troop under the note: a troop at
        // (100, 300) and a note centred on (400, 500) give a drag of (300, 200).
        Player.Drag(ground, ground + before.Center - troop);
        Player.Advance(1.5f);

        Assert.NotEqual(before, note.ScreenArea);
        Assert.DoesNotContain(tokens.ScreenAreas(), note.ScreenArea.Overlaps);
        Look("advance-note-moved");
    }

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        var moments = new MomentSampler(Player, "1-1");
        WaitForDeployment();
        Player.WaitForText("onto a green spot");
        Player.Advance(3);
        Look("deploy");

        Trace(Player.Find<NewbieDragHand>().ScreenRoute());
        Release();
        Player.WaitForText("then press Attack");
        DeployAll();
        Look("deployed");
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Look("advance");
        NoteStandsClearOfTokens();

        Charge();
        Player.WaitForText("The wheel zooms");
        Look("tip");
        // Runs at most 179 seconds, repeating the charge at 15, 30 and so on to 165.
        for (var second = 1; second < FightSeconds && !Battle.m_bGameOver; second++)
        {
            if (second % SecondsBetweenOrders == 0)
                Charge();
            Player.Advance(1);
        }
        // The loop also ends on defeat or timeout, so this text is what proves the win.
        Player.WaitForText("VICTORY");
        Assert.Null(SceneObject.FindInScene("Canvas/NewbiePvEManager")!.FindDeep("Note"));
        moments.AssertLive();
    }
}
