using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZRGame.Simulation.Kernel;

namespace ZRGame.Simulation.Tests.Units;

public sealed class SpareUnitTests
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Long enough for a unit to die, be removed, be let go of and settle.</summary>
    const int SecondsToFall = 7;

    public static TheoryData<Troop> EveryTroop => [.. Enum.GetValues<Troop>()];

    // Every field of a fallen unit, scrambled, must come back as the constructor sets it for a new unit: a field added
    // to a unit and left out of its reset fails here. Only the id differs, as the reused unit takes the next one.
    [Theory]
    [MemberData(nameof(EveryTroop))]
    public void AFallenUnitIsResetToWhatANewOneIs(Troop troop)
    {
        using var battle = new TestBattle();
        var team = battle.Add(troop, ArmySide.Enemy, 0, 0);
        var fallen = team.GetUnit().ToList();
        team.KillDirectly();
        battle.Step(SecondsToFall * TestBattle.TicksPerSecond);
        if (fallen.Count == 0)
            return;

        var spares = UnitManager.GetInstance().Spares;
        var take = typeof(SpareUnits).GetMethod("Take", Instance)!.MakeGenericMethod(fallen[0].GetType());
        var spare = (Unit)take.Invoke(spares, null)!;
        Assert.Contains(spare, fallen);
        Scramble(spare);
        foreach (var state in KeptStates(spare))
            Scramble(state);

        var info = new Unit.CreateInfo
        {
            Team = team,
            CreatePosition = new(3, 4),
            CreateDirection = Vector2.UnitX,
        };
        var fresh = (Unit)Activator.CreateInstance(spare.GetType(), info)!;
        typeof(Unit).GetMethod("Reset", Instance)!.Invoke(spare, [info]);

        Assert.Equal(fresh.GetId() + 1, spare.GetId());
        Assert.Equal([], Differences(fresh, spare, spare.GetType().Name));
        // The states it keeps for its next life are each as a new one of their kind.
        foreach (var state in KeptStates(spare))
            Assert.Equal([], Differences(NewState(state, spare), state, state.GetType().Name));
    }

    // A skill that one owner has left, scrambled, must reset to what a new one of its row is for the owner of the same
    // sort, team or unit, that takes it, and so must each of its buffs; a kind that cannot says so and is made anew.
    // Beside the usual rows, one that watches its unit, with a buff that heals on a timer of its own.
    [Fact]
    public void AHandedOnSkillIsResetToWhatANewOneIsForItsNewOwner()
    {
        using var battle = new TestBattle(tables: tables => tables.AddSkill("SkillEscort", "BuffCritRate", 0.1f));
        var (left, taking) = (
            battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0),
            battle.Add(Troop.Tank, ArmySide.Player, 0, 90)
        );
        var buffsField = typeof(Skill).GetField("m_buffs", Instance)!;
        var reset = new List<string>();
        foreach (
            var (from, to) in ((SkillBuffOwner, SkillBuffOwner)[])
                [(left, taking), (left.GetUnit()[0], taking.GetUnit()[0])]
        )
        foreach (var row in DataInScript.Tables.Skill.GetItems())
        {
            if (SkillCatalog.Create(from, row) is not { } kept)
                continue;
            var buffs = (Buff[])buffsField.GetValue(kept)!;
            Scramble(kept);
            buffsField.SetValue(kept, buffs);
            foreach (var buff in buffs)
                Scramble(buff);
            if (!kept.CanBeHandedOn)
                continue;
            kept.Reset(to);
            reset.Add(row.SkillName);
            var fresh = SkillCatalog.Create(to, row)!;
            var name = $"{row.SkillName}{row.SkillLevel} of a {to.GetType().Name}";
            Assert.Equal([], Differences(fresh, kept, name));
            var freshBuffs = (Buff[])buffsField.GetValue(fresh)!;
            Assert.Equal(freshBuffs.Length, buffs.Length);
            for (int i = 0; i < buffs.Length; i++)
                Assert.Equal([], Differences(freshBuffs[i], buffs[i], $"{name}.{buffs[i].GetBuffName()}"));
        }
        // Those with a buff on a timer, and those that watch their owner, are handed on too.
        Assert.Contains("SkillCombatService", reset);
        Assert.Contains("SkillEscort", reset);
        Assert.Contains("SkillSteelTorrent", reset);
    }

    // The tables of buffed values that a fallen unit takes up again must add up from nothing, as a new unit's do, and
    // in its new life's order: a reused unit and a new one, buffed alike, read alike in every quantity.
    [Fact]
    public void AKeptTableOfBuffedValuesAddsUpAsANewOne()
    {
        using var battle = new TestBattle();
        var team = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0);
        var fallen = team.GetUnit().ToList();
        foreach (var unit in fallen)
        {
            unit.ChangeValue(BuffedQuantity.SpeedUp, "A", 0.5f);
            unit.ChangeValue(BuffedQuantity.SpeedUp, "B", 1);
            unit.ChangeValue(BuffedQuantity.SpeedUp, "C", 2);
            unit.ChangeValue(BuffedQuantity.Dodge, "A", 0.25f);
        }
        team.KillDirectly();
        battle.Step(SecondsToFall * TestBattle.TicksPerSecond);

        var reused = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0).GetUnit();
        var fresh = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 20).GetUnit();
        Assert.All(reused, unit => Assert.Contains(unit, fallen));
        Assert.All(fresh, unit => Assert.DoesNotContain(unit, fallen));
        foreach (var unit in (Unit[])[reused[0], fresh[0]])
        {
            unit.ChangeValue(BuffedQuantity.Dodge, "B", 0.5f);
            unit.ChangeValue(BuffedQuantity.SpeedUp, "B", 0.25f);
        }
        Assert.Equal(BuffedValues(fresh[0]), BuffedValues(reused[0]));
        Assert.Equal((1.25f, 0.5f), (reused[0].GetBuffedSpeedUp(), reused[0].GetBuffedDodge()));
    }

    static List<(BuffedQuantity, float, float)> BuffedValues(Unit unit) =>
        [
            .. Enum.GetValues<BuffedQuantity>()
                .Select(quantity =>
                    (quantity, unit.GetBuffedValuePercentage(quantity), unit.GetBuffedValueFloat(quantity))
                ),
        ];

    [Fact]
    public void ReinforcementsAreMadeFromTheFallenOnlyOnceTheirPresentationLetsGo()
    {
        using (var battle = new TestBattle())
        {
            var fallen = Fall(battle);
            var again = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0).GetUnit();
            Assert.All(again, unit => Assert.Contains(unit, fallen));
        }

        using (var battle = new TestBattle(beforeStart: game => game.StageFactory = new KeepingFactory()))
        {
            var fallen = Fall(battle);
            var again = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0).GetUnit();
            Assert.All(again, unit => Assert.DoesNotContain(unit, fallen));
        }
    }

    // The pool must not change the battle: the same fight, made up from fallen units or from new ones, is the same
    // fight, unit for unit and tick for tick.
    [Fact]
    public void AFightMadeUpFromTheFallenIsTheFightMadeUpFromNewUnits()
    {
        var (pooled, reused) = Fight(null);
        var (fresh, _) = Fight(new KeepingFactory());

        Assert.True(reused > 50, $"only {reused} units were made again");
        Assert.Equal(fresh, pooled);
    }

    static List<Unit> Fall(TestBattle battle)
    {
        var team = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0);
        var fallen = team.GetUnit().ToList();
        team.KillDirectly();
        battle.Step(SecondsToFall * TestBattle.TicksPerSecond);
        return fallen;
    }

    /// <param name="afterTick">Told of the battle after each tick.</param>
    /// <param name="stars">The stars that the teams are drawn with, which bring their skills; none for 0 stars.</param>
    internal static (ulong Digest, int Reused) Fight(
        IStageFactory? factory,
        Action<TestBattle>? afterTick = null,
        int[]? stars = null
    )
    {
        Troop[] mix = [Troop.Rifles, Troop.Tank, Troop.AntiTankRifles, Troop.ArmouredCar, Troop.Howitzer];
        using var battle = new TestBattle(
            TestMaps.Rough,
            beforeStart: game =>
            {
                if (factory != null)
                    game.StageFactory = factory;
            }
        );
        var random = new System.Random(3);
        var objects = new HashSet<Unit>(ReferenceEqualityComparer.Instance);
        var ids = new HashSet<int>();
        ulong digest = 14695981039346656037;
        void Add(int value) => digest = (digest ^ (uint)value) * 1099511628211;

        for (int tick = 0; tick < 900; tick++)
        {
            foreach (var side in (int[])[ArmySide.Player, ArmySide.Enemy])
                for (int missing = 60 - battle.Teams.TeamsOf(side).Sum(team => team.GetUnit().Length); missing > 0; )
                {
                    var position = new Vector2(
                        random.Next(-150, 150),
                        random.Next(60, 150) * (side == ArmySide.Player ? -1 : 1)
                    );
                    var info = TestBattle.Describe(mix[random.Next(mix.Length)], side, position);
                    if (stars != null)
                        info.UnitStar = stars[random.Next(stars.Length)];
                    missing -= info.UnitCount;
                    battle.Tasks.PostTaskLogicTeamCreate(info);
                }
            if (tick % 40 == 0)
                Armies.Advance(battle);
            battle.Step();
            afterTick?.Invoke(battle);

            var units = UnitManager.GetInstance().GetAllUnits();
            foreach (var id in units.Keys.Order())
            {
                var unit = units[id];
                objects.Add(unit);
                ids.Add(id);
                if (tick % 10 != 0)
                    continue;
                Add(id);
                Add(BitConverter.SingleToInt32Bits(unit.GetPosition().X));
                Add(BitConverter.SingleToInt32Bits(unit.GetPosition().Y));
                Add(BitConverter.SingleToInt32Bits(unit.GetCurrentHp()));
                foreach (var letter in unit.StateName)
                    Add(letter);
            }
        }
        Assert.Empty(battle.Errors);
        // A unit made again is one object under two ids.
        return (digest, ids.Count - objects.Count);
    }

    static IEnumerable<FSM.State> KeptStates(Unit unit)
    {
        var machine = typeof(Unit).GetField("m_machine", Instance)!.GetValue(unit)!;
        var states = (IEnumerable)typeof(FSM.Machine).GetField("m_states", Instance)!.GetValue(machine)!;
        foreach (var (_, state) in states.Cast<(string, FSM.State)>())
            if (state is not null)
                yield return state;
    }

    /// <summary>A new state of the kept one's kind, for the same unit and, where it takes one, of the same name.</summary>
    static object NewState(FSM.State kept, Unit owner)
    {
        var constructor = kept.GetType().GetConstructors(Instance).Single();
        var name = FieldsOf(kept.GetType()).Single(field => field.Name == "<name>P").GetValue(kept);
        return constructor.Invoke(constructor.GetParameters().Length == 1 ? [owner] : [owner, name]);
    }

    /// <summary>Gives every field a value that no constructor sets, bar the collections and machine it keeps.</summary>
    internal static void Scramble(object target)
    {
        foreach (var field in FieldsOf(target.GetType()))
        {
            // What a primary constructor keeps of its arguments, and what a unit keeps for its next life.
            if (field.Name.EndsWith(">P", StringComparison.Ordinal) || IsKept(field))
                continue;
            object? value = field.FieldType switch
            {
                _ when field.IsInitOnly || field.FieldType == typeof(FSM.Machine) => field.GetValue(target),
                var type when type == typeof(int) => 7777,
                var type when type == typeof(float) => 77.5f,
                var type when type == typeof(bool) => true,
                var type when type == typeof(Vector2) => new Vector2(77, 77),
                var type when type == typeof(string) => "scrambled",
                { IsArray: true } type => Array.CreateInstance(type.GetElementType()!, 1),
                var type when type.IsDefined(typeof(InlineArrayAttribute), false) => Filled(type),
                { IsValueType: true } type => Activator.CreateInstance(type),
                _ => null,
            };
            field.SetValue(target, value);
        }
    }

    // An inline array, which has no Equals of its own, is filled and compared byte for byte.
    static object Filled(Type type)
    {
        var value = Activator.CreateInstance(type)!;
        typeof(SpareUnitTests)
            .GetMethod(nameof(Fill), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .Invoke(null, [value]);
        return value;
    }

    static void Fill<T>(object boxed)
        where T : struct => MemoryMarshal.AsBytes(new Span<T>(ref Unsafe.Unbox<T>(boxed))).Fill(0x77);

    static byte[] Bytes(object boxed) =>
        (byte[])
            typeof(SpareUnitTests)
                .GetMethod(nameof(BytesOf), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(boxed.GetType())
                .Invoke(null, [boxed])!;

    static byte[] BytesOf<T>(object boxed)
        where T : struct => MemoryMarshal.AsBytes(new Span<T>(ref Unsafe.Unbox<T>(boxed))).ToArray();

    /// <summary>
    /// Values are compared as they are; collections by their counts, a missing one counting as empty; the objects that a
    /// unit keeps for all its lives field by field; and anything else by reference.
    /// </summary>
    internal static List<string> Differences(object expected, object actual, string path)
    {
        var found = new List<string>();
        foreach (var field in FieldsOf(expected.GetType()))
        {
            if (field.Name == "id" && field.DeclaringType == typeof(LogicObject))
                continue;
            // The states kept for the next life are compared one by one; the weapons kept are taken up only as
            // a new unit would make them, which the fight below shows.
            if (
                field.Name is "m_states" or "m_stateCount" && field.DeclaringType == typeof(FSM.Machine)
                || IsKept(field)
            )
                continue;
            var (want, got) = (field.GetValue(expected), field.GetValue(actual));
            var where = $"{path}.{field.Name}";
            // The machine is held in its owner, and compared as the owner's parts are.
            if (field.FieldType == typeof(FSM.Machine))
                found.AddRange(Differences(want!, got!, where));
            else if (field.FieldType.IsDefined(typeof(InlineArrayAttribute), false))
            {
                if (!Bytes(want!).SequenceEqual(Bytes(got!)))
                    found.Add($"{where}: differs from a new one's");
            }
            else if (field.FieldType.IsValueType || field.FieldType == typeof(string))
            {
                if (!Equals(want, got))
                    found.Add($"{where}: {got} where a new one has {want}");
            }
            else if (want is ICollection || got is ICollection)
            {
                if (((want as ICollection)?.Count ?? 0) != ((got as ICollection)?.Count ?? 0))
                    found.Add(
                        $"{where}: {(got as ICollection)?.Count} items where a new one has {(want as ICollection)?.Count}"
                    );
            }
            else if (field.IsInitOnly && want != null && got != null && IsSimulation(want.GetType()))
                found.AddRange(Differences(want, got, where));
            else if (!ReferenceEquals(want, got))
                found.Add($"{where}: {got ?? "null"} where a new one has {want ?? "null"}");
        }
        return found;
    }

    static bool IsKept(FieldInfo field) => field.Name.StartsWith("kept", StringComparison.Ordinal);

    static bool IsSimulation(Type type) =>
        type.Assembly == typeof(Unit).Assembly && !type.IsSubclassOf(typeof(LogicObject));

    static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var declaring = type; declaring != null && declaring != typeof(object); declaring = declaring.BaseType)
            foreach (var field in declaring.GetFields(Instance | BindingFlags.DeclaredOnly))
                yield return field;
    }

    /// <summary>Shows units whose presentation never lets go of them, so that none is ever made again.</summary>
    sealed class KeepingFactory : HeadlessStageFactory
    {
        public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) => new(id);
    }
}
