using Client.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Cards;

/// <summary>What the two chest windows that deal their cards into a row at the lower left have in common.</summary>
static class ChestRowWindow
{
    public const float CardWidth = 150;
    public const float CardHeight = 210;

    /// <summary>
    /// The shade, the chest, the count of cards left, the row and the button that ends the opening; every click on
    /// the window goes to the chest.
    /// </summary>
    /// <param name="counterBacking">Draws behind the count of cards left, when the count stands over a field.</param>
    public static void LayOut(
        BlueprintChestWindow window,
        Panel root,
        Color shade,
        Vector2 chestAt,
        Action<Panel>? counterBacking = null
    )
    {
        var chest = root.AsButton<Button>();
        chest.OnClick.Bind(window.HandleChestOnClick);
        // A drag across the window deals no card: each card takes a tap of its own.
        chest.TapsOnly = true;
        root.Shade(shade);
        window.ChestImg = root.Group("Chest").With<RawImage>().Middle(chestAt.X, chestAt.Y, 480, 360);
        // Until an opener hands it a picture.
        window.ChestImg.Enabled = false;

        var remaining = root.Group("Remaining").At(Alignment.LowerRight, -48, 32, 96, 120);
        counterBacking?.Invoke(remaining);
        remaining
            .Text("Chest_Remaining", TextLook.Subheading with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, 96, 28);
        window.CardNum = remaining.Label("0", TextLook.OverField with { Size = 40 }).Centered().Middle(0, 16, 64, 56);

        var list = root.Group("List").At(Alignment.LowerLeft, 0, 0, 960, 156);
        list.With<Graphic>();
        list.With<Clipper>();
        // Not a layout: each card stays where it landed, and the row slides right to make room at its front.
        var row = list.Group("Cards").At(Alignment.MiddleLeft, 0, 0, 182, 156);
        var scroll = list.With<ScrollView>();
        (scroll.Content, scroll.Vertical) = (row.Rect, false);
        window.CardContent = row;

        var ending = root.Group("Ending").At(Alignment.LowerRight, -48, 168, 240, 48);
        var collect = ending.Premium("Chest_Collect").Fill();
        collect.OnClick.Bind(window.HandleChestOnClick);
        collect.TapsOnly = true;
        collect.SceneObject.AddComponent<Client.UI.Windows.EnterAnswer>();
        window.ScreenBtn = ending.Hidden();
    }

    /// <summary>The seconds of a best card's gleam, which ends before the shortest show lets the card fly.</summary>
    internal const float GleamSeconds = 1.2f;

    const string Halo = "GleamHalo";

    /// <summary>
    /// A card grows out of nothing, a little past its size, and settles; a card of the best quality then gleams once,
    /// its brass rim flaring and the card swelling a touch, and is still again before it flies.
    /// </summary>
    public static void Pops(this Panel card)
    {
        card.Picture(Skin.Rim, Palette.Gold.WithAlpha(0))
            .Named(CardLooks.Gleam)
            .At(Alignment.MiddleCenter, 0, 0, CardWidth + 8, CardHeight + 8);
        // The glow's disc fades out at about a third of its size from its middle: twice the card's size shows a halo.
        card.Picture(Skin.Glow, Palette.Gold.WithAlpha(0))
            .Named(Halo)
            .At(Alignment.MiddleCenter, 0, 0, CardWidth * 2, CardHeight * 2)
            .SceneObject.SetAsFirstSibling();
        var animator = card.With<Animator>();
        animator
            .AddState(
                "Pop",
                new AnimationClip("Pop").Eased(Easing.Out).Scale("", (0, 0.01f), (0.35f, 1.95f), (0.5f, 1.8f))
            )
            .Then(CardLooks.Shown);
        animator.AddState(CardLooks.Shown).When(CardLooks.Quality, CardSprites.Best, CardLooks.Gleam);
        animator.AddState(
            CardLooks.Gleam,
            new AnimationClip(CardLooks.Gleam)
                .Fade(CardLooks.Gleam, (0, 0), (GleamSeconds * 0.3f, 1), (GleamSeconds, 0))
                .Fade(Halo, (0, 0), (GleamSeconds * 0.3f, 0.85f), (GleamSeconds, 0))
                .Scale("", (0, 1.8f), (GleamSeconds * 0.3f, 1.86f), (GleamSeconds, 1.8f))
        );
    }

    public static Panel Face(Panel root) =>
        root.Card().Named("Face").At(Alignment.MiddleCenter, 0, 0, CardWidth, CardHeight);
}
