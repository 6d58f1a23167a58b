/*
 * Checks how work passes between a battle's ticks and the frames that show them: events, posted
 * tasks, lent arrays, pooled objects and snapshots. Tests with a battle run a tick with Step and a
 * frame with Update, and look at what the host, a stage or the snapshot then holds; others drive a
 * pool, a queue or a layer directly. Reuse is judged by identity: an object must come back once it
 * is free, and must not while a reader may still hold it. The small classes at the end note what
 * they are given, in order, for the asserts.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace ZRGame.Simulation.Tests.Kernel;

public class HandOverTests
{
    [Fact]
    public void EventsRaisedInATickWaitForTheirFrame()
    {
        var host = new NotingHost();
        using var battle = new TestBattle(host: host);
        // Two ticks pass without a frame, so both events must wait and then arrive together,
        // neither lost nor merged.
        for (int tick = 0; tick < 2; tick++)
        {
            battle.Tasks.PostLogicCall(() => StageEvent.GetInstance().FireOnGameReplayEnd());
            battle.Game.Step();
        }

        Assert.Empty(host.Heard);
        battle.Game.Update();
        Assert.Equal(["end", "end"], host.Heard);
    }

    // A shot's silent presentation goes back once torn down on the main thread; torn down twice, it must still go
    // back only once, or two shots would share it.
    [Fact]
    public void ASilentShotIsShownAgainUnderItsNewIdOnlyOnceTornDown()
    {
        using var battle = new TestBattle();
        var factory = new HeadlessStageFactory();
        var first = factory.CreateBulletStage(5, null!);
        first.Initialize();
        Assert.NotSame(first, factory.CreateBulletStage(6, null!));

        first.Uninitialize();
        first.Uninitialize();
        var again = factory.CreateBulletStage(9, null!);
        Assert.Same(first, again);
        Assert.Equal(9, again.GetId());
        // Had the second teardown put the stage back as well, shot 10 would now get the one that
        // shot 9 is using.
        Assert.NotSame(again, factory.CreateBulletStage(10, null!));
    }

    [Fact]
    public void OnlyAnUnbrokenRepeatOfASideHitIsDropped()
    {
        var host = new NotingHost();
        using var battle = new TestBattle(host: host);
        var attacker = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -200);
        var target = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 200);
        var events = StageEvent.GetInstance();
        // Just the second BeHitBack is dropped: the third follows a BeHitFront, and a repeated
        // crit is passed on. Fired outside a tick, the tips are heard at once, with no frame in
        // between.
        foreach (var tip in new[] { "BeHitBack", "BeHitBack", "BeHitFront", "BeHitBack", "BeCrit", "BeCrit" })
            events.FireOnTeamTokenTip(target, Enum.Parse<StageEvent.TeamTokenTip>(tip), attacker);
        // The last side hit was BeHitBack, so this is no repeat; it goes unheard because it has no
        // attacker.
        events.FireOnTeamTokenTip(target, StageEvent.TeamTokenTip.BeHitFront, null);

        Assert.Equal(["BeHitBack", "BeHitFront", "BeHitBack", "BeCrit", "BeCrit"], host.Heard);
    }

    [Fact]
    public void AHitReachesTheHostInItsFrameWithItsValues()
    {
        var host = new NotingHost();
        using var battle = new TestBattle(host: host);
        // The side is an enum here and a number at the host, where HitSide.Back arrives as -1.
        battle.Tasks.PostLogicCall(() => StageEvent.GetInstance().FireOnHit(3, 4, HitSide.Back, true, 7));
        battle.Game.Step();

        Assert.Empty(host.Heard);
        battle.Game.Update();
        Assert.Equal(["hit 3>4 side -1 killed 7"], host.Heard);
    }

    [Fact]
    public void ALentPathComesBackOnlyWhenItsTeamShowsAnother()
    {
        using var battle = new TestBattle();
        var stage = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, 0).GetTeamStage();
        var paths = battle.Tasks.ShownPaths;
        var (first, second) = (paths.Copy([Vector2.Zero, Vector2.One]), paths.Copy([Vector2.One, Vector2.Zero]));
        var foreign = new Vector2[2];
        // An array that was not lent from here is ignored when given back, so the next copy of the
        // same length must not be written into it.
        paths.GiveBack(foreign);
        Assert.NotSame(foreign, paths.Copy([Vector2.Zero, Vector2.Zero]));

        // The dummy's own sync of the same tick shows no path, which lets the second go as well.
        battle.Tasks.PostLogicCall(() =>
        {
            // A team holds the path it was shown until its next sync, so the first array is free
            // once the second is shown.
            battle.Tasks.PostTaskStageTeamSync(stage, default, Vector2.UnitY, "", 1, first, 0);
            battle.Tasks.PostTaskStageTeamSync(stage, default, Vector2.UnitY, "", 1, second, 0);
        });
        battle.Game.Step();
        battle.Game.Update();

        var again = new[] { paths.Copy([Vector2.UnitX, Vector2.UnitY]), paths.Copy([Vector2.UnitY, Vector2.UnitX]) };
        // Arrays compare by content here: second held One and Zero, so it can equal the newer copy
        // just because that copy was written into it. It was given back last and comes out first.
        Assert.Equal([second, first], again);
        Assert.Equal([Vector2.UnitY, Vector2.UnitX], again[1]);
    }

    // Two shots land in one tick: the second hit must not be the first one over again while the frame that shows the
    // first has yet to come. A hit that kills must stay the killer's until the death is shown a tick later, though
    // other hits land in that tick.
    [Fact]
    public void AHitIsNotReusedWhileThePresentationCanStillReadIt()
    {
        var hits = new HitNotingStages();
        // The factory must be in place before the battle makes its units, which get their stages
        // from it.
        using var battle = new TestBattle(beforeStart: game => game.StageFactory = hits);
        var shooters = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, -30).GetUnit();
        var targets = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 30).GetUnit();
        void Fire(Unit shooter, Unit target) =>
            shooter.GetCurrentWeapon()!.Fire(target.GetId(), shooter.GetPosition(), Vector2.UnitY);
        // Compared with sorted owners below, so it relies on the first shooter having the lower
        // id.
        int[] bothShooters = [shooters[0].GetId(), shooters[1].GetId()];

        Fire(shooters[0], targets[0]);
        Fire(shooters[1], targets[0]);
        Assert.True(battle.RunUntil(() => hits.Seen.Count == 2));
        Assert.Equal(2, hits.Seen.Distinct().Count());
        Assert.Equal(bothShooters, hits.Owners.Order());

        Fire(shooters[1], targets[0]);
        Fire(shooters[0], targets[0]);
        Assert.True(battle.RunUntil(() => hits.Seen.Count == 4));
        Assert.Equal(bothShooters, hits.Owners[2..].Order());
        // The first two hits have been shown, so their records are free, and the second volley
        // must fill the same two again.
        Assert.Equal(hits.Seen[..2].ToHashSet(), hits.Seen[2..].ToHashSet());

        // Leaves the target 1 point, so that the next hit kills: at 100, say, the change is 1 -
        // 100 = -99.
        targets[0].ChangeHp(1 - targets[0].GetCurrentHp());
        Fire(shooters[0], targets[0]);
        // One tick between the shots lets the second land in the tick in which the first one's
        // death is shown.
        battle.Step();
        Fire(shooters[1], targets[1]);
        Assert.True(battle.RunUntil(() => hits.Seen.Count == 6));
        battle.Step();
        var death = Assert.Single(hits.Deaths);
        Assert.Same(hits.Seen[4], death.Hit);
        // The owner was noted as the death was shown, so it would name the second shooter if the
        // record had been filled again by then.
        Assert.Equal(shooters[0].GetId(), death.Owner);
    }

    // A search on the main thread may still walk the list of a side that a tick has replaced, so its array may be
    // used again only once a later tick has begun and the main thread has begun a frame since.
    [Fact]
    public void AReplacedListOfTeamsIsReusedOnlyOnceNoSearchCanHoldIt()
    {
        using var battle = new TestBattle();
        var first = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -100);
        var second = battle.AddDummy(Troop.Tank, ArmySide.Player, 50, -100);
        var seen = battle.Teams.TeamsOf(ArmySide.Player);
        // Posts one change, runs the tick that makes it and gives the list that results.
        // LateUpdate does not count as beginning a frame, so replaced lists stay held until Update
        // is called.
        Roster<Team> Change(Action post)
        {
            post();
            battle.Game.LateUpdate();
            battle.Game.Step();
            return battle.Teams.TeamsOf(ArmySide.Player);
        }
        // Two rosters share an array if their first elements lie at one address; equal contents
        // alone would not show it.
        static bool SamePlaces(Roster<Team> one, Roster<Team> other) =>
            Unsafe.AreSame(
                ref MemoryMarshal.GetReference(one.AsSpan()),
                ref MemoryMarshal.GetReference(other.AsSpan())
            );
        void Join() => battle.Tasks.PostTaskLogicTeamCreate(TestBattle.Describe(Troop.Tank, ArmySide.Player, default));
        // Takes the last team, which is the one that Join added, so first and second stay.
        void Leave() => battle.Tasks.PostTaskLogicTeamDestroy(battle.Teams.TeamsOf(ArmySide.Player)[^1].GetId(), null);

        Change(Join);
        // Two ticks have replaced the list that seen walks, but no frame has begun, so its array
        // must be neither reused nor changed.
        Assert.False(SamePlaces(seen, Change(Leave)));
        Assert.Equal(new[] { first, second }, seen);

        battle.Game.Update();
        Change(Join);
        // With a frame begun and a further tick run, the array behind seen is free, and the list
        // made by this change takes it.
        Assert.True(SamePlaces(seen, Change(Leave)));
        Assert.Equal(new[] { first, second }, battle.Teams.TeamsOf(ArmySide.Player));
    }

    [Fact]
    public void ALayerDefersChangesAndReusesTheLastVacatedPlace()
    {
        var layer = new ObjectManager();
        string order = "";
        var (b, c, d) = (
            new Member(() => order += "b"),
            new Member(() => order += "c"),
            new Member(() => order += "d")
        );
        var a = new Member(() =>
        {
            order += "a";
            // Runs in the middle of the layer's walk, at each update: the first time b must no
            // longer be reached, and later the removal finds nothing to do.
            layer.Remove(b);
        });
        foreach (var member in new[] { a, b, c })
            layer.Add(member);

        layer.Update();
        layer.Update();
        layer.Add(d);
        layer.Update();
        // In the first update b is already skipped, in the second it stays away, and in the third
        // d, added since, stands in b's old place between a and c.
        Assert.Equal("ac" + "ac" + "adc", order);
    }

    [Fact]
    public void TheSnapshotIsMadeAfreshOnlyWhenATeamOrUnitComesOrGoes()
    {
        using var battle = new TestBattle();
        var first = battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -100);
        battle.Game.Update();
        var data = GameData.GetInstance().GetData();
        battle.Game.Step();
        battle.Game.Update();
        // The tick changed neither teams nor units, so the frame must keep the very same object.
        Assert.Same(data, GameData.GetInstance().GetData());

        var second = battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 100);
        battle.Game.Update();
        Assert.Equal([first.GetId(), second.GetId()], GameData.GetInstance().GetData().GetTeams().Keys);
        Assert.Equal(
            first.GetUnit().Concat(second.GetUnit()),
            GameData.GetInstance().GetData().UnitManager_units.Values
        );
    }

    [Fact]
    public void ASnapshotHoldsTheUnitsThatTheRegistryHoldsAfterFewOrManyComeAndGo()
    {
        using var battle = new TestBattle();
        // A fixed seed repeats the same places and deaths in every run.
        var random = new System.Random(5);
        // Rounds 7, 15 and 23 post 60 teams, the others 2, and about one team in five is killed in
        // each.
        for (var round = 0; round < 24; round++)
        {
            // Mostly a few each tick, which a snapshot catches up on; now and then more than are kept between two.
            for (var i = 0; i < (round % 8 == 7 ? 60 : 2); i++)
            {
                var at = new Vector2(random.Next(-200, 200), random.Next(-200, 200));
                var side = i % 2 == 0 ? ArmySide.Player : ArmySide.Enemy;
                battle.Tasks.PostTaskLogicTeamCreate(TestBattle.Describe(Troop.Rifles, side, at));
            }
            // ToList makes the random choice now, over the registry as it stands; the posted kills
            // run in the coming tick.
            foreach (var team in battle.Teams.GetTeams().Values.Where(_ => random.Next(5) == 0).ToList())
                battle.Tasks.PostLogicCall(team.KillDirectly);
            battle.Step();

            var units = UnitManager.GetInstance().GetAllUnits();
            // Two empty registries would compare equal and show nothing.
            Assert.InRange(units.Count, 1, int.MaxValue);
            // Sorted on both sides: this test asks which units are held and leaves their order
            // open.
            Assert.Equal(
                units.OrderBy(unit => unit.Key),
                GameData.GetInstance().GetData().UnitManager_units.OrderBy(unit => unit.Key)
            );
        }
    }

    [Fact]
    public void ASnapshotListsTheTeamsInTheRegistrysOrderAfterFewOrManyComeAndGo()
    {
        using var battle = new TestBattle();
        var random = new System.Random(7);
        // Rounds 9, 19, 29 and 39 post 150 teams, the others 0 to 3, and about a quarter of the
        // teams are killed in each.
        for (var round = 0; round < 40; round++)
        {
            // Leaves that the joins of the next ticks fill, more joins than leaves, and now and then more changes than
            // are kept between two fills of a snapshot.
            for (var i = 0; i < (round % 10 == 9 ? 150 : random.Next(4)); i++)
            {
                var at = new Vector2(random.Next(-200, 200), random.Next(-200, 200));
                var side = i % 2 == 0 ? ArmySide.Player : ArmySide.Enemy;
                battle.Tasks.PostTaskLogicTeamCreate(TestBattle.Describe(Troop.Rifles, side, at));
            }
            foreach (var team in battle.Teams.GetTeams().Values.Where(_ => random.Next(4) == 0).ToList())
                battle.Tasks.PostLogicCall(team.KillDirectly);
            battle.Step();

            var snapshot = GameData.GetInstance().GetData();
            // As lists, since dictionaries compare equal in any order.
            Assert.Equal(battle.Teams.GetTeams().ToList(), snapshot.GetTeams().ToList());
            Assert.Equal(battle.Teams.TeamsOf(ArmySide.Enemy).Select(team => team.GetId()), snapshot.GetEnemyTeams());
        }
    }

    [Fact]
    public void ASnapshotLetGoOfStaysAsItWasUntilTheMainThreadMovesOnOnceMore()
    {
        using var battle = new TestBattle();
        // Each team's tick makes a snapshot, and the frame after it takes that one up.
        battle.AddDummy(Troop.Tank, ArmySide.Player, 0, -100);
        var first = GameData.GetInstance().GetData();
        battle.AddDummy(Troop.Tank, ArmySide.Enemy, 0, 100);
        battle.AddDummy(Troop.Tank, ArmySide.Enemy, 50, 100);

        // The first added team had this snapshot replaced and the second moved the main thread on
        // once; refilled too soon, it would list more than its one team.
        Assert.Single(first.GetTeams());
        Assert.Equal(3, GameData.GetInstance().GetData().GetTeams().Count);
    }

    [Fact]
    public void ASyncPageGoesBackToItsPoolOnlyOnceItsLastRunHasRunAndHoldsNothingThere()
    {
        var (runs, pages, queue, stage) = (
            new TaskPool<TaskStageUnitSyncs>(),
            new TaskPool<UnitSyncPage>(),
            new TaskQueue(),
            new NotingUnitStage()
        );
        var page = pages.Rent().Begin(pages, 0);
        var first = runs.Rent().Begin(runs, page);
        first.Add(new(stage, Vector2.One, Vector2.UnitY, "seen"));
        // Both runs write to the one page, so the first to finish must not free it for the other.
        var second = runs.Rent().Begin(runs, page);
        second.Add(new(stage, Vector2.UnitX, Vector2.UnitY, "lost"));
        queue.PostTask(first);
        queue.PostTask(second);
        queue.CommitTask();
        // The runs are posted but have not run, so the pool must hand out another page.
        Assert.NotSame(page, pages.Rent());

        queue.LoadTask();
        queue.RunTask();
        Assert.Equal([(Vector2.One, "seen"), (Vector2.UnitX, "lost")], stage.Synced);
        // The last run gave the page back, and emptied, so that the pool keeps no stage alive
        // through it.
        Assert.Same(page, pages.Rent());
        Assert.Equal(0, page.Count);
        Assert.Same(second, runs.Rent());
        // This run has gone back to its pool; run once more, it must not show its sync a second
        // time.
        first.Run();
        Assert.Equal(2, stage.Synced.Count);
    }

    // Posts made inside a tick skip the lock, so those that another thread makes meanwhile must still reach the frame,
    // and in the order in which the host would have seen them.
    [Fact]
    public void APresentationBatchHoldsWhatEveryThreadPostedByTheEndOfTheTick()
    {
        var (queue, ran) = (new TaskQueue(committedInTicks: true), new List<string>());
        queue.PostTask(new Noting(ran, "before"));
        // Marks this thread as inside a tick, so its posts skip the lock while the other thread's
        // still take it.
        using (LogicScope.Enter())
        {
            queue.PostTask(new Noting(ran, "tick"));
            OnAnotherThread(() => queue.PostTask(new Noting(ran, "main")));
            queue.CommitTask();
        }
        queue.PostTask(new Noting(ran, "after"));

        Assert.True(queue.LoadTask());
        queue.RunTask();
        // Though posted after "tick", "main" runs before it: the commit puts what came through the
        // lock ahead of the tick's own posts.
        Assert.Equal(["before", "main", "tick"], ran);
        // The post made after the tick missed its commit, so there is no batch to load yet.
        Assert.False(queue.LoadTask());
    }

    // A threaded battle's main thread gives tasks back while the logic thread takes them: they must reach the taker.
    [Fact]
    public void ATaskGivenBackOnAnotherThreadComesBackToTheOneThatTakesThem()
    {
        var pool = new TaskPool<Spare>();
        var (first, second) = (pool.Rent(), pool.Rent());
        OnAnotherThread(() =>
        {
            pool.Return(first);
            pool.Return(second);
        });

        // Comparing sets leaves open which of the two comes out first; each must come out once.
        Assert.Equal(new[] { first, second }.ToHashSet(), new[] { pool.Rent(), pool.Rent() }.ToHashSet());
        Assert.NotSame(first, pool.Rent());
    }

    /// <summary>
    /// The vector is the way the shot flies, at a unit facing +y: (0, -1) flies towards its face
    /// and hits the front, while (1, 0) flies to +x and so comes from -x, the unit's left.
    /// </summary>
    [Theory]
    [InlineData(0, -1, DataInScript.SideFront)]
    [InlineData(0, 1, DataInScript.SideBack)]
    [InlineData(1, 0, DataInScript.SideLeft)]
    [InlineData(-1, 0, DataInScript.SideRight)]
    public void AHitLandsOnTheSideItComesFrom(float x, float y, int side)
    {
        using var battle = new TestBattle();
        Assert.Equal(side, DataInScript.GetSideOnHit(new Vector2(x, y), Vector2.UnitY));
    }

    /// <summary>
    /// Waits for the thread to end, so the work is complete before the caller goes on and the order
    /// of posts and returns is fixed.
    /// </summary>
    static void OnAnotherThread(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }

    /// <summary>
    /// Adds its name when run, not when posted, so the list gives the order of running.
    /// </summary>
    sealed class Noting(List<string> ran, string name) : TaskQueue.Task
    {
        public void Run() => ran.Add(name);
    }

    /// <summary>
    /// Empty, as the pool's test looks at identity alone.
    /// </summary>
    sealed class Spare;

    sealed class Member(Action update) : ObjectManager.Object
    {
        public void OnUpdate() => update();
    }

    /// <summary>Notes each hit that a unit is shown, as it is shown: the record and whose shot it was.</summary>
    sealed class HitNotingStages : HeadlessStageFactory
    {
        public List<Bullet.HitInfo> Seen { get; } = [];
        public List<int> Owners { get; } = [];
        public List<(Bullet.HitInfo Hit, int Owner)> Deaths { get; } = [];

        public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) => new Stage(id, this);

        sealed class Stage(int id, HitNotingStages hits) : UnitStageBase(id)
        {
            public override void EventAnimation(string animationName, object? param)
            {
                // Animations that carry no hit are passed over, so the tests can wait on the
                // counts of the lists.
                if (param is not Bullet.HitInfo hit)
                    return;
                if (animationName == StageUnitAnimationStateDefine.Die)
                    hits.Deaths.Add((hit, hit.bulletOwnerId));
                else
                {
                    hits.Seen.Add(hit);
                    // Copied at once, because the record may be filled again for another shot
                    // after it has been shown.
                    hits.Owners.Add(hit.bulletOwnerId);
                }
            }
        }
    }

    sealed class NotingUnitStage() : UnitStageBase(0)
    {
        public List<(Vector2, string)> Synced { get; } = [];

        public override void Sync(Vector2 position, Vector2 direction, string state) => Synced.Add((position, state));
    }

    /// <summary>
    /// Turns each call into text in one list, so an assert checks values, number and order
    /// together.
    /// </summary>
    sealed class NotingHost : SilentHost
    {
        public List<string> Heard { get; } = [];

        public override void OnGameReplayEnd() => Heard.Add("end");

        public override void OnTeamTokenTip(Team team, StageEvent.TeamTokenTip tip) => Heard.Add($"{tip}");

        public override void OnHit(int srcTeamId, int dstTeamId, int hitType, bool killedUnit, int killedUnitType) =>
            Heard.Add(
                $"hit {srcTeamId}>{dstTeamId} side {hitType} {(killedUnit ? "killed" : "hurt")} {killedUnitType}"
            );
    }
}
