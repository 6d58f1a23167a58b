using ZRData.Tables;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.AI.Aircraft;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRLibrary.Logging;

namespace Support.Simulation;

/// <summary>A battle with no thread and no screen, stepped one frame and one tick at a time. Only one may exist.</summary>
public sealed class TestBattle : IDisposable
{
    public const int TicksPerSecond = TimeManager.TicksPerSecond;

    static Conf? standardTables;

    readonly LogCapture log = new();

    /// <param name="map">One of <see cref="TestMaps"/>; null for none, as in a replay.</param>
    /// <param name="tables">Changes the test army's tables.</param>
    /// <param name="beforeStart">Sets the factory, the weather or the field.</param>
    /// <param name="afterStart">Enables recording or replay.</param>
    public TestBattle(
        string? map = TestMaps.Plain,
        Action<TestTables>? tables = null,
        StageEvent.Handler? host = null,
        Action<GameManager>? beforeStart = null,
        Action<GameManager>? afterStart = null
    )
    {
        InstallTables(tables);
        DataInScript.Instance.GameMode = GameModes.PvP;
        GameManager.ReadConf = TestMaps.Read;
        Game = GameManager.CreateInstance();
        beforeStart?.Invoke(Game);
        Game.StartStepped(host ?? new SilentHost());
        // The test steps the battle itself, and sets up its teams between ticks as the logic would.
        LogicGuard.PlayLogic();
        afterStart?.Invoke(Game);
        if (map == null)
            return;
        Tasks.PostTaskLogicMapCreate(new Map.CreateInfo { Name = map });
        Step();
    }

    public GameManager Game { get; }
    public TaskManager Tasks => TaskManager.GetInstance();
    public TeamManager Teams => TeamManager.GetInstance();
    public int Tick => TimeManager.GetInstance().TickCount;

    /// <summary>Every error logged since the battle was made.</summary>
    public IReadOnlyList<string> Errors => log.Errors;

    /// <summary>A troop at full strength that faces the other side: the player stands in the south.</summary>
    public static Team.CreateInfo Describe(Troop troop, int side, Vector2 position) =>
        new()
        {
            TroopId = $"{troop}",
            UnitId = (int)troop,
            UnitLv = 1,
            ArmySide = side,
            UnitCount = Conf.GetInstance().UnitAttribute.Find((int)troop, 1)!.TroopCount,
            CreatePosition = position,
            CreateDirection = side == ArmySide.Player ? Vector2.UnitY : -Vector2.UnitY,
            FormationClass = nameof(TeamFormationImpl),
            AIClass = troop switch
            {
                Troop.Fighter => nameof(TeamAIAttackerPlaneFighter),
                Troop.Bomber => nameof(TeamAIAttackerPlaneBomber),
                Troop.Headquarters or Troop.OilFactory => nameof(TeamAIAttackerHeadquarters),
                _ => nameof(TeamAIAttacker),
            },
        };

    /// <summary>Creates a team, which takes one tick.</summary>
    public Team Add(Troop troop, int side, float x, float y, Action<Team.CreateInfo>? change = null)
    {
        var info = Describe(troop, side, new Vector2(x, y));
        change?.Invoke(info);
        Tasks.PostTaskLogicTeamCreate(info);
        Step();
        return Teams.GetTeams().Values.FirstOrDefault(team => team.GetCreateInfo() == info)
            ?? throw new InvalidOperationException($"{troop} was not created: {string.Join("; ", Errors)}");
    }

    /// <summary>Creates a team that does nothing of its own accord.</summary>
    public Team AddDummy(Troop troop, int side, float x, float y) => Add(troop, side, x, y, info => info.AIClass = "");

    /// <summary>Orders a team along a route; the order is obeyed in the next tick.</summary>
    public void Launch(Team team, params Vector2[] route) =>
        Tasks.PostTaskLogicTeamLaunch(team.GetId(), route, Team.NoTeam);

    public void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Game.LateUpdate();
            Game.Step();
            Game.Update();
        }
    }

    /// <summary>False when the condition has not come true within so many seconds of battle time.</summary>
    public bool RunUntil(Func<bool> condition, int seconds = 120)
    {
        for (var i = 0; i < seconds * TicksPerSecond && !condition(); i++)
            Step();
        return condition();
    }

    public void Dispose()
    {
        LogicGuard.StopPlayingLogic();
        Game.Stop();
        GameManager.DestroyInstance();
        log.Dispose();
    }

    static void InstallTables(Action<TestTables>? change)
    {
        if (change == null && Conf.HasInstance && Conf.GetInstance() == standardTables)
            return;
        var tables = new TestTables();
        change?.Invoke(tables);
        var conf = tables.Install();
        standardTables = change == null ? conf : null;
    }
}
