using Client.UI.Widgets;
using Engine.Maths;
using Engine.Text;

namespace Journeys.Troops;

/// <summary>
/// At the base, by clicks: a troop advanced from level 1 to 2. From the first frame after the server's answer the
/// detail reads the new level and the figures that the troop now has, while the completion plays over it. The panel's
/// price names the research points that it asks for.
/// </summary>
sealed class AdvanceFiguresJourney : TroopBayJourney
{
    const string Advanced = "first";

    protected override void Play()
    {
        EnterTheBase(save => Troop(save, Advanced, "Iron Fist", unitId: 1, slot: FreeBays(save).First()), Advanced);
        OpenTroop(Advanced);
        Assert.Equal("LV1", Detail.lv1.m_label!.Text);
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        // The price names the points that it counts beside the unit's own picture of them.
        Player.WaitForText("Research points");
        Look("advance-panel");
        // Each raised property's arrow has risen into place as its row came up.
        var rows = Player.Find<Client.Troops.Commit.UIWindowCompleteEffect1>().upgradePropertyItems;
        Assert.Contains(rows, row => row.SceneObject.ActiveInHierarchy);
        Assert.All(
            rows.Where(row => row.SceneObject.ActiveInHierarchy),
            row => Assert.True(row.arrowAni?.IsClipPlaying("PropertyArrow"), "a raised property shows no arrow")
        );
        // What each bar will read at level 2, as the detail recorded it before the advance.
        var after = Detail.addProcessValueToLerp.ToDictionary(pair => pair.Key, pair => pair.Value);
        Assert.NotEmpty(after);
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 2);
        Player.Step();
        Assert.True(Detail.effectMask.SceneObject.ActiveInHierarchy, "no completion plays after the advance");
        Assert.Equal("LV2", Detail.lv1.m_label!.Text);
        Look("advance-done");
        // Through the whole completion the panel reads level 2, and each figure reads level 2's or counts to it.
        var until = Clock.UnscaledTime + 7;
        while (Clock.UnscaledTime < until)
        {
            Assert.Equal("LV2", Detail.lv1.m_label!.Text);
            ClearOfTheBars();
            foreach (var (title, figure) in after)
            {
                var label = Detail.addPropertyNameToValue[title].propertyValue!;
                string text = label.m_label!.Text;
                Assert.True(
                    UIValueLerp.ShownFigure(text) == figure || (label.isValue && label.digital == figure),
                    $"{title} read {text} after the advance, where level 2 has {figure}"
                );
            }
            Player.Step();
        }
        Look("advance-settled");
        Assert.True(amountsSeen > 0, "no added amount showed beside a bar");
    }

    int amountsSeen;

    /// <summary>Each added amount that shows stands clear of every bar and of its own row's number.</summary>
    void ClearOfTheBars()
    {
        var bars = Detail.addPropertyNameToValue.Values.ToList();
        foreach (var row in bars.Where(row => row.addProperty is { ActiveInHierarchy: true }))
        {
            if (amountsSeen++ == 0)
                Look("advance-amount");
            var amount = row.addPropertyValue!.m_label!;
            var plus = row
                .addPropertyValue.SceneObject.GetComponentsInChildren<Label>()
                .Single(label => label != amount);
            foreach (var area in (Rect[])[Words(amount), Words(plus)])
            {
                foreach (var bar in bars)
                {
                    var track = bar.slider.SceneObject.GetUIRect().ScreenArea;
                    Assert.False(area.Overlaps(track), $"an added amount at {area} stands on a bar at {track}");
                }
                var number = Words(row.propertyValue!.m_label!);
                Assert.False(area.Overlaps(number), $"an added amount at {area} stands on its number at {number}");
            }
        }
    }

    /// <summary>The screen's box round a one-line label's words.</summary>
    static Rect Words(Label label)
    {
        var area = label.UIRect.ScreenArea;
        float scale = area.Width / label.UIRect.Size.X;
        float width = MathF.Min(label.PreferredWidth * scale, area.Width);
        float left = (area.Width - width) * label.Alignment.FromLeft();
        return new Rect(area.X + left, area.Y, width, area.Height);
    }
}
