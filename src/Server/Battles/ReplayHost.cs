using System.IO;
using System.Text.Json;
using ZRGame.Simulation.Commands;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using ZRLibrary.Logging;
using StreamReader = ZRLibrary.IO.StreamReader;

namespace Server.Battles;

/// <summary>
/// Replays attacks and fights raids inside a <see cref="SimulationContext"/>, whose singletons are its own. One battle
/// at a time: the caller owns the thread.
/// </summary>
static class ReplayHost
{
    /// <summary>Room after the time limit for the end command of a battle whose clock ran out while it was slowed.</summary>
    internal const int SpareSeconds = 120;

    /// <summary>The longest replay, or raid, of a battle without a time limit.</summary>
    public const int UnlimitedSeconds = 30 * 60;

    static string? firstProblem;

    static MapShelf maps = new(_ => null);

    /// <summary>The ticks of this copy's battles, told on the replayer's thread.</summary>
    static readonly ReplayTicks ticks = new();

    /// <summary>
    /// Loads the tables into this context and returns its worker, which takes a <see cref="HostRequest"/> as JSON and
    /// answers a <see cref="ReplayOutcome"/> or a <see cref="RaidReport"/> as JSON. Reached by reflection from the
    /// server's own context.
    /// </summary>
    public static Func<string, CancellationToken, string> Open(byte[] tables, Func<string, byte[]?> readMap)
    {
        if (!SimulationContext.IsInsideOne)
            throw new InvalidOperationException("A replay here would share the game's own battle.");
        AppLog.Sink = NoteProblem;
        // Every replayer's copy would have a collector of its own, which took the others' collections for its own
        // budget running out and brought one on every millisecond or two, stopping every thread of the process.
        TickCollector.BatchTicks = true;
        // The context's own copy, handed to the battle: nothing here reads the process's tables.
        var loaded = new Conf();
        loaded.Load(tables);
        DataInScript.Load(loaded);
        maps = new MapShelf(readMap);
        GameManager.ReadConf = maps.Read;
        TimeManager.Observer = ticks;
        return Serve;
    }

    static string Serve(string json, CancellationToken stop)
    {
        var request = JsonSerializer.Deserialize<HostRequest>(json) ?? throw new InvalidDataException("No request.");
        firstProblem = null;
        ticks.Take();
        if (request.WarmUp)
            return JsonSerializer.Serialize(WarmUp(request.WarmCode, stop));
        return request.Raid is { } raid
            ? JsonSerializer.Serialize(RaidFight.Fight(raid, WeatherOf(raid.Weather), stop))
            : JsonSerializer.Serialize(Replay(request.Record ?? [], request.Weather, stop));
    }

    /// <summary>
    /// Fights a battle and replays its record, so that the battle's code is compiled before a player's report waits for
    /// it. False when no post's map can be read.
    /// </summary>
    static bool WarmUp(bool warmCode, CancellationToken stop)
    {
        // A battle meets only the code that its own troops run: the first reports after a start compiled, in their
        // ticks, the headquarters' alarm and the judge's decision that the warm-up battle had not come to.
        if (warmCode)
            CodeWarmer.WarmHere(
                typeof(ReplayHost).Assembly.GetTypes().Where(type => type.Namespace == typeof(ReplayHost).Namespace),
                stop
            );
        if (WarmUpBattle.Fight(WeatherOf(""), stop) is not { } record)
            return false;
        // Through the answer's JSON too, whose first use in a copy is slow as well.
        JsonSerializer.Serialize(Replay(record, "", stop));
        return true;
    }

    static ReplayOutcome Replay(byte[] record, string weather, CancellationToken stop)
    {
        var entries = TaskData.Load(record);
        var removals = Removals(entries);
        var made = TeamsMade(entries);
        string map = MapOf(entries);
        maps.Hold(map);
        float? seconds = DataInScript.Instance.AttackSeconds;
        var judge = new ReplayJudge(seconds);
        int lastTick = (int)(seconds + SpareSeconds ?? UnlimitedSeconds) * TimeManager.TicksPerSecond;

        DataInScript.Instance.GameMode = GameModes.PvP;
        var game = GameManager.CreateInstance();
        game.Weather = WeatherOf(weather);
        game.Field = FieldOf(entries);
        game.StageFactory = new JudgedStageFactory();
        bool mapRead = false;
        try
        {
            game.StartStepped(judge);
            game.EnableReplay(record);
            var time = TimeManager.GetInstance();
            while (judge.EndTick < 0 && time.TickCount <= lastTick)
            {
                stop.ThrowIfCancellationRequested();
                if (made.GetValueOrDefault(time.TickCount + 1) is > 0 and var teams)
                    TickCollector.BeforeTeamsMade(teams);
                game.LateUpdate();
                game.Step();
                TickCollector.AfterTeamsMade();
                mapRead |= Map.GetInstance() is not null;
                foreach (int team in removals.GetValueOrDefault(time.TickCount) ?? [])
                    judge.Remove(team);
                game.Update();
                judge.AfterTick(time.TickCount);
            }
        }
        finally
        {
            // A tick cut short still ends the region that it was given.
            TickCollector.AfterTeamsMade();
            game.Stop();
            GameManager.DestroyInstance();
            maps.Hold("");
        }
        return new ReplayOutcome
        {
            EndTick = judge.EndTick,
            MapName = map,
            MapUnread = map.Length > 0 && !mapRead,
            Allowed = judge.Allowed(),
            Defenders = [.. judge.Defenders],
            Attackers = [.. judge.Attackers],
            Course = judge.Course,
            Problem = firstProblem,
            Ticks = ticks.Take(),
        };
    }

    /// <summary>The defence's weather, or the attack screen's own when it has none.</summary>
    static ShelterTaskWeatherEffectItem WeatherOf(string id) =>
        DataInScript.Tables.ShelterTaskWeatherEffect.FindOrClear(id) ?? new();

    /// <summary>The field as the attack's map laid it out, told by where the record put each side's ground troops.</summary>
    static FieldLayout FieldOf(List<TaskData> entries)
    {
        var creations = Commands(entries, nameof(TaskLogicTeamCreate), ReadCreation)
            .Select(command => command.Value)
            .Where(creation => !IsAircraft(creation.UnitId))
            .ToList();
        return PvPField.Between(
            creations.Where(creation => creation.Side == ArmySide.Player).Select(creation => (float)creation.Northing),
            creations.Where(creation => creation.Side == ArmySide.Enemy).Select(creation => (float)creation.Northing)
        );
    }

    /// <summary>The unit, side and northing of a team's creation, read as the record lays them out.</summary>
    static (int UnitId, int Side, int Northing) ReadCreation(StreamReader reader)
    {
        reader.ReadString();
        reader.ReadString();
        int unitId = reader.ReadInt32();
        reader.ReadInt32();
        reader.ReadInt32();
        int side = reader.ReadInt32();
        reader.ReadString();
        reader.ReadString();
        reader.ReadInt32();
        reader.ReadInt32();
        return (unitId, side, reader.ReadInt32());
    }

    static bool IsAircraft(int unitId) =>
        DataInScript.Tables.UnitInfo.FindById(unitId) is not { } unit
        || DataInScript.Tables.UnitCategory.UnitCategoryMatch(UnitCategories.Aircraft, unit.UnitType);

    /// <summary>The teams that each tick's commands took off the field.</summary>
    static Dictionary<int, List<int>> Removals(List<TaskData> entries)
    {
        Dictionary<int, List<int>> removals = [];
        foreach (var (tick, team) in Commands(entries, nameof(TaskLogicTeamDestroy), reader => reader.ReadInt32()))
        {
            if (!removals.TryGetValue(tick, out var teams))
                removals[tick] = teams = [];
            teams.Add(team);
        }
        return removals;
    }

    /// <summary>How many teams each tick's commands make, by the tick.</summary>
    static Dictionary<int, int> TeamsMade(List<TaskData> entries)
    {
        Dictionary<int, int> made = [];
        foreach (var (tick, _) in Commands(entries, nameof(TaskLogicTeamCreate), _ => true))
            made[tick] = made.GetValueOrDefault(tick) + 1;
        return made;
    }

    static string MapOf(List<TaskData> entries) =>
        Commands(entries, nameof(TaskLogicMapCreate), reader => reader.ReadString())
            .Select(map => map.Value)
            .FirstOrDefault()
        ?? "";

    /// <summary>The first value of each command of one class that can be read; the battle skips the others too.</summary>
    static IEnumerable<(int Tick, T Value)> Commands<T>(List<TaskData> entries, string name, Func<StreamReader, T> read)
    {
        foreach (var entry in entries)
        {
            (bool Found, T Value) command = default;
            try
            {
                var reader = new StreamReader(entry.Data);
                if (reader.ReadString() == name)
                    command = (true, read(new StreamReader(reader.ReadData())));
            }
            catch (Exception error) when (error is EndOfStreamException or InvalidDataException or ArgumentException)
            {
                // Left out, as the battle leaves it out.
            }
            if (command.Found)
                yield return (entry.TickCount, command.Value);
        }
    }

    /// <summary>The battle logs the commands that it skips; the first of them says why a record was refused.</summary>
    static void NoteProblem(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            firstProblem ??= entry.Message;
    }
}
