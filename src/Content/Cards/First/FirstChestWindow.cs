using Client.Cards;
using Client.Cards.First;
using Client.Hud.Results.Items;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Cards.First;

/// <summary>The chest of blueprints that deals its cards into a row at the lower left.</summary>
public sealed class FirstChestWindow : Feature
{
    const float CardWidth = 150;
    const float CardHeight = 210;

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<GameUIBlueprintChest>(
            RewardTemplates.Folder + GameUIBlueprintChest.TemplateName,
            LayOut
        );
        assets.Resources.AddWindow<GameUISettlementBpItem>(
            RewardTemplates.Folder + GameUIBlueprintChest.CardTemplate,
            Card
        );
    }

    static void LayOut(GameUIBlueprintChest window, Panel root)
    {
        root.AsButton<Button>().OnClick.Bind(window.HandleChestOnClick);
        root.Shade(Palette.Night.WithAlpha(0.62f));
        window.ChestImg = root.Group("Chest").With<RawImage>().Middle(0, 40, 480, 360);
        // Until an opener hands it a picture.
        window.ChestImg.Enabled = false;

        var remaining = root.Group("Remaining").At(Alignment.LowerRight, -48, 32, 96, 120);
        remaining
            .Text("Chest_Remaining", TextLook.Subheading with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, 96, 28);
        window.CardNum = remaining.Label("0", TextLook.OverField with { Size = 40 }).Centered().Middle(0, 16, 64, 56);

        var list = root.Group("List").At(Alignment.LowerLeft, 0, 0, 960, 156);
        list.With<Graphic>();
        list.With<Clipper>();
        // Not a layout: each card stays where it landed, and the row slides to make room at the front.
        var row = list.Group("Cards").At(Alignment.MiddleLeft, 0, 0, 182, 156);
        var scroll = list.With<ScrollView>();
        (scroll.Content, scroll.Vertical) = (row.Rect, false);
        window.CardContent = row;

        var ending = root.Group("Ending").At(Alignment.LowerRight, -48, 168, 240, 48);
        ending.Premium("Chest_Collect").Fill().OnClick.Bind(window.HandleChestOnClick);
        window.ScreenBtn = ending.Hidden();
    }

    /// <summary>A blueprint card: the unit, its names, its quality and how many came.</summary>
    static void Card(GameUISettlementBpItem face, Panel root)
    {
        var card = root.Card().Named("Face").At(Alignment.MiddleCenter, 0, 0, CardWidth, CardHeight);
        face.bigImgs = [card.Group("Picture").At(Alignment.UpperCenter, 0, -24, 120, 90).With<RawImage>()];
        face.UnitTypeSprite = [card.Icon(Emblems.Blueprint, 28).At(Alignment.UpperLeft, 6, -6)];
        face.imgEliteQualityIcons = [card.Icon(CardSprites.Frames[0], 28).At(Alignment.UpperRight, -6, -6)];
        face.UnitNameText =
        [
            card.Label("", TextLook.Subheading with { Size = 18 }).Centered().At(Alignment.LowerCenter, 0, 58, 140, 24),
        ];
        face.TypeNameText = [card.Label("", TextLook.Note).Centered().At(Alignment.LowerCenter, 0, 36, 140, 20)];
        face.NumText =
        [
            card.Label("", TextLook.Number with { Size = 20 }).Centered().At(Alignment.LowerCenter, 0, 8, 100, 26),
        ];
        face.imgNews = [card.Picture(Skin.Strip, Palette.Rust).At(Alignment.UpperCenter, 0, -118, 96, 18)];
        var animator = root.With<Animator>();
        animator.AddState(
            "Pop",
            new AnimationClip("Pop").Eased(Easing.Out).Scale("", (0, 0.01f), (0.35f, 1.95f), (0.5f, 1.8f))
        );
    }
}
