/*
 * Feeds the deployment screen hand-made saved layouts, first the player's and then an enemy's, and
 * checks which entries survive and where they land. The battle stays unstarted until the last
 * step. LoadOwn must come first, because MoveHeadquarters lifts the headquarters from the I7 it
 * was loaded on and PlanRoute draws for a troop it placed.
 */
using Client.Deploy;
using Content.Maps;
using ZRData.Save;
using ZRGame.Maps;
using ZRGame.Simulation.Maps;

namespace Journeys.Deploy;

/// <summary>
/// Loads layouts whose spots clash, are gone or were never on the map, then moves the headquarters and plans a route.
/// </summary>
sealed class SavedLayoutJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Tank, Tank, Tank, Fighter);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();

        LoadOwn();
        MoveHeadquarters();
        LoadEnemy();
        PlanRoute();
    }

    /// <summary>
    /// The position is a cell's id for ground troops and the headquarters, but a SkillPlaneStrategy
    /// value for the fighter. The path is a flat run of x, y pairs, empty when none is given.
    /// </summary>
    static DataSave.PvPTroop Saved(string troopId, int unitId, int position, params float[] path) =>
        new()
        {
            troopId = troopId,
            unitId = unitId,
            unitLevel = unitId == Fighter ? 3 : 1,
            position = position,
            path = path,
        };

    static int HeadquartersSpot => MapGroundGridManager.Required.GetHeadquartersGridIndex();

    void LoadOwn()
    {
        // Two entries below claim this one cell, to force a clash.
        int first = MapGroundGridManager.Required.GetGreenGridIds()[0];
        Deployment.LoadDefence([
            Saved("given0", Tank, Cell.At("A1").Id),
            Saved("given1", Tank, first),
            Saved("given2", Tank, first),
            Saved("sold", Tank, Cell.At("H3").Id),
            Saved("given3", Fighter, (int)SkillPlaneStrategy.Light),
            Saved("given0", Headquarters, Cell.At("I7").Id),
        ]);
        Player.Advance(1);
        // Six entries give three placed teams: the plane is checked apart, below, and "sold" is an
        // id that none of the given troops has.
        Assert.Equal((3, 4), (Deployment.GetPlayerTeamAllLayer().Count, OwnTeams.Count));
        // The earlier of two entries for one spot keeps it.
        Assert.Equal("given1", Deployment.GetPlayerTeam()[first].UnitInfo.TroopId);
        Assert.Equal(Cell.At("I7").Id, HeadquartersSpot);
        var plane = Assert.Single(GameUIPre_SkillSelect.Instance!.SaveDataForPvP());
        Assert.Equal(("given3", (int)SkillPlaneStrategy.Light), (plane.troopId, plane.position));
    }

    void MoveHeadquarters()
    {
        // F5 is refused, so the headquarters stays on I7 and the next lift starts there again.
        Lift("I7", OnScreen("F5"));
        Assert.Equal(Cell.At("I7").Id, HeadquartersSpot);
        Lift("I7", OnScreen("I3"));
        Assert.Equal(Cell.At("I3").Id, HeadquartersSpot);
        Assert.Equal(Cell.At("I3").Position, Deployment.TeamHeadquarters!.GetPosition());
        Player.Find("AirSupport").Find("Strategy")!.SetActive(true);
        Look("loaded");
    }

    void LoadEnemy()
    {
        Cell spot = "C6";
        // A path from the spot to 50 further along x must make the troop face (50, 0) / 50 = (1,
        // 0), which is UnitX.
        var east = spot.Position + new Vector2(50, 0);
        Deployment.LoadEnemy(
            [
                Saved("a", Tank, spot.Id, spot.Position.X, spot.Position.Y, east.X, east.Y),
                Saved("b", Tank, Cell.At("B6").Id, 0, 0, 0, 301),
                Saved("c", Fighter, (int)SkillPlaneStrategy.Heavy),
                // Spots that no map has, which only a layout that the game did not make names.
                Saved("gone", Tank, int.MaxValue),
                Saved("nowhere", Headquarters, -1),
            ],
            bEnemyAIOn: false
        );
        Player.Advance(1);
        var enemies = Deployment.GetEnemyTeam();
        // Neither int.MaxValue nor -1 may remain as a key.
        Assert.All(enemies.Keys, spot => Assert.True(MapGroundGridManager.Required.HasGrid(spot)));
        Assert.Equal(Vector2.UnitX, enemies[spot.Id].Team.GetCreateInfo().CreateDirection);
        // The troop on B6 is kept, though its path leaves no waypoints.
        Assert.Empty(enemies[Cell.At("B6").Id].wayPoints);
        Assert.Equal((int)SkillPlaneStrategy.Heavy, Map.GetInstance().PlaneStrategy_Enemy);
    }

    void PlanRoute()
    {
        var team = Deployment.GetPlayerTeamAllLayer()[0].Team;
        var start = team.GetPosition();
        Trace(OnScreen(team), OnScreen("G6"), OnScreen("G7"));
        Release();
        Player.Advance(3);
        Look("planned");
        // Three seconds after the route is drawn the troop must not have moved at all; only
        // StartBattle sets it off.
        Assert.Equal(start, team.GetPosition());
        Player.Tap("StartBattle");
        Player.WaitUntil(() => Vector2.Distance(team.GetPosition(), start) > 30);
    }
}
