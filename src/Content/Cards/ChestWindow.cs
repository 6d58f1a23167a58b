/*
 * Lays out the chest opening window and hands its parts to GameUIBlueprintChest3 through fields
 * and click handlers. LayOut adds shade, glow, chest, counter and hint, then two hidden places for
 * cards, a plain row and a scrolling list, and last the hidden title and button that end the
 * opening. Arrival gives the root an animator that waits for the chest count. Clips find their
 * targets by child name, so a renamed "Chest" must be renamed in Arrival too.
 */
using Client.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using static Client.Cards.GameUIBlueprintChest3;

namespace Content.Cards;

/// <summary>The window in which any chest is opened.</summary>
public sealed class ChestWindow : Feature
{
    /// <summary>When a chest's lid flies open, from the start of its clip.</summary>
    public const float BurstTime = 0.75f;

    const float CardHeight = SmallCards.Height * CardScale;

    /// <summary>
    /// Used by the layout and by the last key of the arrival slide, so the chest comes to rest
    /// where it was laid out.
    /// </summary>
    static readonly Vector2 ChestPlace = new(0, 8);

    public override void AddAssets(ContentAssets assets) =>
        assets.Resources.AddWindow<GameUIBlueprintChest3>(RewardTemplates.Folder + TemplateName, LayOut);

    static void LayOut(GameUIBlueprintChest3 window, Panel root)
    {
        // Each card takes a tap of its own; a drag across the window, as an order drawn on, turns none.
        var chest = root.AsButton<Button>();
        chest.OnClick.Bind(window.HandleChestOnClick);
        chest.TapsOnly = true;
        root.Shade(Flourishes.Dusk);
        window.chestGlow = Glow(root);
        window.ChestImg = root.Group("Chest").With<RawImage>().Middle(ChestPlace.X, ChestPlace.Y, 720, 540);
        // Until an opener hands it a picture: with no texture it would stand as a white box.
        window.ChestImg.Enabled = false;
        window.CardNum = Counter(root);
        window.tapHint = root.Text("Chest_Hint", TextLook.OverField with { Size = 24, Color = Palette.Parchment })
            .Centered()
            .At(Alignment.LowerCenter, 0, 32, 480, 40)
            .Hidden()
            .SceneObject;
        // The hidden object is the parent, Row, not the grid that the window gets: the cards stay
        // unseen until Row is shown.
        window.CardContent2 = Cards(root.Group("Row").Hidden())
            .At(Alignment.MiddleCenter, 0, 0, CardPitch, CardHeight)
            .Rect;
        window.CardContent = Rows(root);
        window.ScreenBtn = Ending(window, root);
        Arrival(root.With<Animator>());
    }

    static Panel Glow(Panel root)
    {
        var glow = root.Group("Glow").Hidden();
        glow.Sunburst(900, Flourishes.Sunlight);
        glow.Sparks(count: 60, reach: 520, delay: BurstTime);
        // The sunburst pops at BurstTime, as the sparks do, stays full until 1.4 seconds and fades
        // to 0.45 by 2.
        return glow.Plays(
            new AnimationClip("Burst").Pop("Sunburst", BurstTime).Fade("Sunburst", (1.4f, 1), (2, 0.45f))
        );
    }

    static Label Counter(Panel root)
    {
        var stack = root.Group("Remaining").At(Alignment.LowerRight, -48, 32, 96, 120);
        // The upright card comes last, so it lies over the two leaning ones, and the count shares
        // its middle at (0, 16).
        foreach (var lean in (float[])[12, -6, 0])
        {
            var back = stack.Picture(RewardPictures.Field, Palette.Navy).Middle(0, 16, 56, 80);
            back.Inside.Picture(Skin.Rim, Palette.Gold).Fill(-2);
            back.SceneObject.EulerAngles = new Vector3(0, 0, lean);
        }
        stack
            .Text("Chest_Remaining", TextLook.Subheading with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, 96, 28);
        return stack.Label("0", TextLook.OverField with { Size = 40 }).Named("Count").Centered().Middle(0, 16, 56, 56);
    }

    static Panel Cards(Panel parent)
    {
        // The cell is the pitch less the gap, so cell and gap together advance by one CardPitch.
        var cards = parent.Grid(CardPitch - CardGap, CardHeight, gap: CardGap).Named("Cards");
        var grid = cards.Object.RequireComponent<GridLayout>();
        (grid.Columns, grid.CentersLastLine) = (CardsInARow, true);
        return cards;
    }

    static Panel Rows(Panel root)
    {
        // Added on every side of the view and padded again inside it, so that the clipper leaves
        // 12 round the outer cards.
        const float margin = 12;
        // As wide as a full line: one pitch per card, less the gap after the last. The height
        // holds two lines; further ones are reached by scrolling.
        var view = root.Group("Rows")
            .At(
                Alignment.MiddleCenter,
                0,
                -4,
                CardsInARow * CardPitch - CardGap + 2 * margin,
                2 * (CardHeight + CardGap) + 2 * margin
            )
            .Hidden();
        view.With<Graphic>();
        view.With<Clipper>();
        var cards = Cards(view).Padded(new Edges(margin)).At(Alignment.UpperCenter);
        var list = view.With<ScrollView>();
        (list.Content, list.Horizontal) = (cards.Rect, false);
        return cards;
    }

    static Panel Ending(GameUIBlueprintChest3 window, Panel root)
    {
        var ending = root.Group("Ending").Hidden();
        ending.With<OpacityGroup>();
        ending.Ribbon("Chest_Title", Palette.Navy, scale: 0.7f).At(Alignment.MiddleCenter, y: 262);
        var collect = ending.Premium("Chest_Collect").Sized(width: 240).Middle(0, -264);
        // Ends through HandleReturn, while a click on the window itself goes to
        // HandleChestOnClick.
        collect.OnClick.Bind(window.HandleReturn);
        collect.TapsOnly = true;
        collect.SceneObject.AddComponent<Client.UI.Windows.EnterAnswer>();
        return ending.Plays(new AnimationClip("Appear").FadeIn(""));
    }

    /// <summary>One chest and two come up alike: both are one picture.</summary>
    static void Arrival(Animator animator)
    {
        const string moving = "Moving";
        var rise = new AnimationClip(moving)
            .Eased(Easing.Out)
            .Slide("Chest", (0, new(0, -150)), (0.45f, ChestPlace))
            .Scale("Chest", (0, 0.55f), (0.45f, 1f));
        // Only a count of 1 or 2 starts the slide; with any other the animator stays in Waiting
        // and the chest stays at ChestPlace.
        animator.AddState("Waiting").When(ChestCountParameter, 1, moving).When(ChestCountParameter, 2, moving);
        animator.AddState(moving, rise).With(new GameUIChestMoveEnd()).Then("Arrived");
        animator.AddState("Arrived");
    }
}
