using Support.Simulation;
using ZRGame.Simulation.Units;
using ZRGame.Simulation.Units.Collisions;

namespace Benchmarks;

/// <summary>
/// A digest of the battle benchmark's course: every unit's id, place, facing, health and state every tenth tick, with its
/// body's place in the collision sweep and the number of touching pairs, which nothing else in the battle reads. How
/// the tick is organised must never change what it computes, so the digest must match the one written here; the
/// benchmark fails when it does not. Only a deliberate change to the battle's rules may write new ones.
/// </summary>
sealed class BattleHashBenchmark : Benchmark
{
    const int Period = 10;

    /// <summary>The digests of the fights on the one field, and of the 1,600 on the fields side by side.</summary>
    static readonly (int Units, int Fronts, ulong Digest)[] Expected =
    [
        (400, 1, 0x598562296d0dd995),
        (1600, 1, 0x888f961031a07b25),
        (3200, 1, 0xf149819088b2ae8c),
        (1600, TestMaps.Fronts, 0x7e354db8b5dde2ff),
    ];

    public override string Name => "battle_hash";

    public override void Run()
    {
        foreach (var (units, fronts, expected) in Expected)
        {
            var hash = new Fnv();
            BattleBenchmark.Fight(units, (_, tick) => Add(ref hash, tick), fronts: fronts);
            var name = fronts == 1 ? $"hash_{units}" : $"hash_{units}_same_density";
            Console.WriteLine($"{name} {hash.Value:x16}");
            if (hash.Value != expected)
                Fail($"{name} is {hash.Value:x16} where {expected:x16} is expected: the tick computes another battle");
        }
    }

    static void Add(ref Fnv hash, int tick)
    {
        if (tick % Period != 0)
            return;
        hash.Add(tick);
        var collisions = CollideManager.GetInstance();
        hash.Add(collisions.TouchingUnitPairs);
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
            hash.Add(collisions.GetUnitPosition(id).X);
            hash.Add(collisions.GetUnitPosition(id).Y);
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
