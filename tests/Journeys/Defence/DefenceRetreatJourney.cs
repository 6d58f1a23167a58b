/*
 * Begins the defence of level 5, retreats through the pause menu and follows the defeat panel,
 * with its advice, to the map.
 */
using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Defence;

/// <summary>A campaign defence given up from the pause menu once it has begun: the retreat is its defeat.</summary>
[HeadlessOnly]
sealed class DefenceRetreatJourney : DefenceJourney
{
    const int Level = 5;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(IdOf("Yeoman"));
        EnterCampaignDefence(Level);
        Player.Tap("Button_Save");
        Player.Advance(5);
        // The battle must still be running, or the defeat awaited below could come from the fight
        // instead of the retreat.
        Assert.False(Battle.m_bGameOver);

        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        // The pattern also fails on null, so the wait goes on while no panel exists yet.
        Player.WaitUntil(
            () => SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true },
            30,
            "the defeat of the retreat"
        );
        var defeat = Player.Find<GameUISettlementDefeat>();
        Assert.False(string.IsNullOrWhiteSpace(defeat.textDefeatReason.Text), "the defeat gives no advice");
        Player.Tap(defeat.btnGotoMap);
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, 30, "the map after the defeat");
    }
}
