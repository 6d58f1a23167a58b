/*
 * Builds the window templates for chest rewards: money, medals, experience and elite points once
 * each, research points and blueprints once for each of the four qualities. AddAssets chooses
 * quality, colour and picture; Add registers the template, and AddAmount wraps it for cards that
 * show a plain number. Both kinds start from Blank, which makes background, frame and entrance,
 * and put their own parts on top. A template's name is folder, class name and variant, so no two
 * calls may share both class and variant.
 */
using Client.Cards;
using Client.Cards.Faces;
using Client.Troops.Items;
using Client.UI.Items;
using Client.UI.Views;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Cards;

/// <summary>The large cards that a chest pops.</summary>
public sealed class CardFaces : Feature
{
    const float Width = 300;
    const float Height = 420;
    const float PictureY = 72;
    const float AmountY = -62;
    /// <summary>
    /// Offsets count from the card's middle. The plate reaches down to 150 + 104 / 2 = 202, which
    /// is 8 short of the card's lower edge at 210.
    /// </summary>
    const float PlateY = -150;
    const float PlateHeight = 104;
    const string BodyName = "Image_Card";

    static readonly TextLook Amount = TextLook.Banner with { Color = Color.Hex(0xFFF3CE), Outline = true };
    static readonly TextLook Title = new(FontFace.CondensedBold, 28, Palette.Ink);

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Resources;
        AddAmount<PickCardItemMoney>(
            bundle,
            quality: 1,
            Color.Hex(0x6FA657),
            card => Emblem(card, RewardPictures.Money)
        );
        AddAmount<PickCardItemMedal>(
            bundle,
            CardSprites.Best,
            Color.Hex(0xCB5B3C),
            card => Emblem(card, RewardPictures.Medal)
        );
        AddAmount<PickCardItemExpPlayer>(
            bundle,
            quality: 2,
            Color.Hex(0x6C93B5),
            card => Emblem(card, RewardPictures.Experience)
        );
        AddAmount<PickCardItemElitePoint>(bundle, CardSprites.Best, Color.Hex(0x8E6BB5), ElitePatch, variant: "S");
        // Runs over 0, 1, 2 and 3, the indexes of the arrays in CardSprites. Each pass has a
        // quality of its own, so the lambdas keep the right one however late they run.
        foreach (var quality in Enumerable.Range(0, CardSprites.Best + 1))
        {
            var variant = GameUIBlueprintChest3.GetPerfabSuffix(quality);
            AddAmount<PickCardItemResearchPoint>(
                bundle,
                quality,
                Color.Hex(0x45A592),
                card => ResearchToken(card, quality),
                variant
            );
            Add<PickCardItemBlueprint>(bundle, variant, (_, card) => Blueprint(card, quality));
        }
    }

    static void Add<T>(BundleContent bundle, string variant, Action<T, Panel> layOut)
        where T : PickCardItem, new() =>
        bundle.AddWindow<T>(
            RewardTemplates.Folder + typeof(T).Name + variant,
            (face, card) =>
            {
                // The layout must come first: the body is looked up by the name that Blank gives
                // the frame, and RefreshUI needs a card that has its parts. A layout that skips
                // Blank leaves no body to find.
                layOut(face, card);
                face.body = card.Object.Find(BodyName)!.GetUIRect();
                face.RefreshUI();
            }
        );

    static void AddAmount<T>(
        BundleContent bundle,
        int quality,
        Color ground,
        Action<Panel> picture,
        string variant = ""
    )
        where T : PickCardItemAmount, new() =>
        Add<T>(
            bundle,
            variant,
            (face, card) =>
            {
                Blank(card, quality, RewardPictures.Field, ground);
                picture(card);
                // Both labels take their object names from the face, so a face type with other
                // paths needs no change here.
                card.Label("0", Amount).Named(face.AmountPath).Centered().OneLine().Middle(0, AmountY, 256, 76);
                card.Label(look: Title).Named(face.NamePath).Centered().Middle(0, PlateY + 4, 240, 84).BestFit = true;
            }
        );

    /// <summary>A card with nothing on it yet, which spins up out of the chest.</summary>
    static void Blank(Panel card, int quality, Sprite field, Color ground)
    {
        // Better cards shine more: from quality 0 to 3 the alpha is 0.2, 0.32, 0.44 and 0.56, and
        // the sparks number 14, 24, 34 and 44.
        card.Picture(Skin.Glow, CardSprites.Metals[quality].Top.WithAlpha(0.2f + 0.12f * quality))
            .Middle(0, 0, 2.2f * Width, 2 * Height);
        card.Sparks(count: 14 + 10 * quality, reach: 400, delay: 0.2f);
        card.Picture(Skin.Shadow).Middle(0, -8, Width + 64, Height + 64);
        card.Picture(field, ground).Middle(0, 0, RewardPictures.FieldWidth, RewardPictures.FieldHeight);
        card.Picture(Skin.Paper).Middle(0, PlateY, RewardPictures.FieldWidth, PlateHeight);
        // Lies over field and paper, which show through the window erased from the frame's art.
        card.Picture(CardSprites.Frames[quality]).Named(BodyName).Middle(0, 0, Width, Height);
        // Opens from no width and 0.3 of the height, overshoots to 1.08 at 0.26 seconds and
        // settles at 0.42; the tilt goes from 14 through -2 to 0 at the same moments.
        card.Plays(
            new AnimationClip("Pop")
                .Eased(Easing.Out)
                .Scale("", (0, new Vector3(0, 0.3f, 1)), (0.26f, new Vector3(1.08f)), (0.42f, Vector3.One))
                .Turn("", (0, new(0, 0, 14)), (0.26f, new(0, 0, -2)), (0.42f, default))
        );
    }

    static Image Emblem(Panel card, Sprite picture) => card.Icon(picture, 192).Middle(0, PictureY);

    static void ElitePatch(Panel card) =>
        Emblem(card, Atlas.Shared[UIUnitElitePoints.GetEliteIcon(Client.UI.Adapters.ZREnum.UIUnitPageType.Infantry)])
            .Named("RawImage_Elite");

    static void ResearchToken(Panel card, int quality)
    {
        var token = Emblem(card, Atlas.Shared[QualitySprites.Research[quality]]).Named("RawImage_Research").Inside;
        var ornament = QualitySprites.Guilloche[quality];
        // Without an ornament a blank picture goes in, so that Image_mai exists at every quality.
        token.Picture(ornament is null ? Skin.Blank : Atlas.Shared[ornament]).Named("Image_mai");
        token.ResearchLayers(192, "ImageResearch", "ImageElite1", "ImageElite2");
        QualityLetter(card, quality);
    }

    /// <summary>
    /// Centred at (126, 186), the 64 wide icon sticks out 8 past the card's right and upper edges.
    /// </summary>
    static void QualityLetter(Panel card, int quality) =>
        card.Icon(CardSprites.Qualities[quality], 64).Middle(Width / 2 - 24, Height / 2 - 24);

    /// <summary>
    /// Names its parts by literals, since the face is not passed in, and builds a row for the count
    /// where AddAmount puts a single label.
    /// </summary>
    static void Blueprint(Panel card, int quality)
    {
        Blank(card, quality, RewardPictures.Drawing, Color.Hex(0x66A9E8));
        var picture = card.Group("RawImage").With<RawImage>().Middle(0, PictureY, 272, 204);
        picture.CatchesPointer = false;
        QualityLetter(card, quality);

        var plate = card.Group("Panel_Blueprint")
            .Group("Image_Quality")
            .At(Alignment.MiddleCenter, 0, PlateY, 248, PlateHeight);
        plate.Group("Image_TypeBG").At(Alignment.MiddleLeft, 0, 4, 56, 56).Picture(Skin.Blank).Named("Image_Type");
        plate
            .Label(look: Title with { Size = 32 })
            .Named("Text_ModelNameBig")
            .OneLine()
            .At(Alignment.MiddleRight, 0, 18, 182, 44);
        plate
            .Label(look: TextLook.OnPaper)
            .Named("Text_TypeNameBig")
            .OneLine()
            .At(Alignment.MiddleRight, 0, -14, 182, 28);

        var count = card.Row(gap: 4).Named("Text_X").At(Alignment.MiddleCenter, 0, AmountY, height: 76);
        count.Text("Card_Blueprint", TextLook.OverField with { Size = 24 });
        count.Label("×", Amount with { Size = 36 });
        count.Label("0", Amount).Named("Text_Num");

        var mark = card.Picture(Skin.Pill, Palette.Rust)
            .Named("Image_NewUnit")
            .Middle(56 - Width / 2, Height / 2 - 20, 128, 36);
        // Tilts the text as well, because the text is added inside the pill.
        mark.SceneObject.EulerAngles = new Vector3(0, 0, 10);
        mark.Inside.Text("Card_NewUnit", TextLook.Button).Centered().OneLine();
    }
}
