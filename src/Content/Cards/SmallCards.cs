/*
 * Builds the reward cards of two widget types from one shared face, and a separate row for a
 * chest's preview. Card lays the grounds, the frame, the currency groups, the research token, the
 * blueprint parts and the labels, then has the item refresh itself. Much of the face starts
 * hidden, and many pieces get a name but no field on the item, so their names are part of the
 * contract with the item's class. Attachment takes the same face, scales it down for a letter and
 * adds the shade, tick and sparks of a claimed reward.
 */
using Client.Cards;
using Client.Hud.Results;
using Client.Shop.Mail;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Cards;

/// <summary>The cards that rewards are listed by. They are shown at little over half their size, so their texts are large.</summary>
public sealed class SmallCards : Feature
{
    /// <summary>
    /// The face's own size, which Card fixes. Positions given to Middle count from its centre, so
    /// the foot lies at -125.
    /// </summary>
    public const float Width = 190;
    public const float Height = 250;

    const float PictureY = 46;
    /// <summary>
    /// A token centred at 46 + 12 = 58 reaches down to 58 - 52 = 6, while the first name line
    /// reaches up to -24 + 18 = -6. That leaves 12 between them.
    /// </summary>
    const float TokenSize = 104;

    /// <summary>Tokens sit higher than the money's picture, clear of a name that takes two lines.</summary>
    const float TokenY = PictureY + 12;

    /// <summary>The smallest scale that a card is drawn at, in a letter or in the result screen's list.</summary>
    const float SmallestScale = GameUISettlementVictory.CardScale;

    static readonly TextLook Amount = TextLook.Number with { Size = 38, Color = Palette.Gold };
    static readonly TextLook Caption = TextLook.OverField with { Size = 26 };

    /// <summary>
    /// Card returns the face, so the pop plays on it and leaves the root, which a layout may size,
    /// alone.
    /// </summary>
    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWidget<UIBoxItem3>(
            RewardTemplates.Folder + nameof(UIBoxItem3),
            Width,
            Height,
            (item, root) => Card(item, root).Plays(new AnimationClip("Pop").Pop(""))
        );
        assets.Resources.AddWidget<UIBoxItem4>(
            RewardTemplates.Folder + nameof(UIBoxItem4),
            UIWindowMailContent.CardWidth,
            UIWindowMailContent.CardHeight,
            Attachment
        );
    }

    /// <summary>A row of a chest's preview, with the picture of a line whose picture the dialog never sets.</summary>
    public static UIBoxDrawingItem DrawingRow(Panel list, Sprite? picture = null)
    {
        // The three images share one group of 56. With a given picture the ground shrinks to 48,
        // less than the guilloche layer above it. The description takes the spare width and pushes
        // the count to the row's end.
        var row = list.Row(gap: 16).Named(nameof(DrawingRow));
        var item = row.With<UIBoxDrawingItem>();
        var pictures = row.Group("Picture").Sized(56, 56);
        (item.backgroud, item.qualityGuilloche, item.qualityIcon) = (
            picture is null ? pictures.NamedIcon(56) : pictures.NamedIcon(48, picture),
            pictures.NamedIcon(56),
            pictures.NamedIcon(36)
        );
        (item.desc, item.count) = (row.Text().OneLine().Grow(), row.Text(look: TextLook.Number).OneLine());
        return item;
    }

    /// <summary>The face keeps its size, whatever a layout does to the root.</summary>
    static Panel Card(UIBoxItem item, Panel root)
    {
        var face = root.Group(UIBoxItem.FacePath).Sized(Width, Height);
        face.Picture(Skin.Shadow).Fill(new Edges(-24, -28, -24, -20));
        // Three tints of one picture, of which the third alone starts visible, so that a card has
        // a ground before its item chooses.
        Ground(face, "Image_BG1", Color.Hex(0x86A257)).Hidden();
        Ground(face, "Image_BG2", Color.Hex(0x93A3B3)).Hidden();
        Ground(face, "Image_BG3", Color.Hex(0x5C8CB8));
        // A dark strip behind the amount, from -117 to -67; the number below is centred at -90 to
        // lie on it.
        face.Picture(Skin.Solid, Palette.Night.WithAlpha(0.85f)).At(Alignment.LowerCenter, 0, 8, Width - 16, 50);
        face.Picture(CardSprites.Frames[CardSprites.Best]);

        Currency(face, "Image_Money", RewardPictures.Money, "G_CurrencyInfo_Lable_Title");
        Currency(face, "Image_Gold", RewardPictures.Medal, "G_CurrencyInfo_Lable_Golds");
        // An attachment has no experience group; code that handles both items can't count on
        // finding it.
        if (item is UIBoxItem3)
            Currency(face, "Image_ExpPlayer", RewardPictures.Experience, "G_CurrencyInfo_Lable_Experience");
        face.Icon(Skin.Blank, TokenSize).Named("Image_jingyingdianshu").Middle(0, TokenY).Hidden();
        Research(item, face);
        Blueprint(item, face);

        Line(face.Label(look: Caption), -24).Named("Text_Type");
        Line(face.Label(look: Caption with { Color = Palette.Gold }), -51).Named("Text_Model");
        face.Label("0", Amount).Named("Text_Number").Centered().OneLine().Middle(8, -90, 136, 52);
        item.textX = face.Label("×", Amount with { Size = 28 }).Named("Text_X").Centered().Middle(-24, -91, 24, 40);
        face.ReadableAt(SmallestScale);
        // Comes after the face is complete, since the item refreshes from pieces made above.
        // Attachment sets its claim fields after this call, so a refresh here runs before they
        // exist.
        item.RefreshUI();
        return face;
    }

    static Image Ground(Panel face, string name, Color color) =>
        face.Picture(RewardPictures.Field, color).Named(name).Fill(8);

    static T Line<T>(T label, float y)
        where T : SceneComponent => label.Centered().OneLine().Middle(0, y, Width - 16, 36);

    /// <summary>
    /// The picture spans -22 to 106 and the caption -64 to -28, which leaves 6 between them. The
    /// caption overlaps the places of Text_Type and Text_Model, so text in those would print over
    /// it.
    /// </summary>
    static void Currency(Panel face, string name, Sprite picture, string key)
    {
        var group = face.Group(name).Hidden();
        group.Icon(picture, 128).Middle(0, PictureY - 4);
        Line(group.Text(key, Caption with { Size = 28 }), -46);
    }

    /// <summary>
    /// The layers lie inside the token and show or hide with it. Of the three signs the first is
    /// 0.78 of the token, about 81, and the others 0.72, about 75, so the rearmost stands out as a
    /// rim.
    /// </summary>
    static void Research(UIBoxItem item, Panel face)
    {
        var token = face.Icon(Skin.Blank, TokenSize).Named("Image_yanjiudianshu").Middle(0, TokenY).Hidden().Inside;
        item.researchMai = token.Picture(Skin.Blank);
        (item.researchQuan, item.researchzhengyin) = token.ResearchLayers(
            TokenSize,
            "Image_bingzhong_c",
            "Image_bingzhong_b",
            "Image_bingzhong_w"
        );
    }

    static void Blueprint(UIBoxItem item, Panel face)
    {
        face.Picture(Skin.Blank).Named("Image_Blueprint").Middle(0, PictureY - 8, 136, 102);
        var token = face.Group("Image_bingpai01").At(Alignment.UpperLeft, -4, 4, 52, 52).Hidden();
        token.Picture(Skin.Blank).Named("Image_bingzhong");
        item.imgArmTypeFace = token.Picture(Skin.Blank).Fill(3);
        face.Icon(Skin.Blank, 56).Named("Image_pinzhi").At(Alignment.UpperRight, 6, 6);
        // Right-aligned in a box that ends at 7, while the level's figure starts at 12, so word
        // and figure stay together whatever the word's length.
        face.Text("Card_Headquarters", Caption)
            .Named("Text_lv")
            .Aligned(Alignment.MiddleRight)
            .OneLine()
            .Middle(-17, 96, 48, 36)
            .Hidden();
        face.Label(look: Caption).Named("Text_lvNumber").OneLine().Middle(28, 96, 32, 36);
    }

    static void Attachment(UIBoxItem4 item, Panel root)
    {
        var face = Card(item, root);
        // The root has the letter's card size but the face keeps 190 by 250, so it is scaled to
        // fit. Card made its texts readable at this same scale.
        face.Object.LocalScale = new Vector3(SmallestScale);
        // Added last and inside the face, so the shade covers the whole card and shrinks with it.
        var claimed = face.Picture(Skin.Rounded, Palette.Shade).Named("Claimed").Fill(4).Hidden().Inside;
        claimed.Icon(Icons.Check, 120, Palette.Good).Named("Tick");
        item.objEffect = claimed;
        item.effectAni = claimed.With<ClipPlayer>().Add(new AnimationClip("Claim").Pop("Tick"));
        item.particle = claimed.Sparks(count: 16, reach: 160);
        // Keeps the sparks from going off merely because the hidden shade is shown; they have to
        // be started by a call.
        item.particle.PlaysOnEnable = false;
    }
}
