using System.Reflection;
using System.Runtime.CompilerServices;
using Support.Simulation;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;

namespace Benchmarks;

/// <summary>
/// What a unit holds in the heap, by type, in the middle of a 400-unit fight: every object reached from it through its
/// fields, short of the tables, the registries and other units and teams. An object that only one unit reaches is its own;
/// one that the units of one team share, such as the team itself, is counted as that team's share for each unit. With
/// <c>FOOTPRINT_UNITS=1600</c>, the same in the middle of a fight of 1,600 on four fields.
/// </summary>
sealed class UnitFootprintBenchmark : Benchmark
{
    static readonly (int Units, int Fronts) Army = Environment.GetEnvironmentVariable("FOOTPRINT_UNITS") is "1600"
        ? (1600, TestMaps.Fronts)
        : (400, 1);
    const int AtTick = 300;
    const int Shown = 40;
    const long PageBytes = 4096;
    const long NearBytes = 64 * 1024;

    public override string Name => "unit_footprint";

    public override void Run()
    {
        Dictionary<object, Reach>? reached = null;
        var units = 0;
        BattleBenchmark.Fight(
            Army.Units,
            observe: (_, tick) =>
            {
                if (tick == AtTick)
                {
                    reached = Walk();
                    units = UnitCount;
                }
            },
            measuredTicks: AtTick + 1,
            fronts: Army.Fronts
        );
        Report("footprint_units", units);
        var own = reached!.Where(entry => entry.Value.Units == 1).ToList();
        var shared = reached!.Where(entry => entry.Value.Units > 1).ToList();
        Report("footprint_own_objects_per_unit", (double)own.Count / units);
        Report("footprint_own_bytes_per_unit", (double)own.Sum(entry => Size(entry.Key)) / units);
        // Shared within a team: each unit's share of what its team's units reach together.
        var teamShare = shared.Where(entry => entry.Value.Teams == 1).ToList();
        Report("footprint_team_objects_per_unit", (double)teamShare.Count / units);
        Report("footprint_team_bytes_per_unit", (double)teamShare.Sum(entry => Size(entry.Key)) / units);
        Report("footprint_shared_objects", shared.Count(entry => entry.Value.Teams > 1));
        Layout(own);
        Report("footprint_pages_per_unit", (double)Pages(reached!.Keys) / units);
        Console.WriteLine("  objects/unit  bytes/unit  type (own to one unit)");
        Print(own, units);
        Console.WriteLine("  objects/unit  bytes/unit  type (shared by the units of one team)");
        Print(teamShare, units);
        Console.WriteLine("  objects  bytes  type (shared across teams)");
        foreach (
            var group in shared
                .Where(entry => entry.Value.Teams > 1)
                .GroupBy(entry => TypeName(entry.Key.GetType()))
                .OrderByDescending(group => group.Sum(entry => Size(entry.Key)))
                .Take(Shown)
        )
            Console.WriteLine($"  {group.Count(), 7}  {group.Sum(entry => Size(entry.Key)), 8}  {group.Key}");
    }

    /// <summary>
    /// Where each unit's own objects lie in the heap: on how many pages of 4 kB, and what share of them lie farther than
    /// 64 kB from the unit, with the types that lie far most often. The addresses are read with no collection between.
    /// </summary>
    static void Layout(List<KeyValuePair<object, Reach>> own)
    {
        var byUnit = own.GroupBy(entry => entry.Value.LastUnit!)
            .Select(group => (Unit: (object)group.Key, Objects: group.Select(entry => entry.Key).ToArray()))
            .ToArray();
        var addresses = byUnit.Select(entry => new long[entry.Objects.Length]).ToArray();
        var unitAddresses = new long[byUnit.Length];
        if (!GC.TryStartNoGCRegion(1 << 20))
            throw new InvalidOperationException("The heap's objects could not be held in place while read.");
        for (var i = 0; i < byUnit.Length; i++)
        {
            unitAddresses[i] = AddressOf(byUnit[i].Unit);
            for (var j = 0; j < byUnit[i].Objects.Length; j++)
                addresses[i][j] = AddressOf(byUnit[i].Objects[j]);
        }
        GC.EndNoGCRegion();

        double pages = 0;
        var (far, objects) = (0, 0);
        var farByType = new Dictionary<string, (int Far, int All)>();
        for (var i = 0; i < byUnit.Length; i++)
        {
            // The unit is among its own objects.
            pages += addresses[i].Select(address => address / PageBytes).Distinct().Count();
            for (var j = 0; j < addresses[i].Length; j++)
            {
                var isFar = Math.Abs(addresses[i][j] - unitAddresses[i]) > NearBytes;
                var name = TypeName(byUnit[i].Objects[j].GetType());
                var count = farByType.GetValueOrDefault(name);
                farByType[name] = (count.Far + (isFar ? 1 : 0), count.All + 1);
                far += isFar ? 1 : 0;
            }
            objects += addresses[i].Length;
        }
        Report("footprint_own_pages_per_unit", pages / byUnit.Length);
        Report("footprint_own_far_share", (double)far / objects);
        foreach (
            var (name, count) in farByType
                .Where(entry => entry.Value.Far > 0)
                .OrderByDescending(entry => entry.Value.Far)
                .Take(Shown)
        )
            Console.WriteLine($"#  {count.Far, 6} of {count.All, 6} over 64 kB from their unit  {name}");
    }

    /// <summary>On how many pages of 4 kB the objects lie, read with no collection between.</summary>
    static int Pages(IEnumerable<object> objects)
    {
        var all = objects.ToArray();
        var pages = new long[all.Length];
        if (!GC.TryStartNoGCRegion(1 << 20))
            throw new InvalidOperationException("The heap's objects could not be held in place while read.");
        for (var i = 0; i < all.Length; i++)
            pages[i] = AddressOf(all[i]) / PageBytes;
        GC.EndNoGCRegion();
        return pages.Distinct().Count();
    }

    static long AddressOf(object target) => Unsafe.As<object, nint>(ref target);

    static int UnitCount => UnitManager.GetInstance().GetAllUnits().Values.Count(unit => !unit.IsDeath());

    static void Print(List<KeyValuePair<object, Reach>> entries, int units)
    {
        foreach (
            var group in entries
                .GroupBy(entry => TypeName(entry.Key.GetType()))
                .OrderByDescending(group => group.Sum(entry => Size(entry.Key)))
                .Take(Shown)
        )
            Console.WriteLine(
                $"  {(double)group.Count() / units, 10:0.00}  {(double)group.Sum(entry => Size(entry.Key)) / units, 10:0.0}  {group.Key}"
            );
    }

    sealed class Reach
    {
        public int Units;
        public int Teams;
        public Unit? LastUnit;
        public Team? LastTeam;
    }

    /// <summary>From every living unit, the objects it reaches, and by how many units and teams each is reached.</summary>
    static Dictionary<object, Reach> Walk()
    {
        var reached = new Dictionary<object, Reach>(ReferenceEqualityComparer.Instance);
        foreach (var unit in UnitManager.GetInstance().GetAllUnits().Values.Where(unit => !unit.IsDeath()))
        {
            var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
            var stack = new Stack<object>();
            stack.Push(unit);
            seen.Add(unit);
            while (stack.TryPop(out var current))
            {
                if (!reached.TryGetValue(current, out var reach))
                    reached[current] = reach = new Reach();
                reach.Units++;
                reach.LastUnit = unit;
                if (reach.LastTeam != unit.GetTeam())
                {
                    reach.Teams++;
                    reach.LastTeam = unit.GetTeam();
                }
                foreach (var next in References(current))
                    if (Enters(next, unit) && seen.Add(next))
                        stack.Push(next);
            }
        }
        return reached;
    }

    /// <summary>Whether the walk from this unit goes on into the object: not into tables, registries or strangers.</summary>
    static bool Enters(object target, Unit from)
    {
        var type = target.GetType();
        if (target is Unit && target != from)
            return false;
        if (target is Team team && team != from.GetTeam())
            return false;
        if (target is Type or MemberInfo or Assembly or Delegate { Target: null })
            return false;
        var assembly = type.Assembly.GetName().Name;
        if (assembly is "ZRData" or "ZRLibrary" or "Engine.Maths")
            return false;
        return !type.Name.EndsWith("Manager", StringComparison.Ordinal)
            && !type.Name.StartsWith("Spare", StringComparison.Ordinal)
            && type.Namespace?.StartsWith("Support", StringComparison.Ordinal) != true;
    }

    static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    static IEnumerable<object> References(object current)
    {
        if (current is Array array)
        {
            if (!array.GetType().GetElementType()!.IsValueType)
            {
                foreach (var item in array)
                    if (item is not null)
                        yield return item;
            }
            else if (ReferencesIn(array.GetType().GetElementType()!))
                foreach (var item in array)
                foreach (var inner in References(item!, boxed: true))
                    yield return inner;
            yield break;
        }
        foreach (var inner in References(current, boxed: false))
            yield return inner;
    }

    /// <summary>The references in an object's fields, or in a struct's, read from its boxed copy.</summary>
    static IEnumerable<object> References(object current, bool boxed)
    {
        foreach (var field in FieldsOf(current.GetType()))
        {
            if (field.FieldType.IsValueType && !ReferencesIn(field.FieldType))
                continue;
            var value = field.GetValue(current);
            if (value is null)
                continue;
            if (field.FieldType.IsValueType)
            {
                foreach (var inner in References(value, boxed: true))
                    yield return inner;
            }
            else
                yield return value;
        }
    }

    static readonly Dictionary<Type, bool> HoldsReferences = [];

    static bool ReferencesIn(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer)
            return false;
        if (HoldsReferences.TryGetValue(type, out var holds))
            return holds;
        HoldsReferences[type] = false;
        return HoldsReferences[type] = FieldsOf(type)
            .Any(field => !field.FieldType.IsValueType || ReferencesIn(field.FieldType));
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (Fields.TryGetValue(type, out var fields))
            return fields;
        var all = new List<FieldInfo>();
        for (var at = type; at is not null; at = at.BaseType)
            all.AddRange(
                at.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                    .Where(field => !field.FieldType.IsPointer && !field.FieldType.IsByRefLike)
            );
        return Fields[type] = [.. all];
    }

    /// <summary>The object's size in the heap, header and method table pointer included, from its method table.</summary>
    static unsafe long Size(object target)
    {
        var table = (byte*)target.GetType().TypeHandle.Value;
        long size = *(uint*)(table + 4);
        if (target is Array array)
            size += (long)array.Length * *(ushort*)table;
        else if (target is string text)
            size += text.Length * 2L;
        return (size + 7) & ~7L;
    }

    // A type nested in a generic one is generic too, with its outer type's arguments, but its name has no arity.
    static string TypeName(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>"
        : type.IsArray ? TypeName(type.GetElementType()!) + "[]"
        : type.DeclaringType is { } outer ? $"{TypeName(outer)}.{type.Name}"
        : type.Name;
}
