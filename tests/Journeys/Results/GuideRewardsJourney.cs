using Client.Cards;
using Client.Guide;
using Client.Hud.Results;
using Engine.Maths;
using Journeys.Guide;

namespace Journeys.Results;

/// <summary>
/// A level won while the guide leads: the line beside the guide's hand on the victory screen stands clear of the
/// amounts and cards that the screen shows, in windows of the common shapes. Over the first victory's cards it stood
/// touching their lower edge.
/// </summary>
sealed class GuideRewardsJourney : SkippedRoadJourney
{
    static readonly (int Width, int Height)[] HeadlessSizes = [(1280, 720), (1366, 768), (800, 600), (1920, 1080)];

    /// <summary>Canvas units that the line keeps from what it stands beside.</summary>
    const float Margin = 8;

    /// <summary>Seconds for the won cards to come up to their size.</summary>
    const float CardsSettle = 2;

    readonly HashSet<string> faults = [];

    protected override void Play()
    {
        SkipTo((90, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        int shot = 0,
            checkedCards = 0;
        bool seen = false;
        follower.FollowUntil(
            () =>
            {
                bool shows = SceneObject.FindComponent<GameUISettlement5>() is { SceneObject.ActiveInHierarchy: true };
                if (shows)
                    Look($"guide-result-{shot++}");
                if (SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won)
                    checkedCards = Math.Max(checkedCards, AtEverySize(won, checkedCards == 0));
                seen |= shows;
                return seen && !shows;
            },
            "the level won"
        );
        Assert.True(checkedCards > 0, "the guide's line was never seen beside the won cards");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The first time the cards show, in each window; otherwise in this one. Returns how many cards it saw.</summary>
    int AtEverySize(GameUISettlementVictory won, bool first)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (!first || Player.HasWindow || LineClearOfAll(won, $"{width}x{height}") == 0)
            return LineClearOfAll(won, $"{width}x{height}");
        // The cards grow into place; the screen waits for its tap meanwhile.
        Player.Advance(CardsSettle);
        int cards = 0;
        foreach (var (across, down) in HeadlessSizes)
        {
            Screen.Resize(across, down);
            Player.Advance(0.3f);
            cards = LineClearOfAll(won, $"{across}x{down}");
        }
        Screen.Resize(width, height);
        Player.Advance(0.3f);
        return cards;
    }

    /// <summary>Returns how many cards stood beside the line.</summary>
    int LineClearOfAll(GameUISettlementVictory won, string size)
    {
        if (
            SceneObject.FindComponents<NewBieLabelHint>().FirstOrDefault(hint => hint.SceneObject.ActiveInHierarchy)
            is not { } line
        )
            return 0;
        var rect = line.SceneObject.GetUIRect();
        float keep = Margin * rect.Canvas!.ScaleFactor;
        var area = rect.ScreenArea;
        var cards = won.content.GetComponentsInChildren<UIBoxItem3>();
        SceneObject[] lines = [won.textMoney.SceneObject.Parent!, won.textExp.SceneObject.Parent!];
        foreach (var item in cards.Select(card => card.SceneObject).Concat(lines))
            if (item.ActiveInHierarchy && Drawn(item) is { } drawn && Near(area, drawn, keep))
                faults.Add(
                    $"at {size} the guide's line at {Show(area)} comes within {keep:0} pixels of {item.Path} at {Show(drawn)}"
                );
        return cards.Length;
    }

    /// <summary>
    /// The screen's box round what an item draws: a card is drawn at its full size and scaled down into its box, which
    /// its face overhangs.
    /// </summary>
    static Rect? Drawn(SceneObject item) =>
        item.GetComponentsInChildren<Engine.UI.Graphic>()
            .Where(graphic => graphic.IsRunning)
            .Select(graphic => graphic.SceneObject.GetUIRect().ScreenArea)
            .Where(box => box.Width > 0 && box.Height > 0)
            .Aggregate(
                (Rect?)null,
                (whole, box) =>
                    whole is { } sum
                        ? Rect.FromCorners(Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max))
                        : box
            );

    static bool Near(Rect a, Rect b, float keep) =>
        b.XMin - keep < a.XMax && b.XMax + keep > a.XMin && b.YMin - keep < a.YMax && b.YMax + keep > a.YMin;

    static string Show(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";
}
