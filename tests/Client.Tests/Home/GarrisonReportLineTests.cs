/*
 * Checks the sentence that sums up the raids on the garrison, and a few counted texts in their
 * singular and plural forms. A case first puts war reports into the shared save, then builds a
 * handler from the event's data and reads its line. The data decides how many raids are told of
 * and what was lost, while the reports tell which of them broke through. Reports must therefore be
 * set before the line is asked for.
 */
using Client.Tests.Support;
using Client.UI.ServerEvents;

namespace Client.Tests.Home;

/// <summary>The secretary's line over the garrison's report, told from the war reports of the raids it counts.</summary>
public sealed class GarrisonReportLineTests : InterfaceTest
{
    /// <summary>
    /// The time at which the report is raised. A war report at this very second counts, one a
    /// second earlier does not.
    /// </summary>
    const int Raised = 1000;
    /// <summary>
    /// Result codes of a war report as the cases use them: only 1 means that the enemy broke
    /// through, while 2 and 3 are both told as attacks thrown back.
    /// </summary>
    const int Lost = 1,
        Held = 2,
        Drawn = 3;

    /// <summary>War reports as "result@time", newest last.</summary>
    static void Reports(params string[] logs) =>
        DataCenter.GetInstance().GetDataSave().pvpLogs = [
            .. logs.Select(
                (log, i) =>
                    new DataSave.PvPLog
                    {
                        logId = $"raid{i}",
                        result = int.Parse(log.Split('@')[0]),
                        time = int.Parse(log.Split('@')[1]),
                    }
            ),
        ];

    /// <summary>
    /// The data holds three numbers: what is left to claim, how many raids there were, and how much
    /// was carried off in thousands. "500|2|300" therefore reads as 500 to claim, 2 raids and 300K
    /// lost.
    /// </summary>
    static string Line(string data) =>
        new ShelterMoneyHandler(
            new DataSave.Event
            {
                eventId = "g",
                type = "ShelterMoney",
                time = Raised,
                data = data,
            }
        ).RaidLine();

    /// <summary>
    /// The cases vary one thing at a time: raids or none, one or several, lost or held, and money
    /// taken or not. With "0|3|0" and the results Held, Lost, Held, the line tells of 2 attacks
    /// thrown back and one that broke through. Singular and plural are worded apart, so counts of 1
    /// and 2 appear on both sides.
    /// </summary>
    public static TheoryData<string, string[], string> Reports_and_lines =>
        new()
        {
            { "500|0|0", [], "A quiet watch, Commander. Nobody came near the base." },
            {
                "500|2|0",
                [$"{Held}@{Raised}", $"{Drawn}@{Raised + 60}"],
                "The enemy struck 2 times, and the garrison threw back every attack."
            },
            // A raid lost before the report was raised belongs to an earlier report.
            {
                "500|1|0",
                [$"{Lost}@{Raised - 1}", $"{Held}@{Raised + 5}"],
                "The enemy struck once, and the garrison threw back the attack."
            },
            {
                "0|1|0",
                [$"{Lost}@{Raised}"],
                "The enemy struck once and broke through, but the garrison had gathered nothing for them to carry off."
            },
            {
                "0|3|0",
                [$"{Held}@{Raised}", $"{Lost}@{Raised + 10}", $"{Held}@{Raised + 20}"],
                "The enemy struck 3 times: the garrison threw back 2 attacks, and the one that broke through found "
                    + "nothing to carry off."
            },
            {
                "0|2|0",
                [$"{Lost}@{Raised}", $"{Lost}@{Raised + 10}"],
                "The enemy struck 2 times and broke through, but the garrison had gathered nothing for them to carry off."
            },
            {
                "0|3|0",
                [$"{Lost}@{Raised}", $"{Held}@{Raised + 10}", $"{Lost}@{Raised + 20}"],
                "The enemy struck 3 times: the garrison threw back one attack, and the 2 that broke through found "
                    + "nothing to carry off."
            },
            {
                "500|1|300",
                [$"{Lost}@{Raised}"],
                "The enemy struck once and carried off 300K before the garrison drove them out."
            },
            // Nothing left to claim, though the garrison gathered: the line says where it went.
            {
                "0|1|300",
                [$"{Lost}@{Raised}"],
                "The enemy struck once and carried off all 300K that the garrison had gathered, so nothing is left to claim."
            },
            // Money lost tells of a lost raid even where the war reports have been dropped.
            { "500|2|300", [], "The enemy struck 2 times and carried off 300K before the garrison drove them out." },
        };

    [Theory]
    [MemberData(nameof(Reports_and_lines))]
    public void The_line_says_who_won_the_raids_and_what_was_taken(string data, string[] logs, string line)
    {
        // Replaces the whole list of war reports, so a case with an empty array also clears what
        // stood there.
        Reports(logs);
        Assert.Equal(line, Line(data));
    }

    [Theory]
    [InlineData("G_MsgStaminaRecoverConfirm_Lable_Desc", 1, "You can refill once more today.")]
    [InlineData("G_MsgStaminaRecoverConfirm_Lable_Desc", 4, "You can refill 4 more times today.")]
    [InlineData("G_MsgBattleBuySupply_Text_Desc", 1, "Spend 1 medal on one more spot")]
    [InlineData("G_MsgBattleBuySupply_Text_Desc", 20, "Spend 20 medals on one more spot")]
    [InlineData("G_RankingDivisionRaise_Lable_RankingPoint", 1, "You have reached 1 cup.")]
    [InlineData("G_RankingDivisionRaise_Lable_RankingPoint", 300, "You have reached 300 cups.")]
    [InlineData("Achievement_Info_7", 1, "Keep 1 troop under your command.")]
    [InlineData("Achievement_Info_15", 1, "Serve a day at the front.")]
    [InlineData("Achievement_Info_15", 7, "Serve 7 days at the front.")]
    public void The_game_s_counted_texts_read_right_for_one_and_for_more(string key, int count, string part)
    {
        // The stamina text counts in its second value; the others in their first.
        object[] values = key.Contains("Stamina") ? [10, count] : [count, "Thorn"];
        // The count has to stand at the place that the text reads: for 4 refills the values are 10
        // and 4, for 20 medals they are 20 and "Thorn". Only a part of the text is compared, so
        // the other value need not appear in it.
        Assert.Contains(part, Language.GetInstance().GetText(key, values));
    }
}
