using Client.Hud.Results;
using Content.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Results;

public sealed partial class ResultPanels
{
    const float FirstStarLands = 0.6f;
    const float StarInterval = 0.35f;
    const float RewardsAppear = 1.5f;

    /// <summary>
    /// The stage stands higher than on the other panels: a new player's guide writes its line just above CONTINUE,
    /// 168 units from the foot, and there it must not cover the amounts and cards.
    /// </summary>
    const float StageAboveTheGuide = 80;

    /// <summary>Leaves the stage the room for the line under the stars, which would push them off the screen's top.</summary>
    const float ChestHeight = 136;
    const float CardsHeight = SmallCards.Height * GameUISettlementVictory.CardScale + 8;

    /// <summary>The amounts' lines stay low, so that the cards, drawn large enough to read, still end above the guide.</summary>
    const float LineHeight = 48;

    static readonly (float X, float Y, float Size, float Lean)[] StarPlaces =
    [
        (-120, 30, 104, 14),
        (0, 50, 136, 0),
        (120, 30, 104, -14),
    ];

    static void Victory(GameUISettlementVictory panel, Panel root, string key, Color cloth)
    {
        root.Shade(Flourishes.Dusk);
        var stage = Stage(root, StageAboveTheGuide);
        var head = stage.Group("Head").Sized(height: 224);
        head.Sunburst(760, Flourishes.Sunlight.WithAlpha(0.55f))
            .At(Alignment.MiddleCenter, y: 24, width: 760, height: 760);
        head.Ribbon(key, cloth).At(Alignment.LowerCenter);

        var clip = new AnimationClip("Show")
            .Pop("Stage/Head/Ribbon")
            .FadeIn("Stage/Head/Sunburst", FirstStarLands, seconds: 0.9f)
            .FadeIn("Stage/StarsFor", FirstStarLands + 2 * StarInterval);
        (panel.star1, panel.star2, panel.star3) = (Star(head, 0, clip), Star(head, 1, clip), Star(head, 2, clip));

        panel.textStarsFor = StarsFor(stage);
        var lines = stage.Row(gap: 16).Aligned(Alignment.MiddleCenter).Named("Lines");
        lines.With<OpacityGroup>();
        panel.textMoney = Line(lines, Emblems.Money, "G_CurrencyInfo_Lable_Title");
        panel.textExp = Line(lines, Emblems.Experience, "G_CurrencyInfo_Lable_Experience");
        panel.textCup = Line(lines, RewardPictures.Trophy, "Result_Cups");
        CupBar(panel, new Panel(panel.textCup.SceneObject.Parent!));
        panel.rimg = Chest(stage, ChestHeight);
        WonCards(panel, stage);
        panel.btnAll = Continue(root, panel.OnClickAll);

        Entrance(
            root,
            clip.FadeIn("Stage/Lines", at: 0.4f).Pop("Stage/Chest", RewardsAppear).FadeIn("Continue", RewardsAppear)
        );
    }

    /// <summary>The line under the stars that says what they were given for.</summary>
    static Label StarsFor(Panel stage)
    {
        var line = stage
            .Label("", TextLook.Body with { Color = Palette.Parchment, Shadow = true })
            .Named("StarsFor")
            .Centered()
            .OneLine()
            .Sized(height: 24);
        new Panel(line.SceneObject).With<OpacityGroup>();
        return line;
    }

    /// <summary>An empty socket, and the star that the clip drops into it.</summary>
    static Image Star(Panel head, int index, AnimationClip clip)
    {
        var (x, y, size, lean) = StarPlaces[index];
        var socket = head.Icon(Emblems.StarEmpty, size).Named($"Socket{index}").Middle(x, y).Inside;
        socket.Object.EulerAngles = new Vector3(0, 0, lean);
        var star = socket.Picture(Emblems.Star).Named("Star");
        star.Inside.Sparks(count: 18, reach: 150).Hidden();

        var (path, lands) = ($"Stage/Head/Socket{index}", FirstStarLands + index * StarInterval);
        var falls = lands - 0.22f;
        clip.Pop(path, at: 0.05f)
            .Eased(Easing.In)
            .Fade($"{path}/Star", (falls, 0), (falls + 0.08f, 1))
            .Turn($"{path}/Star", (falls, new(0, 0, 50)), (lands, default))
            .Scale($"{path}/Star", (falls, 3.2f), (lands, 0.88f), (lands + 0.12f, 1f))
            .Show($"{path}/Star/Sparks", (0, false), (lands, true), (lands + 1.2f, false))
            .Raise(lands, "StarLanded", $"{index}");
        return star;
    }

    static Label Line(Panel lines, Sprite icon, string key)
    {
        var line = lines.Row().Padded(new Edges(16, 0)).Sized(height: LineHeight).Backed(Skin.Hud).Named("Line");
        line.Object.RequireComponent<LayoutSize>().FlexibleWidth = 0;
        line.Icon(icon, 40);
        line.Text(key, TextLook.Subheading);
        return line.Label("0", TextLook.Number with { Size = 30 });
    }

    static void CupBar(GameUISettlementVictory panel, Panel line)
    {
        var gauge = line.Group("Gauge").Sized(184, 48);
        var look = TextLook.Number with { Size = 16 };
        panel.textCupSlider = gauge.Bar().At(Alignment.LowerRight, 0, 6, width: 176);
        panel.textCupFill = panel.textCupSlider.Fill!.GetComponent<Image>()!;
        panel.textCupFront = gauge.Label("0", look).At(Alignment.UpperLeft, 8, -2, 80, 24);
        panel.textCupBehind = gauge
            .Label("0", look)
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.UpperRight, 0, -2, 80, 24);
    }

    /// <summary>
    /// A later level's chest holds eight kinds, and the list shows that many whole, so that a card cut off at its end
    /// always means that there are more to scroll to.
    /// </summary>
    const int WholeCards = 8;

    const float CardGap = 12,
        CardsPadding = 8;

    static void WonCards(GameUISettlementVictory panel, Panel stage)
    {
        const float scale = GameUISettlementVictory.CardScale;
        const float width = WholeCards * SmallCards.Width * scale + (WholeCards - 1) * CardGap + 2 * CardsPadding;
        var view = stage.Group("Won").Sized(width, CardsHeight);
        view.With<Graphic>();
        view.With<Clipper>();
        var cards = view.Grid(SmallCards.Width * scale, SmallCards.Height * scale, gap: CardGap)
            .Padded(new Edges(CardsPadding))
            .At(Alignment.MiddleCenter);
        cards.Object.RequireComponent<GridLayout>().Rows = 1;
        (panel.content, panel.scrollRect) = (cards, view.With<ScrollView>());
        (panel.scrollRect.Content, panel.scrollRect.Vertical) = (cards.Rect, false);
    }
}
