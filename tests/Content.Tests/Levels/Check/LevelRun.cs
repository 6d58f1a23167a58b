using Content.Army;
using Content.Levels;
using Content.Levels.Scripting;
using Content.Maps;
using Engine.Hosting;
using Engine.Maths;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRLibrary.Logging;

namespace Content.Tests.Levels.Check;

/// <summary>Plays one level's script to its verdict, a tick a frame, with no screen. The tables must be loaded.</summary>
static class LevelRun
{
    /// <summary>Battle seconds, after the script's own scenes, by when a level that can be won has been.</summary>
    public const int TimeLimit = 600;

    const float TickSeconds = TimeManager.DeltaTime;

    /// <summary>The computer gives its orders once a battle second.</summary>
    const int TicksBetweenOrders = TimeManager.TicksPerSecond;

    public sealed record Outcome(bool Won, float Seconds, int Deployed, IReadOnlyList<string> Errors)
    {
        /// <summary>Of each side's teams: how many fought, and how many are left.</summary>
        public (int Fought, int Left) Enemy { get; init; }
        public (int Fought, int Left) Player { get; init; }
        public IReadOnlyList<string> EnemyLeft { get; init; } = [];

        /// <summary>The share of the player's troops' health that is left at the end; in a defence, of the headquarters'.</summary>
        public float HealthLeft { get; init; }

        /// <summary>What each side fielded, as <see cref="CheckDirector.Strength"/> counts it.</summary>
        public float Strength { get; init; }
        public float EnemyStrength { get; init; }
    }

    /// <param name="map">Where the battle is fought: a defence's map is not its script's.</param>
    /// <param name="mostSupply">Less supply than the script allows, for a weaker army of the same troops.</param>
    /// <param name="seed">The battle's dice, which decide hits, misses and the attackers that a defence draws.</param>
    /// <param name="pace">
    /// Seconds on the script's clock, which times its waits and brings its reserves, for each tick's worth of battle:
    /// above 1 for a player slower than the computer, who meets a reserve that the computer would outrun.
    /// </param>
    public static Outcome Play(
        BattleScript script,
        Mission mission,
        BattleMap map,
        IReadOnlyList<(UnitLine Unit, int Level, int Stars)> army,
        int? mostSupply = null,
        int seed = 1,
        float pace = 1
    )
    {
        using var log = new LogCapture();
        using var host = new HeadlessHost();
        script.Build();
        byte[] pack = MapPack.Write(
            new Rect(-BattleMap.Size / 2, -BattleMap.Size / 2, BattleMap.Size, BattleMap.Size),
            map.TerrainFlags
        );
        GameManager.ReadConf = file => file == MapPack.FileName(map.Name) ? pack : null;
        DataInScript.Load(Conf.GetInstance());
        DataInScript.Instance.GameMode = GameModes.PvE;
        Dice.Seed(seed);

        var game = GameManager.CreateInstance();
        game.Weather = Conf.GetInstance()
            .ShelterTaskWeatherEffect.IndexWeatherEffectId.Find($"weather{mission.Weather}");
        var row = Conf.GetInstance().MapChapterLevels[mission.Chapter - 1]!.IndexLevelId.Find(mission.Level)!;
        var director = new CheckDirector(army, mission.Defence is null ? null : (map, row), mostSupply);
        float limit = mission.Defence is null ? TimeLimit : DataInScript.Instance.BattleTime;
        try
        {
            game.StartStepped(new SilentHost());
            TaskManager.GetInstance().PostTaskLogicMapCreate(new Map.CreateInfo { Name = map.Name });
            Tick(game);
            var manager = script.Template.Instantiate<GameEventManager>();
            manager.StartGame(director, null);

            int fighting = 0;
            for (int frame = 0; director.Won is null && fighting < limit / TickSeconds; frame++)
            {
                // While the battle is paused only the script's own scenes run, and they take no player's time.
                host.Step(1, director.Paused ? TickSeconds : TickSeconds * pace);
                if (director.Paused)
                    continue;
                if (fighting++ % TicksBetweenOrders == 0 && mission.Defence is null)
                    director.Advance();
                Tick(game);
                director.Report();
            }
            if (mission.Defence is not null)
                director.OnTimeOver();
            return new(director.Won == true, fighting * TickSeconds, director.Deployed, [.. log.Errors, .. host.Errors])
            {
                Enemy = director.Count(ArmySide.Enemy),
                Player = director.Count(ArmySide.Player),
                EnemyLeft = [.. director.Standing(ArmySide.Enemy)],
                HealthLeft = mission.Defence is null
                    ? director.HealthLeft(ArmySide.Player)
                    : director.HeadquartersLeft(),
                Strength = director.Strength(ArmySide.Player),
                EnemyStrength = director.Strength(ArmySide.Enemy),
            };
        }
        finally
        {
            game.Stop();
            GameManager.DestroyInstance();
        }
    }

    static void Tick(GameManager game)
    {
        game.LateUpdate();
        game.Step();
        game.Update();
    }
}
