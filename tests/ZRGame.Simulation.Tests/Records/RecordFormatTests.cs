/*
 * Checks the bytes of a record: how commands are written and read back, what is refused, which
 * troops are listed from it, and how an arena battle is fed with such commands. Most cases encode
 * a command with TaskData, change or cut something, and decode it again. Refusal shows as null, an
 * empty list or false, not as an exception.
 */
namespace ZRGame.Simulation.Tests.Records;

public class RecordFormatTests
{
    [Fact]
    public void ALaunchIsStoredInHundredthsCutOnce()
    {
        var data = TaskData.CreateData(
            new TaskLogicTeamLaunch(7, [new(10.257f, -3.999f), new(0.535f, 0)], 9, null, false)
        );
        var reader = new StreamReader(data);
        Assert.Equal("TaskLogicTeamLaunch", reader.ReadString());
        // 28 is the size in bytes of the seven numbers after it: the team, the count of points,
        // four coordinates and the target. Digits past the hundredth are dropped towards zero, so
        // -3.999 becomes -399.
        Assert.Equal([28, 7, 2, 1025, -399, 53, 0, 9], Enumerable.Range(0, 8).Select(_ => reader.ReadInt32()));
        // Reading and writing again must give the same bytes; a second cut could otherwise take
        // another hundredth off a value such as 0.53.
        Assert.Equal(data, TaskData.CreateData(TaskData.CreateTask(data)!));
    }

    [Fact]
    public void ACutRecordKeepsItsWholeEntriesAndAnUnknownVersionNone()
    {
        var record = TaskData.Save([.. Enumerable.Range(1, 5).Select(tick => new TaskData(tick, new byte[8]))]);
        // The three missing bytes spoil only the fifth entry.
        Assert.Equal(4, TaskData.Load(record[..^3]).Count);

        using var log = new LogCapture();
        record[3] = 2;
        Assert.Empty(TaskData.Load(record));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void WhatARecordNamesMustExist()
    {
        using var battle = new TestBattle();
        Action<Team.CreateInfo>[] forgeries =
        [
            info => info.AIClass = "System.Object",
            info => info.FormationClass = nameof(TeamAIAttacker),
            info => info.UnitId = 999,
            info => info.UnitLv = 999,
            info => info.ArmySide = 2,
            info => info.UnitCount = 0,
            info => info.UnitCount = 1_000_000,
        ];
        // The sound command shows that the others are refused for the one thing changed in each.
        Assert.NotNull(Reread(Create("sound")));
        Assert.All(forgeries, forge => Assert.Null(Reread(Create("forged", forge))));
        Assert.Null(Reread(new TaskLogicMapCreate(new Map.CreateInfo { Name = "../Conf" })));
    }

    [Fact]
    public void TheTroopsOfARecordLeaveOutThoseWithdrawn()
    {
        using var battle = new TestBattle();
        TaskLogic[] commands =
        [
            Create("a"),
            Create("b"),
            Create("c"),
            Create("d", info => info.ArmySide = ArmySide.Enemy),
            new TaskLogicTeamDestroy(3, "b"),
        ];
        var record = TaskData.Save([.. commands.Select(task => new TaskData(1, TaskData.CreateData(task)))]);
        List<DataSave.PvPTroop> attackers = [],
            defenders = [];

        Assert.True(TaskDataUtils.LoadTroopsFromReplay(new DataFile.File("", "", "", record), attackers, defenders));
        Assert.Equal(["a", "c"], attackers.Select(troop => troop.troopId));
        // The defender stands at the origin, which lies in hexagon 38.
        Assert.Equal(38, Assert.Single(defenders).position);
        Assert.False(
            TaskDataUtils.LoadTroopsFromReplay(new DataFile.File("", "", "", record[..^1]), attackers, defenders)
        );
    }

    [Fact]
    public void AnArenaRunsOnlyTheServersCommandsAndOnlyAsFarAsItAllows()
    {
        using var battle = new TestBattle(map: null, afterStart: game => game.EnableArenaMode());
        // A block that no battle can read is passed over, and what follows it still runs.
        battle.Game.AddArenaTickCommand(0, 0, "HeHeCommand"u8.ToArray());
        battle.Game.AddArenaTickCommand(
            1,
            0,
            TaskData.CreateData(new TaskLogicMapCreate(new() { Name = TestMaps.Plain }))
        );
        battle.Game.AddArenaTickCommand(3, 0, TaskData.CreateData(Create("sent")));
        battle.Tasks.PostTaskLogicTeamCreate(TestBattle.Describe(Troop.Tank, ArmySide.Player, Vector2.Zero));

        // Five steps are tried each time, but the battle halts at the allowed tick. The team sent
        // for tick 3 is missing at 2 and there at 3; the count of one also shows that the tank
        // posted locally never came.
        foreach (var (allowed, teams) in new[] { (2, 0), (3, 1) })
        {
            battle.Game.SetArenaTickCount(allowed);
            battle.Step(5);
            Assert.Equal((allowed, teams), (battle.Tick, battle.Teams.GetTeams().Count));
        }
    }

    /// <summary>
    /// Writes a command and reads it back; null means that it was refused.
    /// </summary>
    static TaskQueue.Task? Reread(TaskLogic task) => TaskData.CreateTask(TaskData.CreateData(task));

    static TaskLogicTeamCreate Create(string troopId, Action<Team.CreateInfo>? change = null)
    {
        var info = TestBattle.Describe(Troop.Tank, ArmySide.Player, Vector2.Zero);
        info.TroopId = troopId;
        // Runs last, so a case can override any of the values set before it.
        change?.Invoke(info);
        return new TaskLogicTeamCreate(info);
    }
}
