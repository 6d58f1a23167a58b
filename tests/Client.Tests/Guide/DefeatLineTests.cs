using Client.Guide;
using Client.Hud.Results;
using Client.Tests.Results;
using Content.Results;

namespace Client.Tests.Guide;

/// <summary>The guide's line over the way on of a defeat while a new player is led.</summary>
public sealed class DefeatLineTests : RewardTest
{
    const int InTheGuide = 105;

    const int RaidCups = 10;

    /// <summary>An advice that runs a line longer than the panel has room for at its size.</summary>
    const string LongAdvice =
        "Their strongest: Terrier (Light Tank). What beats it: Anti-Tank Gun, Medium Tank. Yours stand at the highest "
        + "level that your headquarters allows, and headquarters level 3 lets them rise. Headquarters level 3 needs "
        + "player level 5: you are at 3, and battles won and raids raise it. A bay stands empty: your 10,000K cash "
        + "forms a new Thorn (Anti-Tank Gun) troop there, and BASE takes you there.";

    /// <summary>The defeat's three ways on.</summary>
    static IEnumerable<SceneObject> Ways(GameUISettlementDefeat defeat) =>
        defeat.btnGotoMap.SceneObject.Parent!.Children.Where(way => way.GetComponent<Button>() is not null);

    /// <summary>
    /// The line above the defeat's way on stands clear of the box that the shade lights round the verdict, and of its
    /// frame, and above the way on's frame, where the room between them is short; it stands by the way that it names,
    /// over no other. So it does over a raid's defeat whose advice runs a line longer, as where the enemy's strongest
    /// kind that still stands has a longer name, with the cups lost under it: there the line stood beside its way, over
    /// the next.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    public void TheLineStandsBetweenTheVerdictAndTheWayOn(int width, int height, bool longAdvice)
    {
        Screen.Resize(width, height);
        try
        {
            DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
            var screen = ResultScreen.AddTo(Canvases.Main.Object.Parent!);
            screen.SceneObject.SetActive(true);
            // A level of the guide costs no cups, so the verdict ends over its advice; a raid costs some.
            screen.InitDefeat(longAdvice ? RaidCups : 0, GameUISettlementDefeat.FailedReason);
            var defeat = Player.Find<GameUISettlementDefeat>();
            if (longAdvice)
            {
                defeat.textDefeatReason.Text = LongAdvice;
                defeat.KeepTheAdviceToItsLines();
            }
            Player.Advance(3);
            var line = SceneObject
                .FindComponents<NewBieLabelHint>()
                .Single(label => label.SceneObject.ActiveInHierarchy)
                .labelBackground.ScreenArea;
            var verdict = defeat
                .Verdict.Select(part => part.GetUIRect().ScreenArea)
                .Aggregate(
                    (all, area) => Rect.FromCorners(Vector2.Min(all.Min, area.Min), Vector2.Max(all.Max, area.Max))
                );
            float pixels = Screen.Height / Canvases.Dialog.Rect.Size.Y;
            var lit = Rect.FromCorners(
                verdict.Min - new Vector2(UINewbieCommonMask.FrameRoom * pixels),
                verdict.Max + new Vector2(UINewbieCommonMask.FrameRoom * pixels)
            );
            Assert.False(line.Overlaps(lit), $"the line at {line} covers the verdict's lit box at {lit}");
            var frames = SceneObject
                .FindComponents<UINewbieCommonMask>()
                .Where(mask => mask.SceneObject.ActiveInHierarchy)
                .Select(mask => mask.SceneObject.GetUIRect().ScreenArea);
            foreach (var frame in frames)
                Assert.False(line.Overlaps(frame), $"the line at {line} covers the way on's frame at {frame}");
            var named = defeat.btnGotoMap.SceneObject.GetUIRect().ScreenArea;
            Assert.True(line.XMax > named.XMin && line.XMin < named.XMax, $"the line at {line} stands off WORLD MAP");
            foreach (var other in Ways(defeat).Where(way => way != defeat.btnGotoMap.SceneObject))
                Assert.False(
                    line.Overlaps(other.GetUIRect().ScreenArea),
                    $"the line at {line} covers {other.Name} at {other.GetUIRect().ScreenArea}"
                );
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }
}
