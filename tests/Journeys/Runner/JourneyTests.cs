/*
 * Turns each play that the shared pool queued in its constructor into a test case, which only
 * awaits the outcome by name.
 */
using System.Threading.Tasks;
using Engine.Desktop;

namespace Journeys.Runner;

/// <summary>Every journey, without a window and then in one. To play just one, run this program with its name.</summary>
public class JourneyTests(JourneyPool pool) : IClassFixture<JourneyPool>
{
    public static TheoryData<string> Names => [.. JourneyPool.Names(inWindow: false)];
    /// <summary>
    /// Leaves out headless-only journeys, for which the pool has no window run to look up.
    /// </summary>
    public static TheoryData<string> WindowNames => [.. JourneyPool.Names(inWindow: true)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Plays(string journey) => AssertPassed(await pool.Outcome(journey, inWindow: false));

    [WindowTheory]
    [MemberData(nameof(WindowNames))]
    public async Task PlaysInAWindow(string journey) => AssertPassed(await pool.Outcome(journey, inWindow: true));

    static void AssertPassed(string? failure) => Assert.True(failure is null, failure);

    sealed class WindowTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// Without a display the pool queues no window plays, so Outcome would throw on the missing
        /// key.
        /// </summary>
        public WindowTheoryAttribute() => Skip = DesktopHost.HasDisplay ? null : "Needs a display: run under xvfb-run";
    }
}
