using Client.Deploy;
using Content.Maps;

namespace Journeys.Interruptions;

/// <summary>
/// The window loses the focus in the middle of each drag on the battle's field: a card over a free spot, a deployed
/// troop carried to another spot, and a path drawn for a team. A press taken away drops, places and orders nothing.
/// </summary>
sealed class FocusLossJourney : Deploy.FieldJourney
{
    readonly List<int> launched = [];

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Riflemen, Gun);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();

        ACardOverASpot();
        ATroopCarriedAway();
        Drop(Gun, OnScreen("H6"));
        Player.Tap("StartBattle");
        Player.Advance(4);
        Control.OnTeamLaunch += (teams, _) => launched.AddRange(teams);
        APathDrawnForATeam();
    }

    void ACardOverASpot()
    {
        var (teams, cards) = (OwnTeams.Count, Cards.Count);
        Carry(Riflemen, OnScreen("H4"));
        TakeTheFocus();
        Look("card-taken-away");
        Assert.Equal((teams, cards, (int?)null), (OwnTeams.Count, Cards.Count, UnitOn(Cell.At("H4"))));
        Assert.False(Player.Exists("Carried"), "the card still hangs under the cursor");
    }

    void ATroopCarriedAway()
    {
        Drop(Riflemen, OnScreen("H4"));
        Assert.Equal(Riflemen, UnitOn(Cell.At("H4")));
        Player.PressAt(OnScreen("H4"));
        Player.Advance(0.6f);
        Player.MoveTo(OnScreen("H5"), frames: 8);
        TakeTheFocus();
        Look("troop-taken-away");
        Assert.Equal(((int?)Riflemen, (int?)null), (UnitOn(Cell.At("H4")), UnitOn(Cell.At("H5"))));
    }

    void APathDrawnForATeam()
    {
        var riflemen = OwnTeams.First(team => team.unitId == Riflemen);
        var before = riflemen.Route.ToArray();
        Trace(OnScreen(riflemen), OnScreen("E4"), OnScreen("C4"));
        TakeTheFocus();
        Look("path-taken-away");
        Assert.Empty(launched);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(before, riflemen.Route.ToArray());
    }

    /// <summary>The window lets go of the button as the focus leaves; the player lifts it later, elsewhere.</summary>
    void TakeTheFocus()
    {
        Input.FeedPointerCancel();
        Player.Step(2);
        Player.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height / 2f), frames: 4);
        Player.Release();
        Player.Advance(1);
    }
}
