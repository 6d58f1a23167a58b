using Client.Deploy;
using ZRGame.Maps;
using static ZRGame.Maps.MapGroundGrid;

namespace Journeys.Deploy;

/// <summary>
/// Lets cards go where a hand lands that aims at a spot: on a spot's rim, between a troop and a free spot, off the
/// spots, and with too little supply, with the view drawn near and far and the card held by its corner.
/// </summary>
sealed class DropBesideSpotJourney : FieldJourney
{
    static MapGroundGridManager Grids => MapGroundGridManager.Required;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Riflemen, Riflemen, Riflemen, Riflemen, Gun, Gun, Gun, Howitzer, Howitzer);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        OffTheSpotsAtTheEdge();

        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        foreach (var (name, notches) in (ReadOnlySpan<(string, float)>)[("as-opened", 0), ("near", 2), ("far", -3)])
        {
            Player.Wheel(middle, notches);
            Player.Advance(1);
            var before = Deployment.GetPlayerTeam().Keys.ToList();
            BesideATroop(name);
            OnTheRim(name);
            TakeBackAllBut(before);
        }
        OffTheSpots();
        WithoutSupply();
    }

    /// <summary>
    /// Let go on the troop's side of the line between a troop and a free spot: the new troop stands on the free spot,
    /// and the one that was there stays.
    /// </summary>
    void BesideATroop(string name)
    {
        var (troop, free) = TroopBesideAFreeSpot();
        var standing = UnitAt(troop);
        int teams = OwnTeams.Count;
        var from = Grids.GetGridPosition(troop);
        var at = from + (Grids.GetGridPosition(free) - from) * 0.4f;
        Carry(Riflemen, OnScreen(at), grip: new Vector2(-30, 20));
        Look($"between-{name}");
        Release();
        Assert.Equal((standing, Riflemen, teams + 1), (UnitAt(troop), UnitAt(free), OwnTeams.Count));
    }

    /// <summary>Let go just outside a free spot's rim, on no spot: the troop stands on that spot.</summary>
    void OnTheRim(string name)
    {
        var (spot, outward) = FreeSpotOnTheEdge();
        int teams = OwnTeams.Count;
        float apothem = Grids.GetGridRadius(spot) * MathF.Sqrt(3) / 2;
        Carry(Riflemen, OnScreen(Grids.GetGridPosition(spot) + outward * apothem * 1.3f));
        Look($"rim-{name}");
        Release();
        Assert.Equal((Riflemen, teams + 1), (UnitAt(spot), OwnTeams.Count));
        Assert.Null(DeployDropNote.Instance!.Shown);
    }

    /// <summary>Far from every spot: nothing is placed, and the line says where a card goes.</summary>
    void OffTheSpots()
    {
        int teams = OwnTeams.Count;
        int cards = Cards.Count;
        Drop(Gun, new Vector2(Screen.Width * 0.2f, Screen.Height * 0.55f));
        Assert.Equal((teams, cards), (OwnTeams.Count, Cards.Count));
        Assert.Equal("Deploy_Drop_Off", DeployDropNote.Instance!.Shown);
        Look("off-the-spots");
        Player.Advance(3);
        Assert.Null(DeployDropNote.Instance.Shown);
    }

    /// <summary>
    /// Let go at the screen's left edge before the line was ever shown: the line stands whole on the screen, though it
    /// has not been laid out yet.
    /// </summary>
    void OffTheSpotsAtTheEdge()
    {
        Drop(Gun, new Vector2(8, Screen.Height * 0.55f));
        Assert.Equal("Deploy_Drop_Off", DeployDropNote.Instance!.Shown);
        Look("off-at-the-edge");
        var area = Player.Find("DropNote/Note").GetUIRect().ScreenArea;
        Assert.True(
            area.Min.X >= 0 && area.Max.X <= Screen.Width,
            $"The line runs off the screen: {area.Min.X:0} to {area.Max.X:0} of {Screen.Width}."
        );
        Player.Advance(3);
    }

    /// <summary>Deploys until the supply runs out: the next card says so where it was let go.</summary>
    void WithoutSupply()
    {
        while (Cards.Find(card => Battle.CanPlaceTroop(card.m_unitInfo.Cost)) is { } card && FreeSpots().Count > 1)
            Drop(card.m_unitInfo.Id, OnScreen(Grids.GetGridPosition(FreeSpots()[0])));
        var dear = Cards.First(card => !Battle.CanPlaceTroop(card.m_unitInfo.Cost)).m_unitInfo.Id;
        int teams = OwnTeams.Count;
        Drop(dear, OnScreen(Grids.GetGridPosition(FreeSpots()[0])));
        Assert.Equal(teams, OwnTeams.Count);
        Assert.Equal("Deploy_Drop_Supply", DeployDropNote.Instance!.Shown);
        Look("no-supply");
    }

    /// <summary>Lifts the troops placed since into the tray, so that the supply lasts.</summary>
    void TakeBackAllBut(List<int> kept)
    {
        var tray = GameDriver.PositionOf(Player.Find("Troops"));
        foreach (int grid in Deployment.GetPlayerTeam().Keys.Except(kept).ToList())
        {
            Player.PressAt(OnScreen(Grids.GetGridPosition(grid)));
            Player.Advance(0.6f);
            Player.MoveTo(tray, frames: 8);
            Release();
        }
        Assert.Equal(kept.Order(), Deployment.GetPlayerTeam().Keys.Order());
    }

    static int? UnitAt(int grid) => Deployment.GetPlayerTeam().GetValueOrDefault(grid)?.UnitInfo.Id;

    static List<int> FreeSpots() =>
        Grids.GetAllowedGreenGridIds().FindAll(grid => Grids.GetGridState(grid) == EGridState.Green);

    /// <summary>Places a troop if need be, so that one stands beside a free spot on the screen.</summary>
    (int Troop, int Free) TroopBesideAFreeSpot()
    {
        var free = FreeSpots();
        foreach (int troop in Deployment.GetPlayerTeam().Keys)
            if (free.Find(grid => Grids.IsNeighbour(troop, grid) && Seen(grid)) is var spot and > 0 && Seen(troop))
                return (troop, spot);
        var (a, b) = free.SelectMany(a => free.Where(b => a != b && Grids.IsNeighbour(a, b)).Select(b => (a, b)))
            .First(pair => Seen(pair.a) && Seen(pair.b));
        Drop(Tank, OnScreen(Grids.GetGridPosition(a)));
        Assert.Equal(Tank, UnitAt(a));
        return (a, b);
    }

    /// <summary>A free spot with no open spot beyond one of its sides, and the way out through that side.</summary>
    static (int Spot, Vector2 Outward) FreeSpotOnTheEdge()
    {
        var open = Grids.GetAllowedGreenGridIds();
        bool IsOpen(Vector2 point) => Grids.GetGridIndex(point) is var grid && grid >= 0 && open.Contains(grid);
        foreach (int spot in FreeSpots().Where(Seen))
        {
            var centre = Grids.GetGridPosition(spot);
            // Away from an open neighbour is straight through a side.
            foreach (int neighbour in open.Where(other => other != spot && Grids.IsNeighbour(spot, other)))
            {
                var outward = Vector2.Normalize(centre - Grids.GetGridPosition(neighbour));
                var across = centre - Grids.GetGridPosition(neighbour);
                if (!IsOpen(centre + across) && !IsOpen(centre + across * 0.75f) && Seen(centre + across))
                    return (spot, outward);
            }
        }
        throw new InvalidOperationException("No free spot lies at the edge of the open ones.");
    }

    static bool Seen(int grid) => Seen(Grids.GetGridPosition(grid));

    /// <summary>On the field, clear of the tray and the hint.</summary>
    static bool Seen(Vector2 ground) =>
        OnScreen(ground) is var point
        && point.X > 80
        && point.X < Screen.Width - 300
        && point.Y > Screen.Height * 0.3f
        && point.Y < Screen.Height * 0.8f;
}
