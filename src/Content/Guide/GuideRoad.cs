namespace Content.Guide;

/// <summary>
/// The guide at the base, lesson by lesson in the order of the road: the class that runs each phase, what it keeps
/// hidden, and the elements of its steps. The server's table of the same road is the one that moves the status.
/// </summary>
static class GuideRoad
{
    /// <summary>One element: the target's id, the talk shown with it and its layout.</summary>
    public sealed record Element(string Id, string Layout, string Talk = "", float Width = 0, float Height = 0);

    public sealed record Lesson(int Status, int Sub, string State, string[] Params, int[] Buildings, string[] Buttons)
    {
        public Dictionary<int, Element[]> Steps { get; init; } = [];
    }

    const string Research = "1";
    const string Chests = "2";
    const string Map = "5";

    /// <summary>What a new player does not see until the lessons reach it.</summary>
    static readonly string[] Extras =
    [
        "2",
        "3",
        "4",
        "14",
        "15",
        "30",
        "Gift_Login",
        "Gift_Newbie",
        "Gift_BaseLevelUp",
    ];

    static readonly string[] EarlyButtons = [Map, .. Extras];

    /// <summary>Every button that a lesson hides, each shown again as its phase ends.</summary>
    public static IEnumerable<string> HiddenButtons => All.SelectMany(lesson => lesson.Buttons).Distinct();

    static Element Talk(string talk) => new("0", "Hint", talk);

    static Element Tap(
        string id,
        string label,
        string corner = "TopRight",
        float x = 48,
        float y = 48,
        string? open = null
    ) => new(id, $"Click(Label{{{corner}}}{{{label}}}{{{x}}}{{{y}}})" + (open is null ? "" : $"(Open{{{open}}})"));

    /// <summary>
    /// Canvas units right of a target: the hand lies from the target's centre to about 70 units down and right, and a
    /// label nearer than this would stand over it.
    /// </summary>
    const float BesideHandX = 160;

    /// <summary>Canvas units across the light round a chest on the supply centre's table.</summary>
    const float ChestLight = 170;

    /// <summary>A tap on a control of a window: a frame round the whole control, and the label beside the frame.</summary>
    static Element Press(string id, string label) =>
        new(id, $"Click(Outline)Rect(Label{{TopRight}}{{{label}}}{{0}}{{0}})");

    static Element Look(string id, string talk, string layout = "Hint(Outline)Rect") => new(id, layout, talk);

    const string Garrison = "30";

    /// <summary>
    /// The way to the map; once the garrison's lesson has said that the defence is posted whenever the player likes,
    /// the Garrison button stays open beside it.
    /// </summary>
    static Lesson EnterMap(int status, int sub, string talk, string[] buttons) =>
        new(status, sub, "StoryEnterMap", [], [], buttons)
        {
            Steps =
            {
                [0] =
                [
                    Talk(talk),
                    Tap(
                        Map,
                        "Guide_Label_Map",
                        "TopLeft",
                        -48,
                        open: (status, sub).CompareTo((82, 0)) > 0 && !buttons.Contains(Garrison) ? Garrison : null
                    ),
                ],
            },
        };

    public static readonly IReadOnlyList<Lesson> All =
    [
        new(51, 0, "StoryEnterHome", [], [1, 2], EarlyButtons)
        {
            Steps =
            {
                [1] =
                [
                    Talk("Guide_51_1"),
                    Look("HQ_1", "Guide_51_2", "Hint(Label{BottomRight}{Guide_Label_HQ}{80}{-40})"),
                ],
            },
        },
        new(52, 0, "StoryUnlockBuilding", [Research], [2], EarlyButtons) { Steps = { [0] = [Talk("Guide_52_1")] } },
        new(53, 0, "StoryShowElement", [], [2], EarlyButtons)
        {
            Steps =
            {
                [0] =
                [
                    Tap("TG_1", "Guide_Label_Research", "BottomRight", BesideHandX, -40),
                    Look("TG_Lv1", "Guide_53_1"),
                    Press("TG_Back", "Guide_Label_Back"),
                ],
            },
        },
        new(54, 0, "StoryCreateTroop", [], [2], EarlyButtons)
        {
            Steps =
            {
                [0] =
                [
                    Talk("Guide_54_1"),
                    Tap("JZ_Slot", "Guide_Label_Slot", "BottomRight", BesideHandX, -40),
                    Press("JZ_INF", "Guide_Label_Infantry"),
                    Press("JZ_ID2", "Guide_Label_Unit"),
                    Look("JZ_Resource", "Guide_54_2"),
                    Press("JZ_Form1", "Guide_Label_Form"),
                ],
                [1] = [Talk("Guide_54_3")],
            },
        },
        new(55, 0, "StoryUpgradeCommand", [], [2], EarlyButtons)
        {
            Steps =
            {
                [0] =
                [
                    Talk("Guide_55_1"),
                    Tap("HQ_1", "Guide_Label_TapHQ", "BottomRight", BesideHandX, -40),
                    Look("HQ_2", "Guide_55_2"),
                    Look("HQ_4", "Guide_55_3"),
                    Press("HQ_3", "Guide_Label_Upgrade"),
                    Press("HQ_5", "Guide_Label_Confirm"),
                ],
            },
        },
        new(56, 0, "StoryUpgradeTroop", [], [2], EarlyButtons)
        {
            Steps =
            {
                [0] =
                [
                    Talk("Guide_56_1"),
                    Tap("UpTank", "Guide_Label_Tank", "BottomRight", BesideHandX, -40),
                    Press("UpTank_Upgrade1", "Guide_Label_Advance"),
                    Look("UpTank_1", "Guide_56_2"),
                    Look("UpTank_2", "Guide_56_3"),
                    Press("UpTank_Upgrade2", "Guide_Label_Confirm"),
                ],
                [1] = [Press("UpTank_Back", "Guide_Label_Back")],
            },
        },
        new(57, 0, "StoryUnlockBuilding", [Chests], [], EarlyButtons) { Steps = { [0] = [Talk("Guide_57_1")] } },
        new(58, 0, "StoryOpenCard", [], [], EarlyButtons)
        {
            Steps =
            {
                [0] =
                [
                    Tap("SC_1", "Guide_Label_Chests", "BottomRight", BesideHandX, -40),
                    // A light round the chest alone, that leaves its name above and its price below whole, and the
                    // label under the price, clear of the light and of the next chest.
                    new(
                        "SC_2",
                        "Click(Desk)(Label{BottomRight}{Guide_Label_Chest}{24}{-176})",
                        "Guide_58_1",
                        ChestLight,
                        ChestLight
                    ),
                    Press("SC_3", "Guide_Label_Buy"),
                ],
                [1] = [Talk("Guide_58_2"), Press("SC_Back", "Guide_Label_Back")],
            },
        },
        EnterMap(71, 0, "Guide_71_1", Extras),
        new(72, 0, "StoryShowElement", [], [], Extras) { Steps = { [0] = [Talk("Guide_72_1")] } },
        EnterMap(81, 0, "Guide_81_1", Extras),
        new(82, 0, "StoryShowElement", [], [], ["2", "3", "4", "14", "15"])
        {
            Steps =
            {
                [0] =
                [
                    Talk("Guide_82_1"),
                    Press("30", "Guide_Label_Garrison"),
                    Look("30_1", "Guide_82_2"),
                    Look("defend_gold_desc", "Guide_82_3"),
                    Look("30_2", "Guide_82_4"),
                ],
            },
        },
        EnterMap(82, 1, "Guide_82_5", ["14", "15"]),
        EnterMap(82, 2, "Guide_82_6", []),
        new(82, 3, "StoryShowElement", [], [], []) { Steps = { [0] = [Talk("Guide_82_7")] } },
        EnterMap(90, 0, "Guide_90_1", []),
        EnterMap(95, 0, "Guide_95_1", []),
        EnterMap(100, 0, "Guide_100_1", []),
        EnterMap(105, 0, "Guide_105_1", []),
        EnterMap(110, 0, "Guide_110_1", []),
        EnterMap(120, 0, "Guide_120_1", []),
    ];
}
