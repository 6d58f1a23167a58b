using Client.Cards;
using Client.Cards.Faces;
using Client.Guide;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// The guide's hand on a chest's research card points at the card from where it hides none of what the card shows: its
/// unit's picture, the badge on its corner, its number and its name. A level-up over the map opens its chest on the
/// canvas of the guide's hands, where the card's pictures count as much as elsewhere.
/// </summary>
public sealed class HandOffTheCardTests : RewardTest
{
    const int InTheGuide = 82;

    /// <summary>A picture this share of the card or more is its face or backdrop, which the hand stands on.</summary>
    const float FaceShare = 0.5f;

    /// <summary>The card's skin: its glow, shadow and the paper under its name, which the hand may stand on.</summary>
    const string Backing = "Skin_";

    [Theory]
    [InlineData(CanvasNames.Dialog)]
    [InlineData(CanvasNames.Main)]
    public void TheHandLeavesTheCardsPicturesAndWordsWhole(string canvas)
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        Assert.True(
            GameUIBlueprintChest3.OpenUIBlueprintChestWindow(
                ListOf(new RewardEntry(RewardEntry.ResearchPoint, 6, UnitId: 1), Money),
                canvas
            )
        );
        Chest!.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        Player.WaitUntil(() => Chest.AsksForATap && SceneObject.FindComponent<GuideWaysOn>()?.Target is not null);
        Player.Advance(1);
        var card = Assert.IsType<PickCardItemResearchPoint>(Chest.CardOnShow);
        var hand = SceneObject
            .AllActive()
            .Single(item => item.Name == "Image_Hand" && item.ActiveInHierarchy)
            .GetUIRect()
            .ScreenArea;

        var body = card.Body.ScreenArea;
        List<(string Name, Rect Area)> shown = [];
        // The card's parts stand beside its body, over it.
        foreach (var picture in card.SceneObject.GetComponentsInChildren<Image>())
            if (
                picture.SceneObject.ActiveInHierarchy
                && !picture.SceneObject.Name.StartsWith(Backing, StringComparison.Ordinal)
                && picture.Enabled
                && picture.Alpha > 0
                && picture.SceneObject.GetUIRect().ScreenArea is { } area
                && area.Overlaps(body)
                && area.Width * area.Height < body.Width * body.Height * FaceShare
            )
                shown.Add((picture.SceneObject.Path, area));
        foreach (var words in (Label[])[card.txtNum, card.txtResName])
            shown.Add(
                (
                    words.Text,
                    Client.Guide.Overlays.HandRoom.WordArea(
                        words,
                        words.SceneObject.GetUIRect().ScreenArea,
                        words.SceneObject.GetUIRect().Size.X
                    )
                )
            );
        Assert.True(shown.Count >= 4, $"the card shows only {shown.Count} parts");
        foreach (var (name, area) in shown)
            Assert.False(hand.Overlaps(area), $"the hand {hand} covers {name} at {area}");
    }
}
