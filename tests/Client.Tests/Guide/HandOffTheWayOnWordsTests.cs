using Client.Guide;
using Client.Guide.Overlays;
using Client.Hud.Results;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>The guide's hand points at each way on of a level-up and of its chest, and leaves its words whole.</summary>
public sealed class HandOffTheWayOnWordsTests : RewardTest
{
    const int InTheGuide = 82;

    static SceneObject? Hand =>
        SceneObject.AllActive().FirstOrDefault(item => item.Name == "Image_Hand" && item.ActiveInHierarchy);

    static SceneObject? Pointed(SceneObject hand) => hand.Parent?.GetComponent<UINewbieScreenHandUpdate>()?.btn;

    /// <summary>
    /// The areas of the words that stand on a control, its own or laid over it as a card's amount, as wide as the
    /// words themselves; the guide's own lines are not among them.
    /// </summary>
    static List<(string Text, Rect Area)> Words(SceneObject control)
    {
        var face = control.GetUIRect().ScreenArea;
        return
        [
            .. SceneObject
                .FindComponents<Label>()
                .Where(label =>
                    label.SceneObject.ActiveInHierarchy
                    && label.Text.Trim().Length > 0
                    && label.Alpha > 0
                    && label.SceneObject.GetComponentInParents<NewBieLabelHint>() is null
                )
                .Select(label => (label.Text, HandRoom.WordArea(label, label.UIRect.ScreenArea, label.UIRect.Size.X)))
                .Where(word => word.Item2.Overlaps(face)),
        ];
    }

    [Fact]
    public void TheHandLeavesTheWordsOfEveryWayOnWhole()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(1, 0, 2, 0, ListOf(Money, Blueprint));
        Player.Advance(4);

        var seen = new List<string>();
        for (int taps = 0; (window.IsAlive() && IsShown(window)) || Chest.IsAlive(); taps++)
        {
            Assert.True(taps < 20, $"the hand leads nowhere: it points at {string.Join(", ", seen)}");
            if (Hand is { } hand && Pointed(hand) is { } target)
            {
                seen.Add(target.Name);
                var palm = hand.GetUIRect().ScreenArea;
                foreach (var (text, area) in Words(target))
                    Assert.False(palm.Overlaps(area), $"the hand {palm} covers \"{text}\" {area} on {target.Name}");
                Player.TapAt(target.GetUIRect().ScreenCenter);
            }
            Player.Advance(2.5f);
        }
        Assert.Contains("Continue", seen);
        Assert.Contains("Premium", seen);
    }
}
