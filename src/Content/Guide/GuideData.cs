/*
 * Turns the lesson table of GuideRoad and the film's subtitles into rows of string cells, and then
 * checks the same material. AddData writes the phases, their elements, the talk, the hidden
 * buttons and the film's lines to five named tables. Check walks the same lessons again and
 * reports unknown states, targets and layouts, as well as the texts that the guide needs. Talks
 * feeds both passes, so a talk that gets a row also gets its text checked. Nothing is kept between
 * the two: each pass reads the static lessons afresh.
 */
using System.Globalization;
using Client.Guide.Machine;
using Client.Guide.Story;
using Client.Guide.Targets;

namespace Content.Guide;

/// <summary>The guide's rows: its phases, their elements and talk, the buttons it hides and the opening film's lines.</summary>
public sealed class GuideData : Feature
{
    /// <summary>
    /// One voice serves all the talk rows, whatever their text.
    /// </summary>
    const string Voice = "UI_dialog01";
    const string FilmVoice = "vo_briefing";

    /// <summary>The opening film's subtitles, by the second at which each begins.</summary>
    static readonly (float At, string Text)[] FilmLines =
    [
        (1, "Guide_Film_1"),
        (9, "Guide_Film_2"),
        (17, "Guide_Film_3"),
        (25, "Guide_Film_4"),
        (33, "Guide_Film_5"),
        (41, "Guide_Film_6"),
    ];

    /// <summary>
    /// A lesson is keyed by MainTask and SubTask together, since status 82 has four lessons that
    /// differ only in Sub.
    /// </summary>
    public override void AddData(ContentData data)
    {
        foreach (var lesson in GuideRoad.All)
        {
            // The lists become comma-joined cells, and an empty list becomes an empty cell. Lesson
            // 51.0, for example, gives UnlockBuilding "1,2" and an empty Param.
            data.AddCells(
                "NewbieUIState",
                new Dictionary<string, string>
                {
                    ["MainTask"] = Number(lesson.Status),
                    ["SubTask"] = Number(lesson.Sub),
                    ["State"] = lesson.State,
                    ["Param"] = string.Join(',', lesson.Params),
                    ["UnlockBuilding"] = string.Join(',', lesson.Buildings),
                    ["UnlockButton"] = string.Join(',', lesson.Buttons),
                }
            );
            // A lesson adds one element row for each step in its dictionary: 54.0 has steps 0 and
            // 1, so it adds two.
            foreach (var (step, elements) in lesson.Steps)
                data.AddCells("NewbieUIElement", ElementRow(lesson, step, elements));
        }
        // The talk's key serves as both TalkID and Content, so a row is found by the same key that
        // names its text.
        foreach (string talk in Talks())
            data.AddCells(
                "NewbieTaskTalk",
                new Dictionary<string, string>
                {
                    ["TalkID"] = talk,
                    ["CommandPosition"] = "Left",
                    ["CommandAnimation"] = StoryEnterHome.Secretary,
                    ["Voice"] = Voice,
                    ["Content"] = talk,
                }
            );
        // HiddenButtons is already distinct, so a button that several lessons hide gets a single
        // row.
        foreach (string button in GuideRoad.HiddenButtons)
            data.AddCells(
                "NewbieButtonSwitch",
                new Dictionary<string, string> { ["ButtonId"] = button, ["Active"] = "1" }
            );
        // The six subtitles share one vo_name and are told apart by their start times, 1 to 41
        // seconds.
        foreach (var (at, text) in FilmLines)
            data.AddCells(
                "CGVoice",
                new Dictionary<string, string>
                {
                    ["vo_name"] = FilmVoice,
                    ["vo_Subtitle"] = text,
                    ["v0_startTime"] = at.ToString(CultureInfo.InvariantCulture),
                }
            );
    }

    /// <summary>
    /// Packs a step's elements into parallel lists, where the same position in each cell means the
    /// same element. Step 0 of lesson 58 gives ID "SC_1,SC_2,SC_3", Content ",Guide_58_1," and Size
    /// "0;0,170;170,0;0". Blanks must stay as empty entries, and no id, talk or layout may hold a
    /// comma, or the later entries would shift. That is why CameraID still gets its separators.
    /// </summary>
    static Dictionary<string, string> ElementRow(GuideRoad.Lesson lesson, int step, GuideRoad.Element[] elements) =>
        new()
        {
            ["MainTask"] = Number(lesson.Status),
            ["SubTask"] = Number(lesson.Sub),
            ["Step"] = Number(step),
            ["ID"] = string.Join(',', elements.Select(element => element.Id)),
            ["CameraID"] = string.Join(',', elements.Select(_ => "")),
            ["Content"] = string.Join(',', elements.Select(element => element.Talk)),
            ["Layout"] = string.Join(',', elements.Select(element => element.Layout)),
            ["Size"] = string.Join(
                ',',
                elements.Select(element => $"{Number(element.Width)};{Number(element.Height)}")
            ),
        };

    /// <summary>
    /// Elements without talk are dropped here, and Distinct keeps a talk used twice from adding a
    /// second row with the same TalkID.
    /// </summary>
    static IEnumerable<string> Talks() =>
        GuideRoad
            .All.SelectMany(lesson => lesson.Steps.Values)
            .SelectMany(elements => elements)
            .Select(element => element.Talk)
            .Where(talk => talk.Length > 0)
            .Concat(Client.Guide.GuideOver.Talks)
            .Distinct();

    /// <summary>
    /// Only layouts holding "(Label" are read, since one such as "Hint(Outline)Rect" carries no
    /// label to extract.
    /// </summary>
    static IEnumerable<string> Labels() =>
        GuideRoad
            .All.SelectMany(lesson => lesson.Steps.Values)
            .SelectMany(elements => elements)
            .Where(element => element.Layout.Contains("(Label", StringComparison.Ordinal))
            .Select(element => ZRStoryState.GetLabelContent(element.Layout))
            .Distinct();

    /// <summary>
    /// The invariant culture keeps a decimal comma out of the cells, where it would read as a list
    /// separator. Whole numbers print bare, so 51 gives "51".
    /// </summary>
    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public override void Check(ContentCheck check)
    {
        foreach (var lesson in GuideRoad.All)
        {
            string where = $"the guide's lesson {lesson.Status}.{lesson.Sub}";
            check.That(
                StoryStateRegistry.Names.Contains(lesson.State),
                where,
                $"names the state {lesson.State}, which the guide does not know"
            );
            foreach (var element in lesson.Steps.Values.SelectMany(elements => elements))
            {
                // Id "0" is what GuideRoad.Talk gives an element that only speaks, so it is let
                // through without a target.
                check.That(
                    element.Id == "0" || GuideTargets.Has(element.Id),
                    where,
                    $"points at {element.Id}, which is not a target"
                );
                // An element that neither hints nor asks for a tap would stall the guide.
                check.That(
                    element.Layout.Contains("Hint", StringComparison.Ordinal)
                        || element.Layout.Contains("Click", StringComparison.Ordinal),
                    where,
                    $"shows {element.Id} with neither Hint nor Click"
                );
            }
        }
        foreach (string talk in Talks())
            check.Text(talk, "the guide's talk");
        // Labels are looked up with "G_" before the extracted name, whereas talks and film lines
        // are looked up by their bare keys.
        foreach (string label in Labels())
            check.Text("G_" + label, "the guide's labels");
        foreach (var (_, text) in FilmLines)
            check.Text(text, "the opening film");
        // These keys appear in no lesson, so they are listed by hand; a key added to the opening
        // story has to be added here to be checked.
        foreach (
            string text in new[]
            {
                "Tutorial_Base_InputName",
                "Tutorial_Base_NameNeeded",
                "Tutorial_Base_FirstEnterHQ",
                "G_username_button_confirm",
                "G_MsgTroopsNameIllegal_Text_Desc",
                "G_MsgTroopsNameIllegal_Text_Title",
                "G_MsgTroopsNameIllegal_Button_Confirm",
                "G_MsgTroopsNameTaken_Text_Desc",
                "G_MsgTroopsNameStandIn_Text_Desc",
                "G_SkipGuide_Refused_Title",
                "G_SkipGuide_Refused_Desc",
                "G_SkipGuide_Stopped_Desc",
                "G_SkipGuide_Button_Ok",
            }
        )
            check.Text(text, "the opening story");
    }
}
