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
    const float PictureSize = 104;

    // Under the NEW pill and clear of the unit's name at the card's foot.
    const float PictureTop = -24;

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
        ChestRowWindow.LayOut(window, root, Flourishes.Dusk, ChestLow, CounterField);
        window.objClickAny = root.Text("Chest_Hint", TextLook.OverField with { Size = 24, Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 176, 480, 40)
            .Hidden()
            .SceneObject;
        Rise(root.With<Animator>());
    }

    static void CounterField(Panel remaining) =>
        remaining
            .Picture(RewardPictures.Field, Palette.Navy)
            .Middle(0, 16, 56, 80)
            .Inside.Picture(Skin.Rim, Palette.Gold)
            .Fill(-2);

    /// <summary>From the bottom to the middle in a glide, or there at once.</summary>
    static void Rise(Animator animator)
    {
        const string moving = "Moving";
        var rise = new AnimationClip(moving)
            .Eased(Easing.Out)
            .Slide("Chest", (0, ChestLow), (0.6f, ChestPlace))
            .Scale("Chest", (0, 0.7f), (0.6f, 1.2f));
        var still = new AnimationClip("Arrived").Slide("Chest", (0, ChestPlace)).Scale("Chest", (0, 1.2f));
        animator
            .AddState("Bottom")
            .When(BlueprintChestWindow.GoMidParameter, true, moving)
            .When(BlueprintChestWindow.InitMidParameter, true, still.Name);
        animator.AddState(moving, rise).With(new GameUIChestMoveEnd()).Then(still.Name);
        animator.AddState(still.Name, still);
    }

    /// <summary>A reward card: its picture, its name and how many came; the unit's token in the corner.</summary>
    static void Card(GameUISettlementBpItem face, Panel root)
    {
        var card = ChestRowWindow.Face(root);
        var picture = card.Icon(Skin.Blank, PictureSize)
            .At(Alignment.UpperCenter, 0, PictureTop, PictureSize, PictureSize);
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
        // The mark of a unit's first blueprints, a NEW pill, stands at the top between the corner icons and over the
        // picture's place, where a bare strip lay across the foot of the picture and the unit's name.
        face.imgNews =
        [
            card.BadgePill("Card_New", Palette.Rust)
                .At(Alignment.UpperCenter, 0, -4, height: 18)
                .Object.RequireComponent<Image>(),
        ];
        root.Pops();
    }
}
