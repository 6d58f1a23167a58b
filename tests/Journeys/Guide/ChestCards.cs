using Client.Cards;
using Client.Guide;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// Turns the cards of a chest that stands as a player does with a mouse, in three ways by turns: one click once the
/// chest asks for it, two quick clicks, and impatient clicks every half second from the moment a card comes up. Every
/// card must come up by itself and stand a while before the next, and none may be left unshown.
/// </summary>
sealed class ChestCards(GameDriver player, Action<string> look)
{
    /// <summary>Shorter than the while that a card stands by itself before a click may turn the next.</summary>
    const float LeastStanding = 1.5f;

    /// <summary>Canvas units that the guide's hand keeps from a card's figure.</summary>
    const float FigureRoom = 8;

    const float ImpatientClicks = 0.5f;
    const float ChestSeconds = 120;

    /// <summary>The cards that every chest so far was to show, and how many of them it showed.</summary>
    public List<(int Promised, int Shown)> Chests { get; } = [];

    int popped;
    string name = "";
    float poppedAt;
    string? fault;

    static GameUIBlueprintChest3? Standing =>
        GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true } chest
            ? chest
            : null;

    public static bool Stands => Standing is not null;

    /// <summary>Follows the guide, and turns the cards of every chest that stands on the way.</summary>
    public void FollowTurning(GuideFollower follower, Func<bool> goal, string what, string name) =>
        follower.FollowUntil(
            () =>
            {
                if (Stands)
                    TurnAll($"{name}-{Chests.Count}");
                return goal();
            },
            what
        );

    /// <summary>Turns every card of the chest that stands, and collects them.</summary>
    public void TurnAll(string name)
    {
        this.name = name;
        var chest = Standing!;
        player.WaitUntil(() => chest.AsksForATap || chest.ScreenBtn.ActiveInHierarchy, 30, "the chest to open");
        // A card that came up before the watch began has stood for an unknown while.
        (popped, poppedAt, fault) = (chest.GetBoxCardInfo().Count, float.NaN, null);
        int promised = popped + int.Parse(chest.CardNum.Text, System.Globalization.CultureInfo.InvariantCulture);
        player.FrameStepped += Watch;
        try
        {
            look($"{name}-card");
            for (int card = popped; card < promised && chest.IsAlive(); card++)
                Turn(chest, card);
            Assert.True(fault is null, fault);
            // The last card, too, waits for the click that the guide's hand asks for before the row comes; a click
            // anywhere gives it, as one below the card near the foot of the screen, and the guide holds none.
            int held = HeldTap.Count;
            bool lookedAtTheLast = false;
            player.WaitUntil(
                () =>
                {
                    if (chest.IsAlive() && chest.AsksForATap)
                    {
                        if (!lookedAtTheLast && chest.ShowsTheLast)
                        {
                            look($"{name}-last-card");
                            lookedAtTheLast = true;
                        }
                        player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 12f));
                    }
                    return !chest.IsAlive() || chest.ScreenBtn.ActiveInHierarchy;
                },
                30,
                "the row of cards"
            );
            Assert.True(held == HeldTap.Count, "a click below the last card was held by the guide");
            int shown = chest.IsAlive() ? chest.GetBoxCardInfo().Count : popped;
            Chests.Add((promised, shown));
            Assert.True(chest.IsAlive(), $"the chest went with {shown} of its {promised} cards shown");
            Assert.Equal(promised, shown);
            look($"{name}-row");
            TapBesideTheRow();
            player.Tap(chest.ScreenBtn.GetComponentInChildren<Button>()!.SceneObject);
            player.WaitUntil(() => !chest.IsAlive(), 30, "the chest to close");
        }
        finally
        {
            player.FrameStepped -= Watch;
        }
    }

    /// <summary>
    /// An extra tap just under the row, beside the way on, which the guide holds: its line leaves the title and the
    /// cards to be read.
    /// </summary>
    void TapBesideTheRow()
    {
        var rows = SceneObject.FindComponents<UIBoxItem3>().Select(item => item.ScreenArea).ToList();
        if (rows.Count == 0)
            return;
        player.Advance(0.5f);
        player.TapAt(new Vector2(rows.Min(row => row.XMin) + 12, rows.Min(row => row.YMin) - 12));
        player.Step(2);
        if (HeldNote.Shown is not { } shown)
            return;
        look($"{name}-row-held");
        var note = shown.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        var title = player.Find("Ending").GetComponentsInChildren<Label>().First(label => label.Text != "");
        Assert.False(note.Overlaps(title.UIRect.ScreenArea), $"the held line {note} covers the title");
        Assert.All(rows, row => Assert.False(note.Overlaps(row), $"the held line {note} covers a card at {row}"));
        player.Advance(HeldNote.ShowSeconds);
    }

    /// <summary>Clicks on the chest until the next card comes up.</summary>
    void Turn(GameUIBlueprintChest3 chest, int card)
    {
        int before = chest.GetBoxCardInfo().Count;
        var at = Clock.UnscaledTime;
        bool impatient = card % 3 == 2;
        bool seen = false;
        while (chest.IsAlive() && chest.GetBoxCardInfo().Count == before)
        {
            if (!seen && chest.AsksForATap && Client.Guide.GuideWaysOn.PointsAtCards)
            {
                seen = true;
                LookAtTheCard(chest, card);
            }
            Assert.True(Clock.UnscaledTime - at < ChestSeconds, $"card {card + 1} never came up");
            if (impatient)
            {
                Click(chest);
                player.Advance(ImpatientClicks);
                continue;
            }
            if (!chest.AsksForATap)
            {
                player.Step();
                continue;
            }
            Click(chest);
            if (card % 3 == 1)
            {
                player.Step(3);
                Click(chest);
            }
            player.Advance(ImpatientClicks);
        }
    }

    /// <summary>
    /// Under the guide a card asks for its tap with the guide's line alone, and the hand leaves its words whole.
    /// </summary>
    void LookAtTheCard(GameUIBlueprintChest3 chest, int card)
    {
        player.WaitUntil(() => !chest.IsAlive() || !chest.AsksForATap || Hand() is not null, 5, "the hand on the card");
        if (!chest.IsAlive() || !chest.AsksForATap || chest.CardOnShow is not { } face)
            return;
        player.Advance(0.3f);
        // The card on show is the last that came up: the turn waits for the one after it.
        look($"{name}-{card}");
        Assert.False(player.Shows("Click to continue"), $"card {card} asks for its tap twice");
        var handRect = Hand()!.GetUIRect();
        var hand = handRect.ScreenArea;
        fault ??= FigureFault(hand, face.txtNum, FigureRoom * handRect.Canvas!.ScaleFactor, card);
        foreach (var words in face.SceneObject.GetComponentsInChildren<Label>())
        {
            var rect = words.SceneObject.GetUIRect();
            var area = Client.Guide.Overlays.HandRoom.WordArea(words, rect.ScreenArea, rect.Size.X);
            if (words.Text.Length > 0)
                fault ??= hand.Overlaps(area) ? $"the hand {hand} covers \"{words.Text}\" of card {card}" : null;
        }
    }

    /// <summary>
    /// The hand points at the card's picture, above its figure, and keeps clear of the figure: at the card's middle it
    /// stood on the figure's row, beside the figure or over its edge, as if it pointed at the amount.
    /// </summary>
    static string? FigureFault(Rect hand, Label figure, float room, int card)
    {
        var rect = figure.SceneObject.GetUIRect();
        var area = Client.Guide.Overlays.HandRoom.WordArea(figure, rect.ScreenArea, rect.Size.X);
        var kept = new Rect(area.Min - new Vector2(room), area.Size + new Vector2(2 * room));
        return hand.Overlaps(kept) ? $"the hand {hand} comes within {room:0} pixels of the figure {area} of card {card}"
            : hand.Center.Y <= area.YMax
                ? $"the hand {hand} stands on the row of the figure {area} of card {card}, not by the picture above it"
            : null;
    }

    static SceneObject? Hand() =>
        SceneObject.AllActive().FirstOrDefault(item => item.Name == "Image_Hand" && item.ActiveInHierarchy);

    /// <summary>A click on a chest that asks for one turns the next card at once; one during a card's while, nothing.</summary>
    void Click(GameUIBlueprintChest3 chest)
    {
        bool asks = chest.ChestState == GameUIBlueprintChest3.EState.OpendMid;
        int before = chest.GetBoxCardInfo().Count;
        var at = GameDriver.PositionOf(chest.ChestImg.SceneObject);
        var under = UIEvents.RaycastAll(at).FirstOrDefault().Object?.Path;
        player.TapAt(at);
        if (asks && chest.IsAlive() && chest.GetBoxCardInfo().Count == before && !chest.ScreenBtn.ActiveInHierarchy)
            fault ??= $"a click on the chest that asked for one, which landed on {under}, turned no card";
    }

    void Watch()
    {
        if (Standing is not { } chest || fault is not null)
            return;
        int count = chest.GetBoxCardInfo().Count;
        if (count == popped)
            return;
        float stood = Clock.UnscaledTime - poppedAt;
        if (count > popped + 1)
            fault = $"{count - popped} cards came up in one frame after card {popped}";
        else if (stood < LeastStanding)
            fault = $"card {popped} stood only {stood:0.00} s before card {count} came up";
        (popped, poppedAt) = (count, Clock.UnscaledTime);
    }
}
