using Client.Guide;
using Client.Guide.Overlays;
using Client.Guide.Targets;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Engine.Rendering;

namespace Journeys.Guide;

/// <summary>
/// The lesson of forming a troop: the round light on the free bay hugs the bay, not its neighbours, while a tap
/// anywhere on the bay still counts; and the hand on the chosen troop's card leaves the words of the cards beside it
/// whole.
/// </summary>
sealed class TroopLessonLightsJourney : SkippedRoadJourney
{
    /// <summary>
    /// How much wider than the bay's box on the screen its light may be: the box's diagonal, the room round it and the
    /// hand's breath.
    /// </summary>
    const float Hug = 1.6f;

    protected override void Play()
    {
        var follower = FollowFrom(54);
        FollowToLine(follower, "Tap the free bay", "the free bay's lesson", "lesson-free-bay");
        TheLightHugsTheBay();
        TheLightCutsNoWords();
        TheNeighboursTagsStay();

        follower.FollowUntil(() => Player.Shows("Choose this troop"), "the troop's lesson");
        Player.Advance(1.5f);
        Look("lesson-choose-troop");
        TheHandLeavesTheCardsWordsWhole();

        follower.FollowUntil(() => Status >= 55, "the troop's lesson to its end");
    }

    static Rect OnlyLight() =>
        SceneObject
            .FindComponents<UINewbieCommonMask>()
            .Single(mask => mask.SceneObject.ActiveInHierarchy)
            .SceneObject.GetUIRect()
            .ScreenArea;

    void TheLightHugsTheBay()
    {
        var bay = GuideTargets.Find("JZ_Slot");
        Assert.NotNull(bay);
        var box = MapMarkerAreas.SeenBy(Engine.Rendering.Camera.Main!, bay!.RenderBounds()!.Value)!.Value;
        var light = OnlyLight();
        Assert.True(
            light.Width <= box.Size.Length() * Hug,
            $"the light {light} is much wider than the bay {box}, and lights its neighbours"
        );
        var catcher = SceneObject
            .FindComponents<ZRStoryHandleWrapper>()
            .Single(handle => handle.SceneObject.ActiveInHierarchy)
            .Catcher!.GetUIRect()
            .ScreenArea;
        var inner = Rect.FromCorners(box.Min + new Vector2(2), box.Max - new Vector2(2));
        Assert.True(
            catcher.Contains(inner.Min) && catcher.Contains(inner.Max),
            $"a tap on the bay {box} may miss the light's catcher {catcher}"
        );
    }

    /// <summary>Every word on show lies wholly in the light or wholly out of it, as the neighbouring troop's tag.</summary>
    static void TheLightCutsNoWords()
    {
        var light = OnlyLight();
        float radius = light.Width / 2;
        foreach (var (label, words) in ShownWords.All())
        {
            float nearest = (Vector2.Clamp(light.Center, words.Min, words.Max) - light.Center).Length();
            float farthest = Vector2
                .Max(Vector2.Abs(words.Min - light.Center), Vector2.Abs(words.Max - light.Center))
                .Length();
            Assert.True(nearest >= radius || farthest <= radius, $"the light {light} cuts \"{label.Text}\" at {words}");
        }
    }

    /// <summary>
    /// The tags of the troops beside the free bay, their levels with them, stay on show: the light keeps off them rather
    /// than hide the one that it would cut.
    /// </summary>
    static void TheNeighboursTagsStay()
    {
        var tags = Client
            .UI.Windows.UIMain.GetInstance()!
            .Get<Client.Troops.Camp.UIWindowUnitBaseInfo>(nameof(Client.Troops.Camp.UIWindowUnitBaseInfo))!
            .m_unitInfoAnchor.Children.Where(tag => tag.ActiveSelf)
            .ToList();
        Assert.NotEmpty(tags);
        foreach (var tag in tags)
            Assert.True(
                tag.GetComponent<OpacityGroup>() is not { Alpha: 0 },
                $"the light round the free bay hides the tag {tag.Path}"
            );
    }

    /// <summary>No word outside the lit card, as the next card's name, lies under the hand.</summary>
    static void TheHandLeavesTheCardsWordsWhole()
    {
        var lit = OnlyLight();
        var hand = GuideFollower.Hands.Single().Find("Image_Hand")!.GetUIRect().ScreenArea;
        foreach (var (label, words) in ShownWords.All())
        {
            if (words.Width <= 0 || words.Height <= 0 || lit.Contains(words.Center))
                continue;
            Assert.False(hand.Overlaps(words), $"the hand {hand} covers \"{label.Text}\" at {words}");
        }
    }
}
