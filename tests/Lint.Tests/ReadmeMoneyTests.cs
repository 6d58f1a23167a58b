using System.Globalization;
using System.Text.RegularExpressions;
using Content.Interface;
using Server.Game;
using ZRData.Save;
using ZRData.Tables;

namespace Lint;

/// <summary>
/// The README's account of what the clock pays and what the headquarters costs is the server's rule and the tables'
/// rows, so that a changed figure in either shows here rather than in a player's surprise.
/// </summary>
public sealed partial class ReadmeMoneyTests
{
    const int SecondsPerHour = 3600;

    /// <summary>The cups at which the README tells what the garrison pays a player who wins raids.</summary>
    const int ToldCups = 2000;

    static readonly string Readme = SourceTree.Docs().Single(doc => doc.Path == "README.md").Text;

    static Conf Tables => WiringTests.GameTables;

    [Fact]
    public void TheReadmeTellsTheMoneyPointsTheGarrisonAndTheFirstUpgradesWaitAsTheGameHasThem()
    {
        var rule = MoneyPoints.Rule;
        string[] told =
        [
            $"A money point pays {Money(rule.BaseAmount)} and {Money(rule.AmountPerLevel)} more for each level",
            $"one comes every {NumberWords.Of(rule.Period / SecondsPerHour)} hours, and {NumberWords.Of(rule.Cap)} wait at most",
            $"The garrison pays {Money(Garrison.Rate(PlayerWithCups(0), Tables))} an hour",
            string.Create(
                CultureInfo.InvariantCulture,
                $"({Money(Garrison.Rate(PlayerWithCups(ToldCups), Tables))} with {ToldCups:N0} cups)"
            ),
            $"holds {DataSave.ShelterMoneyPeriodsHeld * DataSave.ShelterMoneyPeriod / SecondsPerHour} hours of it",
            $"the upgrade takes {NumberWords.Minutes(SecondChaptersHeadquarters().UpgradeTime)}",
            $"also while the game is closed, up to {NumberWords.Of(rule.Cap)}; a tap on one pays it",
            $"The second chapter asks for the headquarters' {Ordinals[SecondChaptersHeadquarters().Level]} level",
        ];
        var prose = Regex.Replace(Readme, @"\s+", " ");
        Assert.All(told, words => Assert.Contains(words, prose));
    }

    [Fact]
    public void TheReadmesTableOfTheHeadquartersGivesWhatTheServerPaysAndTheTablesAsk()
    {
        var rows = Row()
            .Matches(Readme)
            .ToDictionary(row => int.Parse(row.Groups["level"].Value, CultureInfo.InvariantCulture));
        var levels = Tables.BuildingInfoCommand.GetItems().Where(row => row.Level >= 2).ToList();
        Assert.Equal(levels.Select(row => row.Level), rows.Keys);
        int garrison = Garrison.Rate(PlayerWithCups(0), Tables);
        foreach (var level in levels)
        {
            var next = Tables.BuildingInfoCommand.IndexLevel.Find(level.Level + 1);
            var row = rows[level.Level].Groups;
            Assert.Equal(
                (
                    level.Level,
                    Money(MoneyPoints.Rule.Amount(level.Level)),
                    Money(garrison),
                    next is null ? "-" : Money(next.UpgradeMoney),
                    next is null ? "-" : Hours(next.UpgradeTime)
                ),
                (level.Level, row["point"].Value, row["garrison"].Value, row["next"].Value, row["built"].Value)
            );
        }
    }

    static readonly string[] Ordinals = ["none", "first", "second", "third", "fourth", "fifth", "sixth"];

    /// <summary>The headquarters' level that the second chapter's first level asks for.</summary>
    static BuildingInfoCommandItem SecondChaptersHeadquarters() =>
        Tables.BuildingInfoCommand.IndexLevel.Find(Tables.ChapterLevel(2, 1)!.NeedPlayerLevel)!;

    static DataSave PlayerWithCups(int cups) => new(Tables) { player = new() { combatPower = cups } };

    static string Money(int amount) => string.Create(CultureInfo.InvariantCulture, $"{amount:N0}K");

    static string Hours(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(double)seconds / SecondsPerHour:0.##} h");

    /// <summary>A row of the table of the headquarters' levels: the level, then the money of a point and the garrison.</summary>
    [GeneratedRegex(
        @"^\| (?<level>\d+) \| (?<point>[\d,]+K) \| (?<garrison>[\d,]+K) \| [^|]+ \| (?<next>[\d,]+K|-) \| (?<built>[\d.]+ h|-) \|$",
        RegexOptions.Multiline
    )]
    private static partial Regex Row();
}
