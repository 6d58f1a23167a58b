using Client.Guide;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Guide;

/// <summary>The guide's series of pages over the map's dispatch windows: one card a tap over a shaded window.</summary>
static class GuideSeries
{
    const float CardWidth = 420;
    const float CardHeight = 128;

    enum Pop
    {
        Part,
        Troops,
        Bans,
    }

    sealed record Page(string Text, Pop Kind, SceneObject? Part, float X, float Y);

    /// <summary>The first level's lesson: the field, the objective, the rewards, then the battle button.</summary>
    public static NewbieGuideManager1 FirstLevel(NVUIWindowPVETask window, Panel root) =>
        Add(
            root,
            "GuideFirstLevel",
            new("Guide_Series_Field", Pop.Troops, null, -260, -90),
            new("Guide_Series_Objective", Pop.Part, window.LevelTargetsDes[0].SceneObject, 270, 120),
            new("Guide_Series_Rewards", Pop.Part, window.textMoneyNum.SceneObject.Parent, 270, 0),
            new("Guide_Series_Battle", Pop.Part, window.m_btnBattle.SceneObject, 270, -150)
        );

    /// <summary>The chapter's last level: the weather that bans some troops, and the stronghold.</summary>
    public static NewbieGuideManager1 LastLevel(NVUIWindowPVETask window, Panel root) =>
        Add(
            root,
            "GuideLastLevel",
            new("Guide_Series_Weather", Pop.Bans, null, -260, 60),
            new("Guide_Series_Stronghold", Pop.Troops, null, -260, -90)
        );

    /// <summary>The first raid: the enemy's base, what a win takes and brings, then the attack button.</summary>
    public static NewbieGuideManager1 FirstRaid(NVUIWindowPVPTask window, Panel root) =>
        Add(
            root,
            "GuideFirstRaid",
            new("Guide_Series_Base", Pop.Troops, null, -260, -90),
            new("Guide_Series_Loot", Pop.Part, window.textCash.SceneObject.Parent, 270, 120),
            new("Guide_Series_Attack", Pop.Part, window.m_btnBattle.SceneObject, 270, -150)
        );

    static NewbieGuideManager1 Add(Panel root, string name, params Page[] pages)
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
            Card(card, page);
        }
        var tap = guide.Group("GuideTap").Fill();
        var catcher = tap.Picture(Skin.Solid, Palette.Night.WithAlpha(0.01f));
        catcher.Fill();
        // A picture lets taps through by default; this one is the whole series' tap.
        catcher.CatchesPointer = true;
        series.objBtn = tap.Object;
        tap.Object.AddComponent<Button>().OnClick.Bind(series.OnClick);
        series.ListStep =
        [
            .. pages.Select(
                (page, index) => guide.Object.Find($"Page{index + 1}") ?? nested.Object.Find($"Page{index + 1}")!
            ),
        ];
        return series;
    }

    static void Card(Panel page, Page content)
    {
        var paper = page.Group("Card")
            .At(Alignment.MiddleCenter, content.X, content.Y, CardWidth, CardHeight)
            .Backed(Skin.Paper);
        paper.Text(content.Text, TextLook.OnPaper).Fill(new Edges(Left: 16, Bottom: 40, Right: 16, Top: 12));
        paper
            .Text("Guide_Series_Tap", TextLook.OnPaper with { Size = 14 })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 8, CardWidth - 32, 20);
    }
}
