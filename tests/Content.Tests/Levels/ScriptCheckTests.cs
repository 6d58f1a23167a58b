using Content.Levels.Scripting;

namespace Content.Tests.Levels;

public sealed class ScriptCheckTests
{
    static readonly Troop Tanks = new("Stoat", "C4", "Tanks");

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

    static IEnumerable<string> DeadEnds(Action<Sequence> write) => ScriptChecks.DeadEnds(new Draft(write).Build());

    sealed class Draft(Action<Sequence> write) : BattleScript(1, 1)
    {
        protected override void Write(Sequence script) => write(script);
    }
}
