using Client.Cards;
using Client.Cards.First;
using Client.Hud.Results.Items;
using Content.Interface.Kit;
using Content.Models;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Cards.First;

/// <summary>The chest of blueprints that deals its cards into a row at the lower left.</summary>
public sealed class FirstChestWindow : Feature
{
    const float SideRing = 32;
    const float SideEmblem = 20;
    const float PictureWidth = 120;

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

    static void LayOut(GameUIBlueprintChest window, Panel root) =>
        ChestRowWindow.LayOut(window, root, Palette.Night.WithAlpha(0.62f), new(0, 40));

    /// <summary>A blueprint card: the unit, its names, its quality and how many came.</summary>
    static void Card(GameUISettlementBpItem face, Panel root)
    {
        var card = ChestRowWindow.Face(root);
        // The face sizes the unit's picture to the picture's own pixels: at this scale a card picture fills the
        // place left for it, where at its own size the model ran past the card's sides.
        var picture = card.Group("Picture").At(Alignment.UpperCenter, 0, -24, CardPainter.Width, CardPainter.Height);
        picture.Object.LocalScale = new(PictureWidth / CardPainter.Width);
        face.bigImgs = [picture.With<RawImage>()];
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
        // The mark of a first blueprint, a NEW pill, stands at the top between the corner icons, clear of the name under the
        // picture, which it covered.
        face.imgNews =
        [
            card.BadgePill("Card_New", Palette.Rust)
                .At(Alignment.UpperCenter, 0, -4, height: 18)
                .Object.RequireComponent<Image>(),
        ];
        // The unit's side beside its count: the side's ring with its emblem inside, blank for a unit of neither side.
        face.EliteQuan = card.Icon(Skin.Blank, SideRing).At(Alignment.LowerLeft, 8, 8);
        face.CampImg = card.Icon(Skin.Blank, SideEmblem)
            .At(Alignment.LowerLeft, 8 + (SideRing - SideEmblem) / 2, 8 + (SideRing - SideEmblem) / 2);
        root.Pops();
    }
}
