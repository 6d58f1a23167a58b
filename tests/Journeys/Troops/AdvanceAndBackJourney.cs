using Client.Troops.Commit;
using Client.UI.Widgets;
using Client.UI.Windows;

namespace Journeys.Troops;

/// <summary>
/// At the base, by clicks as a player gives them: a troop's Advance panel, then its Back button, which must close the
/// panel at the first press; then the detail's own Back button closes the detail.
/// </summary>
sealed class AdvanceAndBackJourney : TroopBayJourney
{
    const string Advanced = "first";
    static UIWindowCompleteEffect1 Panel => UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);

    protected override void Play()
    {
        EnterTheBase(save => Troop(save, Advanced, "Iron Fist", unitId: 1, slot: FreeBays(save).First()), Advanced);
        OpenTroop(Advanced);
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        PressBack(Panel.exitButton!);
        Assert.False(Panel.SceneObject.ActiveSelf, "the first Back leaves the Advance panel open");
        Assert.True(Detail.SceneObject.ActiveSelf);

        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        var figures = Figures();
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 2);
        WatchFigures(figures, 1);
        Assert.True(Detail.effectMask.SceneObject.ActiveInHierarchy, "no completion plays after the advance");
        Assert.Equal("LV3 costs", Detail.advanceCostTitle.m_label!.Text);
        Look("advance-completing");
        // The back key keeps the detail open during the completion, but ends the completion there.
        Player.Press(Key.Escape);
        WatchFigures(figures, 0.5f);
        Look("advance-ended-by-the-back-key");
        Assert.True(Detail.SceneObject.ActiveSelf, "the back key closed the detail during its completion");
        Assert.False(Detail.effectMask.SceneObject.ActiveInHierarchy, "the back key was lost during the completion");
        Assert.False(Detail.upgradeCompleteEffectBackground.ActiveInHierarchy);
        Assert.Equal(1, Clock.TimeScale);
        PressBack(Detail.exitButton!);
        Assert.False(Detail.SceneObject.ActiveSelf, "the first Back during the completion leaves the detail open");
        Assert.Equal(1, Clock.TimeScale);
        Look("advance-left");

        // The completion does not come back with the detail.
        OpenTroop(Advanced);
        Assert.False(Detail.effectMask.SceneObject.ActiveInHierarchy);
        Assert.True(Player.Shows("LV2"));

        // A second advance, watched to its end: every bar's figure counts from the old value to the new.
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV3");
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        figures = Figures();
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 3);
        WatchFigures(figures, CompletionSeconds);
        Assert.False(Detail.effectMask.SceneObject.ActiveInHierarchy, "the completion outlasted its time");
        foreach (var (title, label, _, after) in figures)
            Assert.Equal(after, UIValueLerp.ShownFigure(label.m_label!.Text));
        PressBack(Detail.exitButton!);
        Assert.False(Detail.SceneObject.ActiveSelf);
    }

    /// <summary>Past the last step of an advance's completion.</summary>
    const float CompletionSeconds = 7;

    /// <summary>Each bar's figure label, with the figure that it shows before the advance and the one after.</summary>
    static List<(string Title, UIValueLerp Label, int Before, int After)> Figures() =>
        [
            .. Detail.addPropertyNameToValue.Select(pair =>
                (
                    pair.Key,
                    pair.Value.propertyValue!,
                    UIValueLerp.ShownFigure(pair.Value.propertyValue!.m_label!.Text) ?? 0,
                    Detail.addProcessValueToLerp[pair.Key]
                )
            ),
        ];

    /// <summary>
    /// Plays the completion frame by frame: every bar's figure stays between what it read before the advance and what
    /// the troop has after it, as it counts from the one to the other.
    /// </summary>
    void WatchFigures(List<(string Title, UIValueLerp Label, int Before, int After)> figures, float seconds)
    {
        Assert.NotEmpty(figures);
        var until = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < until)
        {
            Player.Step();
            foreach (var (title, label, before, after) in figures)
            {
                string text = label.m_label!.Text;
                Assert.True(
                    UIValueLerp.ShownFigure(text) is { } shown
                        && shown >= Math.Min(before, after)
                        && shown <= Math.Max(before, after),
                    $"{title} read {text} during the completion, outside {before} to {after}"
                );
            }
        }
    }

    /// <summary>One click where the button stands, whatever lies over it, as a player's mouse gives it.</summary>
    void PressBack(Button back)
    {
        Player.TapAt(Driver.GameDriver.PositionOf(back.SceneObject));
        Player.Advance(1);
    }
}
