/*
 * Plays one battle in its constructor, with orders, map, weather and frame rate drawn from a seed,
 * and keeps the states, the record and the errors. Replay then runs a record through the same
 * loop, so the two lists of states can be compared tick by tick. The dice go on from where the
 * battle left them, so the frames and meddling of a replay differ from those of the battle.
 */
namespace ZRGame.Simulation.Tests.Records;

/// <summary>Plays a battle as a careless player might, at an uneven frame rate, and notes the state after every tick.</summary>
sealed class RandomBattle
{
    public const int Ticks = 300;

    static readonly Troop[] Troops = Enum.GetValues<Troop>();

    readonly System.Random dice;
    readonly bool rains;

    public RandomBattle(int seed)
    {
        dice = new System.Random(seed);
        // Kept in a field because Replay has to set the same weather again before its battle
        // starts.
        rains = seed % 3 == 0;
        if (seed % 2 == 0)
            TeamStrategy.SetTeamStrategy(new Raider());

        using var battle = new TestBattle(map: null, beforeStart: SetWeather, afterStart: game => game.EnableRecord());
        // Made by a command once recording is on, so the map is part of the record and Replay can
        // start without one.
        battle.Tasks.PostTaskLogicMapCreate(
            new Map.CreateInfo { Name = seed % 4 == 0 ? TestMaps.Plain : TestMaps.Rough }
        );
        for (int i = 0; i < 10; i++)
            Deploy(battle, side: i % 2);
        States = Play(battle);
        // Taken after the last tick and before the battle is disposed at the end of the
        // constructor.
        Record = battle.Game.GetRecordSave()!;
        Errors = battle.Errors;
    }

    public List<int> States { get; }
    public byte[] Record { get; }
    public IReadOnlyList<string> Errors { get; }

    /// <summary>The viewer fiddles too, with other dice; none of it may matter.</summary>
    public List<int> Replay(byte[] record)
    {
        using var battle = new TestBattle(
            map: null,
            beforeStart: SetWeather,
            afterStart: game => game.EnableReplay(record)
        );
        return Play(battle);
    }

    /// <summary>
    /// HashCode is seeded anew in each process, so states can be compared within one run but not
    /// stored. Units are added in the order the manager lists them, so a change of that order
    /// counts as a difference too.
    /// </summary>
    static int State()
    {
        var hash = new HashCode();
        foreach (var unit in UnitManager.GetInstance().GetAllUnits().Values)
        {
            Assert.True(float.IsFinite(unit.GetPosition().Length()), $"{unit} is nowhere");
            hash.Add((unit.GetId(), unit.GetPosition(), unit.GetDirection(), unit.GetCurrentHp()));
        }
        return hash.ToHashCode();
    }

    void SetWeather(GameManager game) =>
        game.Weather = rains
            ? Conf.GetInstance()
                .ShelterTaskWeatherEffect.GetItems()
                .Single(row => row.WeatherEffectId == TestTables.Rain)
            : null;

    List<int> Play(TestBattle battle)
    {
        List<int> states = [];
        while (battle.Tick < Ticks)
        {
            // Zero, one or two frames pass between attempts at a tick.
            for (int frames = dice.Next(3); frames > 0; frames--)
            {
                battle.Game.Update();
                Fiddle(battle);
                battle.Game.LateUpdate();
            }
            // A state is noted only when a tick really ran. A paused battle runs none, and without
            // the occasional command to recover the loop would never reach its last tick.
            if (battle.Game.Step())
                states.Add(State());
            else if (dice.Next(3) == 0)
                battle.Tasks.PostTaskLogicRecoverTick();
        }
        return states;
    }

    void Fiddle(TestBattle battle)
    {
        var tasks = battle.Tasks;
        Team[] teams = [.. battle.Teams.GetTeams().Values];
        // Picking from an empty array would throw.
        if (teams.Length == 0)
            return;

        int team = Pick(teams).GetId();
        // The first matching arm wins, so each bound counts from the one before: "< 14" means 10
        // to 13, or 4 in 200. From 45 up, 155 times in 200, nothing is done.
        Action? act = dice.Next(200) switch
        {
            < 10 => () =>
                tasks.PostTaskLogicTeamLaunch(
                    team,
                    [.. Enumerable.Range(0, dice.Next(5)).Select(_ => Somewhere())],
                    Team.NoTeam
                ),
            < 14 => () => tasks.PostTaskLogicTeamLaunch(team, [Somewhere(), Somewhere()], Pick(teams).GetId()),
            < 20 => () => tasks.PostTaskLogicTeamPlaneAttack(team, new Vector3(Somewhere().X, 0, Somewhere().Y)),
            < 22 => () => Deploy(battle, dice.Next(2)),
            < 23 => () => tasks.PostTaskLogicTeamDestroy(team, ""),
            < 25 => () => tasks.PostTaskLogicTeamAIBlock(team, dice.Next(3) == 0),
            < 29 => tasks.PostTaskLogicPauseTick,
            < 40 => tasks.PostTaskLogicRunOneTick,
            < 45 => () => tasks.PostTaskLogicTimeScale(dice.Next(1, 5)),
            _ => null,
        };
        act?.Invoke();
    }

    void Deploy(TestBattle battle, int side)
    {
        var info = TestBattle.Describe(Pick(Troops), side, Somewhere());
        // The upper bound of Next is left out, so levels run from 1 to MaxLevel and stars from 0
        // to 3.
        info.UnitLv = dice.Next(1, TestTables.MaxLevel + 1);
        info.UnitStar = dice.Next(4);
        info.CreateDirection = SimMath.Normalize(Somewhere());
        battle.Tasks.PostTaskLogicTeamCreate(info);
    }

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// Each coordinate lies between -120 and 120.
    /// </summary>
    Vector2 Somewhere() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 240;

    /// <summary>Gives orders from inside the tick, by a clock of its own, as the defender's AI does.</summary>
    sealed class Raider : TeamStrategy
    {
        readonly System.Random dice = new(1);
        readonly List<Team> teams = [];

        public override void Add(Team team) => teams.Add(team);

        public override void Remove(Team team) => teams.Remove(team);

        public override void Update()
        {
            // With two teams or more, it acts in about one update in 30. Raider and target are
            // drawn separately and may be the same team.
            if (teams.Count < 2 || dice.Next(30) != 0)
                return;

            var (raider, target) = (teams[dice.Next(teams.Count)], teams[dice.Next(teams.Count)]);
            TaskManager
                .GetInstance()
                .PostTaskLogicTeamLaunch(raider.GetId(), [raider.GetPosition(), target.GetPosition()], target.GetId());
        }
    }
}
