/*
 * Checks that ScriptChecks.DeadEnds reports battle scripts that could never complete and passes a
 * sound one. Short scripts are written as lambdas, which Draft turns into a BattleScript so that
 * DeadEnds can build and check them. One test instead spoils a real level after it is built, then
 * follows the reported path and line back to the source on disk, so it needs the repository around
 * the test binaries.
 */
using System.IO;
using Content.Levels.Chapter1;
using Content.Levels.Scripting;
using ZRGame.ScriptedEvents.Handlers;

namespace Content.Tests.Levels;

public sealed class ScriptCheckTests
{
    static readonly Troop Tanks = new("Stoat", "C4", "Tanks");

    /// <summary>
    /// Each key is a piece of the message that its script must cause. Assert.Single also demands
    /// exactly one fault, so a script here must break one rule and keep the rest. In "Tanks|Tnaks"
    /// only the second name is unknown, and only that one may be reported.
    /// </summary>
    static readonly Dictionary<string, Action<Sequence>> Faulty = new()
    {
        ["never lifts the loading screen"] = script => script.Enemy(Tanks).FightToTheEnd(),
        ["has no teams"] = script => script.Enemy().Reveal().FightToTheEnd(),
        ["names the tag Tnaks"] = script => script.Enemy(Tanks).Reveal().WhenKilled("Tanks|Tnaks").FightToTheEnd(),
        ["names the tag Guns"] = script => script.Enemy(Tanks).Reveal().Hold("Guns").FightToTheEnd(),
        ["never resumes"] = script => script.Pause().Reveal().Deploy(40).FightToTheEnd(),
        ["without pausing"] = script => script.Reveal().Deploy(40).FightToTheEnd(),
        ["cannot be won"] = script => script.Reveal().WhenPlayerGone().Lose(),
    };

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_script_that_could_never_complete_is_refused(string fault) =>
        Assert.Contains(fault, Assert.Single(DeadEnds(Faulty[fault])));

    [Fact]
    public void A_defence_needs_no_ending_and_may_name_its_headquarters() =>
        Assert.Empty(DeadEnds(script => script.Pause().Reveal().DeployDefence().Assault().Protect("TagA1").Resume()));

    [Fact]
    public void A_fault_in_a_levels_script_is_named_by_the_line_that_wrote_it()
    {
        var script = new GallowsRidge().Build();
        var hold = script.GetComponentInChildren<GEHandlerSetTeamStateHold>(includeInactive: true)!;
        // The tag is changed on the built handler, so the source still holds the sound call and
        // the reported line must lead to it.
        hold.Tag = "Forts";

        var fault = Assert.Single(ScriptChecks.DeadEnds(script));
        // A fault reads "path:line: message". Cutting at the first colon followed by a space
        // leaves "path:line", which splits into the path and a line number counted from 1.
        var place = fault[..fault.IndexOf(": ", StringComparison.Ordinal)].Split(':');
        Assert.Equal("Levels/Chapter1/GallowsRidge.cs", place[0]);
        Assert.EndsWith(": Hold names the tag Forts, which no team has", fault);
        // The symbols give the first line of the statement that chains the call.
        Assert.Contains("Hold(", string.Join('\n', SourceLines(place[0]).Skip(int.Parse(place[1]) - 1).Take(12)));
    }

    static IEnumerable<string> SourceLines(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the binaries' folder to the one that holds the solution. If no parent holds
        // it, the loop runs past the root and fails on a null folder.
        while (!File.Exists(Path.Combine(folder.FullName, "Salient.slnx")))
            folder = folder.Parent!;
        return File.ReadLines(Path.Combine(folder.FullName, "src", "Content", path));
    }

    static IEnumerable<string> DeadEnds(Action<Sequence> write) => ScriptChecks.DeadEnds(new Draft(write).Build());

    sealed class Draft(Action<Sequence> write) : BattleScript(1, 1)
    {
        protected override void Write(Sequence script) => write(script);
    }
}
