using Client.Guide;
using Client.UI.Windows;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// The base's lessons that send the player back or on with a button: the guide's hand points at each button without
/// hiding its arrow, its sign or its words.
/// </summary>
sealed class HandOffTheArrowJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((53, 0));
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        using var watch = new HandWatch(Player);
        follower.FollowUntil(() => Status >= 57, "the lessons up to the chests");
        watch.AssertNone();
    }
}

/// <summary>Finds every moment that a guide's hand stands over a mark or a word of the control that it lights.</summary>
sealed class HandWatch : IDisposable
{
    const int CheckFrames = 5;

    /// <summary>Looks in a row that a cover must last: the hand looks for its place a few times a second.</summary>
    const int LastingLooks = 4;

    /// <summary>A share of a mark under the hand's picture that hides it.</summary>
    const float HiddenShare = 0.2f;

    readonly GameDriver player;
    readonly List<string> faults = [];
    Dictionary<string, int> seen = [];
    Dictionary<string, int> now = [];
    int frames;

    public HandWatch(GameDriver player)
    {
        this.player = player;
        player.FrameStepped += Watch;
    }

    public void Dispose() => player.FrameStepped -= Watch;

    public void AssertNone() => Assert.True(faults.Count == 0, string.Join("\n", faults));

    void Watch()
    {
        if (++frames % CheckFrames != 0)
            return;
        foreach (var mask in SceneObject.FindComponents<UINewbieCommonMask>())
            if (
                mask.SceneObject.ActiveInHierarchy
                && mask.SceneObject.Parent is { } handle
                && handle.Find("Image_Hand") is { ActiveInHierarchy: true } hand
            )
                LookAt(handle, hand.GetUIRect().ScreenArea, mask.SceneObject.GetUIRect().ScreenArea);
        (seen, now) = (now, seen);
        now.Clear();
    }

    void LookAt(SceneObject handle, Rect hand, Rect lit)
    {
        float face = lit.Width * lit.Height / 2;
        foreach (var graphic in SceneObject.FindComponents<Graphic>())
        {
            if (
                graphic is not (Image or RawImage or Label)
                || !graphic.Enabled
                || graphic.Color.A <= 0
                || !graphic.SceneObject.ActiveInHierarchy
                || graphic.SceneObject.IsWithin(handle)
                || graphic is Label { Text.Length: 0 }
                || graphic.SceneObject.GetComponentInParents<UIWindow>()
                    is null
                        or Client.WorldMap.Windows.UIWindowStory
            )
                continue;
            var area = graphic.SceneObject.GetUIRect().ScreenArea;
            if (graphic is Label words)
                area = Client.Guide.Overlays.HandRoom.WordArea(words, area, graphic.SceneObject.GetUIRect().Size.X);
            if (area.Width * area.Height is <= 0 || area.Width * area.Height >= face || !area.Overlaps(lit))
                continue;
            var mark = area.Intersect(lit);
            if (
                mark.Overlaps(hand)
                && mark.Intersect(hand) is var under
                && under.Width * under.Height > HiddenShare * mark.Width * mark.Height
            )
                Note($"the hand hides {graphic.SceneObject.Path} at {mark.Center}");
        }
    }

    void Note(string fault)
    {
        fault = $"{GuideFollower.Where}: {fault}";
        int looks = now[fault] = seen.GetValueOrDefault(fault) + 1;
        if (looks >= LastingLooks && !faults.Contains(fault))
            faults.Add(fault);
    }
}
