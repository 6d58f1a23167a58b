/*
 * Holds replays against the battles they were recorded from, and feeds them records that are
 * damaged, forged or filled with unusual teams. RandomBattle supplies the battle and its record,
 * and its Replay has to reach the last tick, so an exception or a stall shows up here. The damaged
 * and forged records are drawn from seeded dice, so a failing round can be repeated.
 */
namespace ZRGame.Simulation.Tests.Records;

public class ReplayTests
{
    static readonly int[] Extremes = [0, 1, -1, 2, 14, 1001, 100000, int.MaxValue, int.MinValue];

    [Fact]
    public void AReplayEqualsItsBattleAtEveryTick()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var battle = new RandomBattle(seed);
            // An order may be overtaken by the death of its team.
            Assert.DoesNotContain(battle.Errors, error => !error.StartsWith("Missing team for Launch"));
            // Counts the ticks up to the first difference. Zip ends with the shorter list, so a
            // replay that broke off early also falls short of the 300 wanted.
            int agreed = battle
                .States.Zip(battle.Replay(battle.Record))
                .TakeWhile(pair => pair.First == pair.Second)
                .Count();
            Assert.True(agreed == RandomBattle.Ticks, $"Battle {seed} and its replay part after tick {agreed}");
        }
    }

    [Fact]
    public void AReplayKnowsTheStrategyOfTheEnemysPlanes()
    {
        byte[] record;
        // The live battle is closed before the replay opens, since both work through the same
        // static managers.
        using (var live = new TestBattle(afterStart: game => game.EnableRecord()))
        {
            live.Tasks.EnemyPlaneStrategy = 3;
            live.Add(Troop.Bomber, ArmySide.Enemy, 0, 400);
            record = live.Game.GetRecordSave()!;
        }

        using var replay = new TestBattle(map: null, afterStart: game => game.EnableReplay(record));
        replay.Step(3);
        // The strategy was set only on the live battle, so the replay can know it only from the
        // record.
        Assert.Equal(3, Map.GetInstance().PlaneStrategy_Enemy);
        Assert.Equal("TeamAIAttackerPlaneBomber", replay.Teams.GetTeams().Values.Single().GetCreateInfo().AIClass);
        Assert.Empty(replay.Errors);
    }

    [Fact]
    public void AMutatedRecordNeverStopsTheBattle()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            var battle = new RandomBattle(seed);
            var dice = new System.Random(seed);
            for (int round = 0; round < 15; round++)
            {
                // Of the 15 rounds, 5 use a scrambled record and 10 a forged one.
                var record = round % 3 == 0 ? Scramble(battle.Record, dice) : Forge(battle.Record, dice);
                long before = GC.GetAllocatedBytesForCurrentThread();
                battle.Replay(record);
                TaskDataUtils.LoadTroopsFromReplay(new DataFile.File("", "", "", record), [], []);
                // The counter only grows, whatever is collected meanwhile, so it also catches
                // short-lived arrays whose size came from a forged count.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000_000);
            }
        }
    }

    [Fact]
    public void AnyAIOnAnyTroopSurvivesAReplay()
    {
        string[] minds = ["", .. typeof(Team).Assembly.GetTypes().Select(type => type.Name).Where(TeamClasses.IsAI)];
        var viewer = new RandomBattle(1);
        foreach (
            var (mind, formation) in minds.SelectMany(mind => new[] { (mind, ""), (mind, nameof(TeamFormationImpl)) })
        )
        {
            // Loaded afresh for each mind, because the entries are added to below.
            var entries = TaskData.Load(viewer.Record);
            var teams = Enum.GetValues<Troop>()
                .Select(
                    (troop, i) =>
                    {
                        var info = TestBattle.Describe(troop, i % 2, new Vector2(10 * i - 90, 0));
                        (info.AIClass, info.FormationClass) = (mind, formation);
                        return new TaskLogicTeamCreate(info);
                    }
                );
            // 150 ids are more than there are teams, so some orders go to teams that do not exist.
            var orders = Enumerable
                .Range(0, 150)
                .SelectMany(id =>
                    new TaskLogic[]
                    {
                        new TaskLogicTeamLaunch(id, [new(0, 0), new(90, 90)], id + 1, null, false),
                        new TaskLogicTeamPlaneAttack(id, Vector3.One),
                    }
                );
            // Put in after the first entry, which creates the map the teams need, and given that
            // entry's tick.
            entries.InsertRange(
                1,
                teams.Concat(orders).Select(task => entries[0] with { Data = TaskData.CreateData(task) })
            );
            viewer.Replay(TaskData.Save(entries));
        }
    }

    /// <summary>Damage in transit: anywhere in the file.</summary>
    static byte[] Scramble(byte[] record, System.Random dice)
    {
        // At least half of the file stays and at least its last byte goes.
        var bytes = record[..dice.Next(record.Length / 2, record.Length)];
        for (int i = 0; i < 4; i++)
            bytes[dice.Next(bytes.Length)] = (byte)dice.Next(256);
        return bytes;
    }

    /// <summary>A well-formed file with hostile values, repeated commands and a map that may vanish.</summary>
    static byte[] Forge(byte[] record, System.Random dice)
    {
        var entries = TaskData.Load(record);
        for (int i = 0; i < 12; i++)
        {
            // The first entry is left out, so the command that creates the map keeps its values.
            var data = entries[dice.Next(1, entries.Count)].Data;
            // One of the last five whole numbers of the command.
            int field = data.Length - sizeof(int) * dice.Next(1, 6);
            int value = dice.Next(2) == 0 ? Extremes[dice.Next(Extremes.Length)] : dice.Next(60);
            StreamWriter.WriteInt32(data, field, value);
        }

        int at = dice.Next(entries.Count);
        var extra =
            dice.Next(4) == 0 ? TaskData.CreateData(new TaskLogicMapDestroy()) : entries[dice.Next(entries.Count)].Data;
        // The added entry takes the tick of the one it is put before, so the ticks stay in order.
        entries.Insert(at, entries[at] with { Data = extra });
        return TaskData.Save(entries);
    }
}
