/*
 * Compares the texts of skills and weathers with the shares of their buffs, in fixed examples, in
 * an altered copy, and over every skill in the roster and every weather. A text is worked out from
 * the buffs that its own record holds, so a record copied with other buffs must read differently.
 */
using Content.Army;
using Content.Skills;
using Content.Weather;

namespace Content.Tests.Skills;

/// <summary>A skill's or a weather's text names the shares that its buffs give, so that it follows a changed buff.</summary>
public class BuffTextsTests
{
    [Fact]
    public void A_text_names_its_buffs_shares_in_their_order()
    {
        Assert.Equal("10% harder to hit while not moving.", SkillBook.DigIn.Text);
        Assert.Equal("Turns 20% tighter and is 10% harder to hit.", SkillBook.Aces.Text);
        Assert.Equal("Friendly troops in sight reload 8% faster.", SkillBook.CommandRadio.Text);
        Assert.Equal("Snow slows every troop by 15%.", Weathers.All.Single(weather => weather.Name == "Snow").Text);

        // The copy keeps the wording and changes only the buff: a share of 0.25 must read as 25%.
        var tuned = SkillBook.TunedEngine with { Buffs = [new("SpeedUp", 0.25f)] };
        Assert.Equal("Moves 25% faster.", tuned.Text);
    }

    [Fact]
    public void Every_text_is_whole_and_one_that_names_a_buff_it_lacks_fails()
    {
        var skills = Roster.All.SelectMany(unit => unit.Class.Innate.Concat(unit.Class.StarSkills)).Distinct();
        // A brace left in a text would be a placeholder that was never filled.
        foreach (string text in skills.Select(skill => skill.Text).Concat(Weathers.All.Select(weather => weather.Text)))
            Assert.DoesNotContain('{', text);

        // With no buffs the placeholder has nothing to name, and reading Text must throw, not show
        // a gap.
        var unnamed = SkillBook.DigIn with { Buffs = [] };
        Assert.Throws<FormatException>(() => unnamed.Text);
    }
}
