using System.Buffers.Binary;
using System.IO;
using System.Reflection;
using System.Runtime;
using System.Runtime.Loader;
using ZRData.Tables;
using ZRGame.Simulation.Commands;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Pathfinding;
using ZRGame.Simulation.Skills;
using StreamReader = ZRLibrary.IO.StreamReader;

namespace ZRGame.Simulation.Tests.Kernel;

/// <summary>
/// What a battle's ticks met after the warming had ended and compiled there, each on its own: a launch's way points read
/// in a replay's tick, the hexagon grid's open cells, their search tree and the boxes about the map's features in a
/// battle's first, a skill's buffs on its first use. Each is run in a fresh copy of the simulation, where no other test has compiled it, after the warming
/// that a server's replayer does; a query in any of them compiles its iterators in the tick.
/// </summary>
public sealed class WarmedPathsTests
{
    [Fact]
    public void Paths_that_ticks_met_compile_nothing_once_the_warming_has_ended()
    {
        var copy = new FreshCopy();
        try
        {
            var paths = copy.LoadFromAssemblyPath(typeof(WarmedPaths).Assembly.Location)
                .GetType(typeof(WarmedPaths).FullName!)!
                .GetMethod(nameof(WarmedPaths.CompiledOnEach))!;
            var compiled = ((string Path, long Compiled)[])paths.Invoke(null, null)!;

            // The count is this thread's: a method of the test's own, which nothing warmed, shows that it counts.
            Assert.True(compiled[0].Compiled > 0, "nothing counted: the test shows nothing");
            Assert.All(compiled[1..], path => Assert.Equal((path.Path, 0L), path));
        }
        finally
        {
            copy.Unload();
        }
    }

    /// <summary>A copy of the simulation, the libraries that it reads and this test's assembly, in a context of its own.</summary>
    sealed class FreshCopy() : AssemblyLoadContext("Warmed paths", isCollectible: true)
    {
        static readonly string[] Copied =
        [
            "ZRGame.Simulation",
            "ZRData",
            "ZRLibrary",
            "Engine.Maths",
            typeof(FreshCopy).Assembly.GetName().Name!,
        ];

        readonly string folder = Path.GetDirectoryName(typeof(FreshCopy).Assembly.Location)!;

        protected override Assembly? Load(AssemblyName name) =>
            Array.IndexOf(Copied, name.Name) >= 0
                ? LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll"))
                : null;
    }

    /// <summary>Runs in the copy: warms its code as a replayer does, then counts what each path compiles on this thread.</summary>
    static class WarmedPaths
    {
        public static (string Path, long Compiled)[] CompiledOnEach()
        {
            CodeWarmer.WarmHere([]);
            // Made ahead: what each path is given is no part of it.
            var launch = new StreamReader(LaunchRecord());
            var grid = new MapHexagon(MapHexagon.MinWidth);
            int cells = grid.GetGridCount();
            var unreachable = new short[cells * cells];
            Array.Fill(unreachable, (short)-1);
            HashSet<int> obstacles = [0, cells - 1];
            TerrainFeature[] features = [new MapDataV2.GridInfo(1, MapObjectType.Hill.ToFlag(), grid)];
            var skill = new SkillItem { TriggerBuffs = "Steady,Quick", BuffLevels = "1,2" };
            Compiled();

            long at = Compiled();
            NeverWarmed();
            long test = Compiled() - at;

            at = Compiled();
            var read = TaskLogicTeamLaunch.Read(launch);
            long wayPoints = Compiled() - at;

            at = Compiled();
            var open = new MapHexagonPathfinding(obstacles, unreachable, grid);
            long openCells = Compiled() - at;

            at = Compiled();
            var boxes = new FeatureBoxes(features);
            long featureBoxes = Compiled() - at;

            at = Compiled();
            var buffs = Skill.ParseBuffs(skill);
            long skillBuffs = Compiled() - at;

            GC.KeepAlive((read, open, boxes));
            return
            [
                ("a method of the test's own", test),
                ("a launch's way points", wayPoints),
                ("the hexagon grid's open cells", openCells),
                ("the boxes about the map's features", featureBoxes),
                ($"a skill's {buffs.Buffs.Length} buffs", skillBuffs),
            ];
        }

        static long Compiled() => JitInfo.GetCompiledMethodCount(currentThread: true);

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static void NeverWarmed() => GC.KeepAlive(new object());

        /// <summary>A launch of team 1 at team 2 along two way points, as a record holds it.</summary>
        static byte[] LaunchRecord()
        {
            int[] values = [1, 2, 100, 200, 300, 400, 2];
            var bytes = new byte[values.Length * sizeof(int)];
            for (int value = 0; value < values.Length; value++)
                BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(value * sizeof(int)), values[value]);
            return bytes;
        }
    }
}
