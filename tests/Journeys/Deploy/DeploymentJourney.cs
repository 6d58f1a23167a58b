/*
 * Plays one deployment through four steps that share a single battle, so their order matters. The
 * placing step leaves a tank on H4 and a gun on H5, which the moving step shifts, swaps and cuts
 * down to the tank alone. Filtering then changes only which cards show, and the plane step spends
 * what supply is left. Checks compare supply, team and card counts with values read earlier in the
 * play, not with fixed figures.
 */
using Client.Deploy;
using static ZRGame.Maps.MapGroundGrid;

namespace Journeys.Deploy;

/// <summary>Places, moves, swaps and takes back troops, filters the list, and picks planes.</summary>
sealed class DeploymentJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Fighter, Bomber, 5, 6, 4, 12);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Look("tray");

        PlaceAndRefuse();
        MoveSwapAndTakeBack();
        Filter();
        PickPlanes();
    }

    void PlaceAndRefuse()
    {
        int offered = Cards.Count;
        // The troop stays in hand after this, so the cell's state can be read before the release
        // turns it from CanDespose to Desposed.
        Carry(Tank, OnScreen("H4"));
        Assert.Equal(EGridState.CanDespose, StateOf("H4"));
        Look("carrying");
        Player.Release();
        Player.Advance(0.2f);
        Look("supply-rising");
        // Over the used supply that it raised: beside the heading it read as supply gained.
        var rising = SceneObject.FindComponent<GameUIPre_CostAnimation>()!.SceneObject.GetUIRect().ScreenArea;
        var figure = Player.Find("Used").GetUIRect().ScreenArea;
        Assert.InRange(rising.Center.X, figure.XMin, figure.XMax);
        Player.Advance(2);
        Assert.Null(SceneObject.FindComponent<GameUIPre_CostAnimation>());
        Assert.Equal((Tank, EGridState.Desposed, offered - 1), (UnitOn("H4"), StateOf("H4"), Cards.Count));

        // Neither a drop on F5 nor one back on the list may change the supply or the single team.
        int used = Battle.GetCurrentCost();
        Drop(Riflemen, OnScreen("F5"));
        Drop(Riflemen, GameDriver.PositionOf(Player.Find("Troops")));
        Assert.Equal((used, 1), (Battle.GetCurrentCost(), OwnTeams.Count));

        Drop(Riflemen, OnScreen("H5"));
        // The gun takes the riflemen's place and their card returns: two teams stand, and two
        // cards are gone, not three.
        Drop(Gun, OnScreen("H5"));
        Assert.Equal((Gun, 2, offered - 2), (UnitOn("H5"), OwnTeams.Count, Cards.Count));
    }

    void MoveSwapAndTakeBack()
    {
        int used = Battle.GetCurrentCost();
        Lift("H4", OnScreen("H6"));
        Assert.Equal((null, EGridState.Green, Tank), (UnitOn("H4"), StateOf("H4"), UnitOn("H6")));

        Lift("H6", OnScreen("H5"));
        Assert.Equal((Tank, Gun, EGridState.Desposed), (UnitOn("H5"), UnitOn("H6"), StateOf("H6")));
        Assert.Equal(used, Battle.GetCurrentCost());
        Look("swapped");

        // F5 refused riflemen earlier; a placed troop let go there leaves the field, and its cell
        // turns Green again.
        Lift("H6", OnScreen("F5"));
        Assert.Equal((1, EGridState.Green), (OwnTeams.Count, StateOf("H6")));
        Assert.Equal(OwnTeams[0].GetTeamCostAttack(), Battle.GetCurrentCost());
    }

    const string FilteredOut = "No troops of these kinds are left. Change the filter.";
    const string NoneLeft = "No more troops to deploy";

    void Filter()
    {
        Player.Tap("Filter");
        Player.Tap("Filters/Infantry");
        Player.Tap("Filters/Infantry");
        Player.Tap("Filters/AntiTankGun");
        Look("filter");
        // Sorted by id, so the order of the cards in the tray does not matter.
        Assert.Equal([Riflemen, Gun], Cards.Select(card => card.m_unitInfo.Id).Distinct().Order());
        // A kind that the player has none of leaves the row empty, and the row says why: troops are still left.
        Player.Tap("Filters/All");
        Player.Tap("Filters/HeavyTank");
        Player.Advance(0.2f);
        Look("filter-empty");
        Assert.Empty(Cards);
        Assert.True(Player.Shows(FilteredOut), "an empty filter does not say that it hides the troops");
        Assert.False(Player.Shows(NoneLeft), "an empty filter says that no troops are left");
        // Brings back the cards that the plane step drags.
        Player.Tap("Filters/All");
        Player.Tap("Filters/Close");
    }

    void PickPlanes()
    {
        var slots = GameUIPre_SkillAircraftManager.Instance!;
        Drop(Fighter, OnScreen("H4"));
        Assert.Empty(slots.GetPlacedPlaneTroopId());

        Drop(Fighter, GameDriver.PositionOf(Player.Find("Aircraft1")));
        // The second plane takes over the slot, so only given1 remains and the fighter is free for
        // Aircraft2.
        Drop(Bomber, GameDriver.PositionOf(Player.Find("Aircraft1")));
        Assert.Equal(["given1"], slots.GetPlacedPlaneTroopId());
        Drop(Fighter, GameDriver.PositionOf(Player.Find("Aircraft2")));
        Look("planes");

        // Cards are searched afresh after each drop, until no ground troop is affordable. With one
        // team standing, the first goes to I3, the next to I4.
        while (Cards.Find(card => !card.m_unitInfo.IsPlane && Battle.CanPlaceTroop(card.m_unitInfo.Cost)) is { } card)
            Drop(card.m_unitInfo.Id, OnScreen($"I{2 + OwnTeams.Count}"));
        int teams = OwnTeams.Count;
        Drop(Gun, OnScreen("H3"));
        Assert.Equal(teams, OwnTeams.Count);

        Player.Tap("Aircraft1/Plane");
        Player.Tap("Aircraft2/Plane");
        // The teams alone must account for the supply, so neither tapped plane may still count.
        Assert.Equal(OwnTeams.Sum(team => team.GetTeamCostAttack()), Battle.GetCurrentCost());
    }
}
