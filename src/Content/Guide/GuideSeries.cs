using Client.Guide;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Guide;

/// <summary>The guide's series of pages over the map's dispatch windows: one card a tap over a shaded window.</summary>
static class GuideSeries
{
    // Wide and low, so that the card fits the strip below the map, the one place that hides none of a window.
    const float CardWidth = 500;
    const float CardHeight = 60;
    const float TapWidth = 112;

    enum Pop
    {
        Part,
        Troops,
        Bans,
    }

    /// <summary>
    /// A page: its text, what pops when it shows, and the parts of the window that it names; with the words beside its
    /// tap, which turn the page unless the page says that its tap does more.
    /// </summary>
    sealed record Page(string Text, Pop Kind, SceneObject? Part, params SceneObject[] Named)
    {
        public string Tap { get; init; } = TurnText;
    }

    const string TurnText = "Guide_Series_Tap";

    /// <summary>The first level's lesson: the field, the objective, the rewards, then the battle button.</summary>
    public static NewbieGuideManager1 FirstLevel(NVUIWindowPVETask window, Panel root, UIRect room) =>
        PassingOn(
            Add(
                root,
                room,
                InSight(window.m_pveTaskPanel, room, window.BanBattleText.SceneObject),
                "GuideFirstLevel",
                new("Guide_Series_Field", Pop.Troops, null, window.rtImgMap.SceneObject),
                new(
                    "Guide_Series_Objective",
                    Pop.Part,
                    window.LevelTargetsDes[0].SceneObject,
                    window.LevelTargetsDes[0].SceneObject.Parent!,
                    Line(window.EnemyNameText)
                ),
                new(
                    "Guide_Series_Rewards",
                    Pop.Part,
                    window.textMoneyNum.SceneObject.Parent,
                    Line(window.textMoneyNum).Parent!
                ),
                // The series' end starts the battle, so the last tap says so rather than promise another page.
                new("Guide_Series_Battle", Pop.Part, window.m_btnBattle.SceneObject, window.m_btnBattle.SceneObject)
                {
                    Tap = "Guide_Series_Tap_Battle",
                }
            ),
            window.BtnBack,
            window.m_btnBattle
        );

    /// <summary>The stronghold level of the first chapter: the weather that bans some troops, and the stronghold.</summary>
    public static NewbieGuideManager1 LastLevel(NVUIWindowPVETask window, Panel root, UIRect room) =>
        PassingOn(
            Add(
                root,
                room,
                InSight(window.m_pveTaskPanel, room, window.BanBattleText.SceneObject),
                "GuideLastLevel",
                new("Guide_Series_Weather", Pop.Bans, null, window.rtWeatherDetail.SceneObject),
                new("Guide_Series_Stronghold", Pop.Troops, null, window.rtImgMap.SceneObject)
            ),
            window.BtnBack,
            window.m_btnBattle
        );

    /// <summary>The first raid: the enemy's base, what a win takes and brings, then the attack button.</summary>
    public static NewbieGuideManager1 FirstRaid(NVUIWindowPVPTask window, Panel root, UIRect room) =>
        PassingOn(
            Add(
                root,
                room,
                InSight(window.m_pvpTaskPanel, room, window.ShelterTaskIdText.SceneObject),
                "GuideFirstRaid",
                new("Guide_Series_Base", Pop.Troops, null, window.rtImgMap.SceneObject),
                new("Guide_Series_Loot", Pop.Part, window.textCash.SceneObject.Parent, Line(window.textCash)),
                // The pay is more than the funds: it names the two parts, so that a win's sum reads right.
                new("Guide_Series_Pay", Pop.Part, window.textMoneyNum2.SceneObject.Parent, Line(window.textMoneyNum2)),
                new("Guide_Series_Attack", Pop.Part, window.m_btnBattle.SceneObject, window.m_btnBattle.SceneObject)
                {
                    Tap = "Guide_Series_Tap_Attack",
                }
            ),
            window.btnClose,
            window.m_btnBattle
        );

    /// <summary>The window's ways out, which a tap reaches past the pages.</summary>
    static NewbieGuideManager1 PassingOn(NewbieGuideManager1 series, params Button[] ways)
    {
        series.passOn = [.. ways.Select(way => way.SceneObject)];
        return series;
    }

    /// <summary>
    /// What a page's card must leave in sight unless the page names it: the window's title and close button, each line
    /// of its facts, its map and its buttons.
    /// </summary>
    static UIRect[] InSight(SceneObject panel, UIRect frame, params SceneObject[] more) =>
        [
            .. frame
                .SceneObject.Children.Where(part => part.Name is "Title" or "Close")
                .Select(part => part.GetUIRect()),
            .. panel.Find("Facts")!.Children.Select(row => row.GetUIRect()),
            panel.Find("ImgMap")!.GetUIRect(),
            .. panel.Find("Buttons")!.Children.Select(button => button.GetUIRect()),
            .. more.Select(part => part.GetUIRect()),
        ];

    /// <summary>A fact's whole line, or a reward's group: the figure's row is the label's parent, the line above it.</summary>
    static SceneObject Line(Label figure) => figure.SceneObject.Parent!.Parent!;

    static NewbieGuideManager1 Add(Panel root, UIRect room, UIRect[] clear, string name, params Page[] pages)
    {
        var guide = root.Group(name).Fill();
        var series = guide.Object.AddComponent<NewbieGuideManager1>();
        var nested = guide.Group("Pages").Fill();
        foreach (var (page, index) in pages.Select((page, index) => (page, index)))
        {
            // A page that pops the troops looks for them from its grandparent, and one that pops the ban icons
            // finds the window three levels up; each lies where it finds what it needs.
            var parent = page.Kind == Pop.Bans ? nested : guide;
            var card = parent.Group($"Page{index + 1}").Fill().Hidden();
            var step = page.Kind switch
            {
                Pop.Troops => card.Object.AddComponent<NewbieGuideStep114>(),
                Pop.Bans => card.Object.AddComponent<NewbieGuideStep162>(),
                _ => card.Object.AddComponent<NewbieGuideStep>(),
            };
            step.transScale = page.Part?.GetUIRect();
            Card(card, page, room, clear);
        }
        var tap = guide.Group("GuideTap").Fill();
        var catcher = tap.Picture(Skin.Solid, Palette.Night.WithAlpha(0.01f));
        catcher.Fill();
        // A picture lets taps through by default; this one is the whole series' tap.
        catcher.CatchesPointer = true;
        series.objBtn = tap.Object;
        var press = tap.Object.AddComponent<SeriesTap>();
        press.series = series;
        press.OnClick.Bind(series.OnClick);
        series.ListStep =
        [
            .. pages.Select(
                (page, index) => guide.Object.Find($"Page{index + 1}") ?? nested.Object.Find($"Page{index + 1}")!
            ),
        ];
        return series;
    }

    static void Card(Panel page, Page content, UIRect room, UIRect[] clear)
    {
        // The guide's frame round what the page names; the card stands beside it, placed when the page shows.
        var frame = page.Group("Frame").At(Alignment.MiddleCenter, 0, 0, 0, 0).Backed(Skin.Rim, Palette.Gold);
        frame.Object.GetComponent<Graphic>()!.CatchesPointer = false;
        var paper = page.Group("Card").At(Alignment.MiddleCenter, 0, 0, CardWidth, CardHeight).Backed(Skin.Paper);
        var words = paper
            .Text(content.Text, TextLook.OnPaper with { Size = 16 })
            .Fill(new Edges(Left: 16, Bottom: 0, Right: TapWidth + 8, Top: 0))
            .Aligned(Alignment.MiddleLeft);
        paper
            .Text(content.Tap, TextLook.OnPaper with { Size = 14, Color = Palette.Rust })
            .OneLine()
            .At(Alignment.MiddleRight, -12, 0, TapWidth - 12, 20)
            .Aligned(Alignment.MiddleRight);
        var beside = page.Object.AddComponent<DispatchLessonCard>();
        (beside.card, beside.frame, beside.room, beside.words) = (
            paper.Rect,
            frame.Rect,
            room,
            words.SceneObject.GetComponent<Label>()!
        );
        (beside.paper, beside.plainPaper) = (paper.Object.GetComponent<Image>(), Skin.PaperPlain);
        beside.parts = [.. content.Named.Select(part => part.GetUIRect())];
        beside.clear = [.. clear];
    }
}
