namespace ZRGame.Simulation.Tests.Kernel;

public class PresentedSyncTests
{
    /// <summary>
    /// What the units' presentations are told over a fight, in the order they are told it, frames that play two ticks at
    /// once among them. How the syncs are handed over must never change it: only a change to what a battle shows may
    /// write a new one.
    /// </summary>
    const ulong FightDigest = 0x36ac10409d356361;

    [Fact]
    public void AFightShowsItsUnitsTheSameSyncsInTheSameOrderAsEver()
    {
        var stages = new DigestStages();
        using var battle = new TestBattle(TestMaps.Rough, beforeStart: game => game.StageFactory = stages);
        Armies.Deploy(battle, seed: 3);
        for (var tick = 0; tick < 240; tick++)
        {
            if (tick % 40 == 0)
                Armies.Advance(battle);
            battle.Game.LateUpdate();
            battle.Game.Step();
            // Every third frame comes late, and plays two ticks' batches.
            if (tick % 3 != 1)
                battle.Game.Update();
        }
        battle.Game.Update();

        Assert.Empty(battle.Errors);
        Assert.InRange(stages.Syncs, 240 * 50, int.MaxValue);
        Assert.Equal($"{FightDigest:x16}", $"{stages.Digest:x16}");
    }

    [Fact]
    public void SyncsKeepTheirPlaceAmongTheTicksOtherTasksAndTheirValuesUntilTheyArePlayed()
    {
        using var battle = new TestBattle();
        var (told, stage) = (new List<string>(), new NotingStage(0));
        stage.Told = told;
        void Sync(float x) => battle.Tasks.PostTaskStageUnitSync(stage, new(x, 0), Vector2.UnitY, $"{x}");
        void Call(string name) => battle.Tasks.PostTaskStageCall(() => told.Add(name));

        using (LogicScope.Enter())
        {
            Sync(1);
            Sync(2);
            Call("a");
            Sync(3);
            StageManager.GetInstance().CommitTask();
            // The next tick's syncs go into a page of their own while the first still waits for its frame.
            Sync(4);
            Call("b");
            Sync(5);
            Sync(6);
            StageManager.GetInstance().CommitTask();
        }
        battle.Game.Update();
        Assert.Equal(["1", "2", "a", "3", "4", "b", "5", "6"], told);

        // Outside a tick, as a host's own post.
        Sync(7);
        StageManager.GetInstance().CommitTask();
        battle.Game.Update();
        Assert.Equal("7", told[^1]);
    }

    sealed class NotingStage(int id) : UnitStageBase(id)
    {
        public List<string> Told { get; set; } = [];

        public override void Sync(Vector2 position, Vector2 direction, string state) => Told.Add(state);
    }

    /// <summary>Folds all that the units' presentations are told into one digest, in the order it arrives.</summary>
    sealed class DigestStages : HeadlessStageFactory
    {
        ulong digest = 14695981039346656037;

        public ulong Digest => digest;

        public int Syncs { get; private set; }

        public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) => new Folding(id, this);

        void Add(int value) => digest = (digest ^ (uint)value) * 1099511628211;

        void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        void Add(string text)
        {
            Add(text.Length);
            foreach (var letter in text)
                Add(letter);
        }

        void Add(int id, string call, Vector2 a, Vector2 b, string text)
        {
            Add(id);
            Add(call);
            foreach (var value in (ReadOnlySpan<float>)[a.X, a.Y, b.X, b.Y])
                Add(value);
            Add(text);
        }

        sealed class Folding(int id, DigestStages stages) : UnitStageBase(id)
        {
            public override void Initialize()
            {
                base.Initialize();
                stages.Add(GetId(), "initialize", default, default, "");
            }

            public override void Uninitialize()
            {
                stages.Add(GetId(), "uninitialize", default, default, "");
                base.Uninitialize();
            }

            public override void Sync(Vector2 position, Vector2 direction, string state)
            {
                stages.Syncs++;
                stages.Add(GetId(), "sync", position, direction, state);
            }

            public override void EventAnimation(string animationName, object? param) =>
                stages.Add(GetId(), "animation", default, default, animationName);

            public override void TurnGun(Vector2 direction) => stages.Add(GetId(), "gun", direction, default, "");

            public override void OnCommand(string command, object? param) =>
                stages.Add(GetId(), "command", param is Vector2 at ? at : default, default, command);
        }
    }
}
