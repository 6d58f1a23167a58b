using Client.Guide;
using Client.Guide.Overlays;
using Client.Troops.Detail;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The lessons that send the player back to the base from the research tree and from a troop's detail: the label that
/// names the BACK button stands beside the button, not across the screen from it.
/// </summary>
sealed class BackLabelsJourney : SkippedRoadJourney
{
    /// <summary>Pixels between a label and the frame of the control that it names, at most, in a window of the design size.</summary>
    const float Beside = 40;

    /// <summary>Screen pixels to a pixel of the design size, as the canvases scale.</summary>
    static float Scale => MathF.Min(Screen.Width / Canvas.DesignSize.X, Screen.Height / Canvas.DesignSize.Y);

    protected override void Play()
    {
        var follower = FollowFrom(53);
        FollowToLine(follower, "Back to the base", "the research tree's way back", "tree-back");
        TheLabelStandsBesideItsButton("the research tree");

        follower.FollowUntil(() => Status >= 56, "the lessons up to the troop's advance");
        follower.FollowUntil(() => Player.Shows("Back to the base"), "the troop detail's way back");
        Player.Advance(1);
        WaitUntilTheLabelStandsStill();
        Look("troop-back");
        TheLabelStandsBesideItsButton("the troop detail");
        TheLabelHidesNoPrice();
    }

    /// <summary>The detail's price of the next level, which stands near its BACK button, shows whole beside the label.</summary>
    static void TheLabelHidesNoPrice()
    {
        var label = BackLabel();
        var detail = SceneObject.FindComponent<UIWindowTroopsShow2>()!;
        Assert.StartsWith("LV3", detail.advanceCostTitle.m_label!.Text);
        foreach (var part in (SceneObject[])[detail.advanceCostTitle.SceneObject, detail.advanceCost.SceneObject])
        {
            var area = part.GetUIRect().ScreenArea;
            Assert.False(label.Overlaps(area), $"the label {label} stands over the price's {part.Name} at {area}");
        }
    }

    /// <summary>
    /// The detail slides in on a busy machine for longer than a second, and its BACK button's label rides with it; the
    /// advance's reply may land later still and change the price under a label that has come to rest, which chooses its
    /// side again a few times a second. Where the reply is slow, the lesson names the way back while the upgrade's
    /// panel still stands over the detail, and the label keeps clear of that panel's words, or waits hidden while
    /// another pointer shows. The label and the price are looked at once the panel has gone and both have stood still
    /// for longer than a choice takes.
    /// </summary>
    void WaitUntilTheLabelStandsStill()
    {
        const float StillSeconds = 0.6f;
        int frames = Scalar.CeilToInt(StillSeconds / Host.FrameTime);
        var last = LabelAndPrice();
        int still = 0;
        Player.WaitUntil(
            () =>
            {
                var now = LabelAndPrice();
                still = now is not null && last is not null && now.SequenceEqual(last) ? still + 1 : 0;
                last = now;
                return still >= frames;
            },
            30,
            "the troop detail's way back to stand still"
        );
    }

    static bool UpgradePanelStands =>
        SceneObject.FindComponent<Client.Troops.Commit.UIWindowCompleteEffect1>()
            is { SceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// The label's area, and the areas and text of the detail's price; null while the upgrade's panel stands or no
    /// label shows.
    /// </summary>
    static List<object>? LabelAndPrice()
    {
        var detail = SceneObject.FindComponent<UIWindowTroopsShow2>()!;
        if (UpgradePanelStands || ShownBackLabel() is not { } label)
            return null;
        return
        [
            label,
            detail.advanceCostTitle.m_label?.Text ?? "",
            detail.advanceCostTitle.SceneObject.GetUIRect().ScreenArea,
            detail.advanceCost.SceneObject.GetUIRect().ScreenArea,
        ];
    }

    static Rect BackLabel() => ShownBackLabel() ?? throw new DriverException("No line names the way back");

    static Rect? ShownBackLabel() =>
        SceneObject
            .FindComponents<NewBieLabelHint>()
            .SingleOrDefault(line => line.SceneObject.ActiveInHierarchy && line.labelText.Text == "Back to the base")
            ?.labelBackground.ScreenArea;

    static void TheLabelStandsBesideItsButton(string where)
    {
        var label = BackLabel();
        var lit = SceneObject.FindComponents<FrameOnScreen>().Select(frame => frame.LitArea).OfType<Rect>().Single();
        float apart = Vector2.Distance(
            Vector2.Clamp(lit.Center, label.Min, label.Max),
            Vector2.Clamp(label.Center, lit.Min, lit.Max)
        );
        float gap = Math.Max(
            0,
            Math.Max(
                Math.Max(label.XMin - lit.XMax, lit.XMin - label.XMax),
                Math.Max(label.YMin - lit.YMax, lit.YMin - label.YMax)
            )
        );
        Assert.True(
            gap <= Beside * Math.Max(1, Scale),
            $"in {where} the label {label} stands {gap:0} px from the BACK button's frame {lit} ({apart:0})"
        );
    }
}
