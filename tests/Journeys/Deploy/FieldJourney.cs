using Client.Battle;
using Client.Cameras;
using Client.Deploy;
using Content.Maps;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;
using ZRGame.Maps;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>A journey that deploys and commands troops with the pointer.</summary>
abstract class FieldJourney : GameJourney
{
    // The troops that journeys deploy by hand: a new player's first three, and a plane of each kind.
    protected const int Tank = ZRData.Tables.UnitIds.Tank;
    protected const int Riflemen = Content.Army.Roster.RiflemenId;
    protected const int Gun = ZRData.Tables.UnitIds.AntiTankGun;
    protected const int Howitzer = Content.Army.Roster.AnvilId;
    protected const int Fighter = Content.Army.Roster.PetrelId;
    protected const int Bomber = Content.Army.Roster.StormcrowId;
    protected const int Headquarters = ZRData.Tables.UnitIds.Headquarters;

    protected static GameUIBase Battle => GameUIBase.Required;
    protected static GameUIC Deployment => Battle.GetComponent<GameUIC>()!;
    protected static GameUITokenControl3 Control => GameUITokenControl3.Instance!;
    protected static List<Team> OwnTeams => [.. BattleTeams.WithIds(BattleTeams.Snapshot.GetPlayerTeams())];
    protected static List<Team> Enemies => [.. BattleTeams.WithIds(BattleTeams.Snapshot.GetEnemyTeams())];

    protected List<GameUIPre_TroopItem> Cards =>
        [.. Player.Find("Tray").GetComponentsInChildren<GameUIPre_TroopItem>()];

    protected static Vector2 OnScreen(Vector2 ground) =>
        CameraController3.Instance!.PlanePointToScreenPoint(ground.OnGround());

    protected static Vector2 OnScreen(Cell cell) => OnScreen(cell.Position);

    protected static Vector2 OnScreen(Team team) => OnScreen(team.GetPosition());

    protected static MapGroundGrid.EGridState StateOf(Cell cell) => MapGroundGridManager.Required.GetGridState(cell.Id);

    protected static int? UnitOn(Cell cell) => Deployment.GetPlayerTeam().GetValueOrDefault(cell.Id)?.UnitInfo.Id;

    protected void GiveTroops(params int[] unitIds) =>
        EditSave(save =>
        {
            foreach (var (index, unitId) in unitIds.Index())
                save.troops[$"given{index}"] = new DataSave.Troop
                {
                    troopId = $"given{index}",
                    unitId = unitId,
                    // As the server forms them: the first grade, unreformed.
                    grade = 1,
                    level = Content.Army.Roster.All.First(unit => unit.Id == unitId).Unlock,
                };
        });

    /// <summary>Clicks through whatever is said before the troop list opens.</summary>
    /// <summary>Logs in as a guest and follows the game's start into the battle that the options name.</summary>
    protected void EnterTheNamedBattle()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
    }

    /// <summary>Into the first level with one troop at H4 and another at H6, a few seconds into the battle.</summary>
    protected void DeployAndStart(int atH4, int atH6)
    {
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(atH4, OnScreen("H4"));
        Drop(atH6, OnScreen("H6"));
        Player.Tap("StartBattle");
        Player.Advance(4);
    }

    /// <summary>
    /// As a guest, into the first level with riflemen at H4 and an anti-tank gun at H6; the teams that each order sends
    /// off are noted in the list.
    /// </summary>
    protected void StartWithRiflemenAndGun(List<int> launched)
    {
        LogInAsGuest();
        GiveTroops(Riflemen, Gun);
        DeployAndStart(Riflemen, Gun);
        Control.OnTeamLaunch += (teams, _) => launched.AddRange(teams);
    }

    /// <summary>
    /// Deploys a tank and a howitzer and starts the battle with the ticks on their own thread by the wall's clock, as
    /// in the game, and the frames kept to that clock, so that a slow frame holds several ticks; returns the tank.
    /// </summary>
    protected Team StartOnTheWallsClock()
    {
        (GameUIBase.TicksFollowFrames, GameUIBase.ThreadFollowsFrames) = (false, false);
        var (wall, start) = (System.Diagnostics.Stopwatch.StartNew(), Clock.RealTime);
        Player.FrameStepped += () =>
        {
            var ahead = Clock.RealTime - start - wall.Elapsed.TotalSeconds;
            if (ahead > 0)
                System.Threading.Thread.Sleep(TimeSpan.FromSeconds(ahead));
        };
        LogInAsGuest();
        GiveTroops(Howitzer);
        DeployAndStart(Tank, Howitzer);
        return OwnTeams.Single(team => team.unitId == Tank);
    }

    protected void WaitForDeployment()
    {
        for (int clicks = 0; clicks < 60 && !Player.Exists("Tray"); clicks++)
        {
            Player.TapAt(new Vector2(Screen.Width / 2f, 100));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
    }

    protected SceneObject CardOf(int unitId)
    {
        var card = Cards.First(card => card.m_unitInfo.Id == unitId).SceneObject;
        Player.ScrollTo(card);
        return card;
    }

    /// <summary>Pulls a card up out of the list, held that far from its middle, and leaves it over a point.</summary>
    protected void Carry(int unitId, Vector2 to, Vector2 grip = default)
    {
        var from = GameDriver.PositionOf(CardOf(unitId)) + grip;
        Player.PressAt(from);
        Player.MoveTo(from + new Vector2(0, 40), frames: 2);
        Player.MoveTo(to, frames: 4);
    }

    protected void Drop(int unitId, Vector2 to)
    {
        Carry(unitId, to);
        Release();
    }

    protected void Lift(Cell from, Vector2 to)
    {
        Player.PressAt(OnScreen(from));
        Player.Advance(0.6f);
        Player.MoveTo(to, frames: 8);
        Release();
    }

    /// <summary>Lets go, and waits for the paused battle to take the change in.</summary>
    protected void Release()
    {
        Player.Release();
        Player.Advance(1);
    }

    /// <summary>Presses at the first point and moves through the rest without letting go.</summary>
    protected void Trace(params Vector2[] points)
    {
        Player.PressAt(points[0]);
        foreach (var point in points[1..])
            Player.MoveTo(point, frames: 8);
        // A hand comes to rest in small steps.
        Player.MoveTo(points[^1] + Vector2.UnitY);
    }
}
