using Client.Cards;
using Client.Cards.Settlement;
using Client.Hud.Results.Items;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Cards.Settlement;

/// <summary>The chest that rises over a result screen and deals its rewards into a row at the lower left.</summary>
public sealed class SettlementChestWindow : Feature
{
    const float CardWidth = 150;
    const float CardHeight = 210;
    const float PictureSize = 104;

    static readonly Vector2 ChestPlace = new(0, 40);
    static readonly Vector2 ChestLow = new(0, -230);

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<GameUIBlueprintChest1>(
            RewardTemplates.Folder + GameUIBlueprintChest1.TemplateName,
            LayOut
        );
        assets.Resources.AddWindow<GameUISettlementBpItem>(
            RewardTemplates.Folder + GameUIBlueprintChest1.CardTemplate,
            Card
        );
    }

    static void LayOut(GameUIBlueprintChest1 window, Panel root)
    {
        root.AsButton<Button>().OnClick.Bind(window.HandleChestOnClick);
        root.Shade(Flourishes.Dusk);
        window.ChestImg = root.Group("Chest").With<RawImage>().Middle(ChestLow.X, ChestLow.Y, 480, 360);
        window.ChestImg.Enabled = false;

        var remaining = root.Group("Remaining").At(Alignment.LowerRight, -48, 32, 96, 120);
        remaining
            .Picture(RewardPictures.Field, Palette.Navy)
            .Middle(0, 16, 56, 80)
            .Inside.Picture(Skin.Rim, Palette.Gold)
            .Fill(-2);
        remaining
            .Text("Chest_Remaining", TextLook.Subheading with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, 96, 28);
        window.CardNum = remaining.Label("0", TextLook.OverField with { Size = 40 }).Centered().Middle(0, 16, 64, 56);

        var list = root.Group("List").At(Alignment.LowerLeft, 0, 0, 960, 156);
        list.With<Graphic>();
        list.With<Clipper>();
        // Each card stays where it landed, and the row slides right to make room at its front.
        var row = list.Group("Cards").At(Alignment.MiddleLeft, 0, 0, 182, 156);
        var scroll = list.With<ScrollView>();
        (scroll.Content, scroll.Vertical) = (row.Rect, false);
        window.CardContent = row;

        var ending = root.Group("Ending").At(Alignment.LowerRight, -48, 168, 240, 48);
        ending.Premium("Chest_Collect").Fill().OnClick.Bind(window.HandleChestOnClick);
        window.ScreenBtn = ending.Hidden();
        window.objClickAny = root.Text("Chest_Hint", TextLook.OverField with { Size = 24, Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 176, 480, 40)
            .Hidden()
            .SceneObject;
        Rise(root.With<Animator>());
    }

    /// <summary>From the bottom to the middle on "GoMid", or there at once on "InitMid".</summary>
    static void Rise(Animator animator)
    {
        const string moving = "Moving";
        var rise = new AnimationClip(moving)
            .Eased(Easing.Out)
            .Slide("Chest", (0, ChestLow), (0.6f, ChestPlace))
            .Scale("Chest", (0, 0.7f), (0.6f, 1.2f));
        var still = new AnimationClip("Arrived").Slide("Chest", (0, ChestPlace)).Scale("Chest", (0, 1.2f));
        animator.AddState("Bottom").When("GoMid", true, moving).When("InitMid", true, still.Name);
        animator.AddState(moving, rise).With(new GameUIChestMoveEnd()).Then(still.Name);
        animator.AddState(still.Name, still);
    }

    /// <summary>A reward card: its picture, its name and how many came; the unit's token in the corner.</summary>
    static void Card(GameUISettlementBpItem face, Panel root)
    {
        var card = root.Card().Named("Face").At(Alignment.MiddleCenter, 0, 0, CardWidth, CardHeight);
        var picture = card.Icon(Skin.Blank, PictureSize).At(Alignment.UpperCenter, 0, -20, PictureSize, PictureSize);
        picture.PreserveAspect = true;
        face.imgEliteQualityIcons = [picture];
        face.UnitTypeSprite = [card.Icon(Skin.Blank, 32).At(Alignment.UpperLeft, 6, -6)];
        face.imgEliteTypeIcons = [card.Icon(Skin.Blank, 28).At(Alignment.UpperRight, -6, -6)];
        face.UnitNameText =
        [
            card.Label("", TextLook.Subheading with { Size = 16 })
                .Centered()
                .OneLine()
                .At(Alignment.LowerCenter, 0, 56, 140, 24),
        ];
        face.TypeNameText =
        [
            card.Label("", TextLook.Note).Centered().OneLine().At(Alignment.LowerCenter, 0, 36, 140, 20),
        ];
        face.NumText =
        [
            card.Label("", TextLook.Number with { Size = 20 })
                .Centered()
                .OneLine()
                .At(Alignment.LowerCenter, 0, 8, 100, 26),
        ];
        face.imgNews = [card.Picture(Skin.Strip, Palette.Rust).At(Alignment.UpperCenter, 0, -118, 96, 18)];
        root.With<Animator>()
            .AddState(
                "Pop",
                new AnimationClip("Pop").Eased(Easing.Out).Scale("", (0, 0.01f), (0.35f, 1.95f), (0.5f, 1.8f))
            );
    }
}
