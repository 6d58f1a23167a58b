using Client.Battle.Director;
using Client.WorldMapClassic.Canvas;
using Content.Director;
using Engine.Maths;
using Salient;
using ZRGame.Flow;
using ZRGame.ScriptedEvents;

namespace Journeys.WorldMap;

/// <summary>
/// The first map under --dev, past the guide, with its row of buttons along the bottom: a talk from either side, whose
/// box and officer stand over that row, fades out each button that they cover at every common size of the screen, as
/// the talk's catcher takes every tap then, and the buttons come back whole once the talk is read.
/// </summary>
sealed class ClassicTalkClearJourney : GameJourney
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600), (1920, 1080), (1366, 768)];

    static readonly string[] Row = ["Foundation", "BtnSearchPvP", "BtnFightPath", "BtnBattleLog"];

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
        });
        OpenLevels(1, 1);
        Enter(SceneKeys.MapClassic);
        Player.Advance(3);
        List<string> shown = [];
        foreach (var officer in new[] { Officer.Allied, Officer.Enemy })
            shown.AddRange(Talk(officer));
        Assert.True(shown.Count == 0, string.Join("\n", shown));
    }

    /// <summary>The buttons that show under the officer's frame or the talk's box, at each size.</summary>
    List<string> Talk(Officer officer)
    {
        var line = officer.Line(Mood.Calm);
        line.TextId = "Tutorial_RegionMap_Support_1";
        bool read = false;
        UIMapCanvas.Instance!.OpenCommandDialog([line], () => read = true);
        List<string> shown = [];
        var side = officer.Side == GEDialogue.PositionType.BottomLeft ? "left" : "right";
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : Sizes)
        {
            Screen.Resize(width, height);
            Player.Advance(0.5f);
            Look($"classic-talk-{side}-{width}x{height}");
            shown.AddRange(ShowingUnder().Select(under => $"{width}x{height}, {side}: {under}"));
        }
        Player.TapAt(new(Screen.Width / 2f, Screen.Height / 2f));
        Player.WaitUntil(() => read, 5, "the talk to end at a tap");
        Player.Advance(0.5f);
        foreach (var button in RowButtons())
            Assert.True(
                button.GetComponent<OpacityGroup>() is null or { Alpha: 1, CatchesPointer: true, Interactable: true },
                $"{button.Name} stays faded after the talk"
            );
        return shown;
    }

    static IEnumerable<string> ShowingUnder()
    {
        var talk = GameUIDialogManager.Instance!;
        var box = talk
            .m_Dialog_Content.Select(label => label.SceneObject.Parent!)
            .Single(box => box.ActiveInHierarchy)
            .GetUIRect()
            .ScreenArea;
        var figures = GameUIIcon3DManager.Instance!;
        Assert.True(figures.Speaking is not null, "no officer's figure shows beside the talk");
        var figure = figures.FrameArea(figures.Speaking!.Value)!.Value;
        foreach (var button in RowButtons())
        {
            var area = button.GetUIRect().ScreenArea;
            if (button.GetComponent<OpacityGroup>() is { Alpha: 0, CatchesPointer: false })
                continue;
            if (figure.Overlaps(area))
                yield return $"the officer's figure {figure} stands over {button.Name} {area}, which shows";
            if (box.Overlaps(area))
                yield return $"the talk's box {box} stands over {button.Name} {area}, which shows";
        }
    }

    static IEnumerable<SceneObject> RowButtons()
    {
        var window = UIMapCanvas.Instance!.m_objWndMap!;
        foreach (var name in Row)
        {
            var button = window.Find(name);
            Assert.True(button is { ActiveInHierarchy: true }, $"{name} does not stand on the first map's bottom row");
            yield return button!;
        }
    }
}
