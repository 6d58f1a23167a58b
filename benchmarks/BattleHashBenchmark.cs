using ZRGame.Simulation.Units;

namespace Benchmarks;

/// <summary>
/// A digest of the battle benchmark's course: every unit's id, place, facing, health and state every tenth tick. How
/// the tick is organised must never change what it computes, so this must print the same before and after such work.
/// </summary>
sealed class BattleHashBenchmark : Benchmark
{
    const int Period = 10;

    public override string Name => "battle_hash";

    public override void Run()
    {
        foreach (var units in (int[])[400, 1600])
        {
            var hash = new Fnv();
            BattleBenchmark.Fight(units, (_, tick) => Add(ref hash, tick));
            Console.WriteLine($"hash_{units} {hash.Value:x16}");
        }
    }

    static void Add(ref Fnv hash, int tick)
    {
        if (tick % Period != 0)
            return;
        hash.Add(tick);
        var all = UnitManager.GetInstance().GetAllUnits();
        foreach (var id in all.Keys.Order())
        {
            var unit = all[id];
            hash.Add(id);
            hash.Add(unit.GetPosition().X);
            hash.Add(unit.GetPosition().Y);
            hash.Add(unit.GetDirection().X);
            hash.Add(unit.GetDirection().Y);
            hash.Add(unit.GetCurrentHp());
            foreach (var letter in unit.StateName)
                hash.Add(letter);
        }
    }

    /// <summary>FNV-1a over 32-bit words: the same on every run, unlike the runtime's string and value hashes.</summary>
    struct Fnv()
    {
        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        public void Add(int value) => Value = (Value ^ (uint)value) * 1099511628211;
    }
}
