/*
 * Turns the officer's three remarks per chapter into dialogue texts and level plot rows for
 * chapters 2 to 6; chapter 1 has no entry in the table, so it gets no row here. AddData calls
 * AddPlots after it has added the schedules and chapters. AddPlots looks up each chapter's
 * schedule and length in Chapters, has Line register each remark and format it, and passes the
 * results to PlotRow.
 */
using Content.Director;

namespace Content.Levels;

public sealed partial class Campaign
{
    /// <summary>What the officer says on the map when a chapter's first level opens, before its last, and after it.</summary>
    // csharpier-ignore
    static readonly (int Chapter, string Opens, string Eve, string Won)[] Plots =
    [
        (2, "The passes will close with the first heavy snow. Whatever we do in the mountains, we do quickly.",
            "Fort Kessel. Its guns have never been silenced, and its garrison knows it.",
            "Kessel has fallen, and the mountains are ours. High command is already looking south."),
        (3, "A new front, Commander, and a hot one. Water is worth more than fuel down here, and fuel is worth more than men.",
            "Al Mirah is the last port they hold on this coast. Take it, and their army in the desert starves.",
            "The coast is ours from end to end. Now for the road to their capital."),
        (4, "We are ashore on their own soil. From here the road runs straight to the river country, if we can keep to it.",
            "Ashford holds the crossroads of the whole province. Their commander has orders to die there.",
            "Ashford is taken. The road is open, and the river country lies ahead."),
        (5, "Every bridge in the river country is a fortress. We shall need every boat and every engineer we have.",
            "Highwater is the estuary's last port. Their river fleet is waiting to meet us there.",
            "Highwater is ours, and so is the river country. One winter more, and we shall be at their gates."),
        (6, "Their capital at last. They will defend every street, and the winter is on their side.",
            "The citadel is all that is left. When its flag comes down, so does their government.",
            "The citadel has fallen. The war is over, Commander. Go home."),
    ];

    /// <summary>
    /// Adds two rows a chapter: the opening goes on level 1 as its unlock line, while the eve and
    /// the victory share the last level's row as preview and win.
    /// </summary>
    static void AddPlots(ContentData data)
    {
        foreach (var (chapter, opens, eve, won) in Plots)
        {
            // Levels count from 1, so the number of missions is also the last level's number.
            // Chapter 5, for example, is found at index 4 and belongs to schedule 4. A chapter
            // needs at least two levels, or both rows would name the same one.
            int schedule = ScheduleOf(chapter),
                last = Chapters[chapter - 1].Missions.Count;
            data.Add(
                PlotRow(schedule, chapter, 1, unlock: Line(data, $"Plot_{chapter}_Opens", opens, Mood.Calm)),
                PlotRow(
                    schedule,
                    chapter,
                    last,
                    preview: Line(data, $"Plot_{chapter}_Eve", eve, Mood.Grave),
                    win: Line(data, $"Plot_{chapter}_Won", won, Mood.Calm)
                )
            );
        }
    }

    /// <summary>One line of dialogue as the plot table writes it: the officer's look and mood, the text and the voice.</summary>
    static string Line(ContentData data, string key, string text, Mood mood) =>
        $"{Officer.Allied.IconId(mood)},{data.AddText(key, text)},vo_briefing";

    /// <summary>
    /// Schedule, chapter and level together say where the lines belong. A moment that the caller
    /// leaves out stays an empty string, as the defeat line does in each row.
    /// </summary>
    static LevelPlotItem PlotRow(
        int schedule,
        int chapter,
        int level,
        string unlock = "",
        string preview = "",
        string win = ""
    ) =>
        new()
        {
            ["Schedule"] = schedule,
            ["Chapter"] = chapter,
            ["Level"] = level,
            Unlock = unlock,
            Preview = preview,
            Win = win,
            Lose = "",
        };
}
