using System.IO;
using System.Reflection;
using System.Runtime.Loader;

namespace Server.Battles;

/// <summary>
/// A private copy of the simulation and of everything whose singletons it uses. The battle keeps its state in
/// process-wide singletons, and the embedded server shares its process with the game's own battle, so each replayer
/// runs in a context of its own that the game never sees.
/// </summary>
sealed class SimulationContext : AssemblyLoadContext
{
    /// <summary>The assemblies that hold battle state; everything else is shared with the server.</summary>
    static readonly string[] Isolated = ["Server", "ZRGame.Simulation", "ZRData", "ZRLibrary", "Engine.Maths"];

    readonly string folder;

    public SimulationContext()
        : base("Battle replays", isCollectible: true) =>
        folder =
            Path.GetDirectoryName(typeof(SimulationContext).Assembly.Location)
            ?? throw new InvalidOperationException("The server's assembly has no folder.");

    /// <summary>True in the code of a private copy, false in the server's own.</summary>
    public static bool IsInsideOne =>
        GetLoadContext(typeof(SimulationContext).Assembly) is { } context && context != Default;

    protected override Assembly? Load(AssemblyName name) =>
        Array.IndexOf(Isolated, name.Name) >= 0 ? LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll")) : null;
}
