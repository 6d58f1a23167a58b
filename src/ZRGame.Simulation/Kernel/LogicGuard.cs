using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// While a battle runs, the state that its logic owns changes only in a tick or in a call posted to the logic
/// thread. Debug builds, and so every test, throw at a change made anywhere else, naming the member.
/// </summary>
public static class LogicGuard
{
    static volatile bool armed;

    [ThreadStatic]
    static int playingLogic;

    /// <summary>True from the start of a battle to its stop.</summary>
    public static bool IsArmed => armed;

    [Conditional("DEBUG")]
    public static void Changing([CallerMemberName] string member = "")
    {
        if (armed && !LogicScope.IsActive && playingLogic == 0)
            throw new InvalidOperationException(
                $"{member} belongs to the battle's logic: change it in a tick or through TaskManager.PostLogicCall."
            );
    }

    /// <summary>
    /// Lets the calling thread change logic state between ticks until <see cref="StopPlayingLogic"/>: for a test that
    /// steps a battle by hand and sets up its teams as the logic would. Events still wait for their frame.
    /// </summary>
    public static void PlayLogic() => playingLogic++;

    public static void StopPlayingLogic() => playingLogic--;

    internal static void Arm() => armed = true;

    internal static void Disarm() => armed = false;
}
