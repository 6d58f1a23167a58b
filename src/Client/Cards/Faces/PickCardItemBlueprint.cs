/*
 * Fills one unit's blueprint card. Init writes straight into the card's parts, so they must be in
 * place before it runs; RefreshUI finds them by path in the card's own hierarchy.
 */
namespace Client.Cards.Faces;

/// <summary>A card of one unit's blueprints, with its picture.</summary>
public sealed class PickCardItemBlueprint : PickCardItem
{
    [Authored]
    internal Image imgType = null!;

    [Authored]
    internal Label txtModeName = null!;

    [Authored]
    internal Label txtTypeName = null!;

    [Authored]
    internal SceneObject objNewUnit = null!;

    [Authored]
    internal RawImage rawImgTypeBig = null!;

    /// <param name="total">All the blueprints of this unit that the player has ever won, these included.</param>
    public void Init(int itemNum, int total, IUnit2ConfItem item)
    {
        txtNum.Text = $"{itemNum}";
        imgType.SetWidget(UnitToken.Of(item));
        rawImgTypeBig.Texture = WidgetManager.Instance.GetTexture(item.GetTexture());
        (txtTypeName.Text, txtModeName.Text) = (item.GetTypeName(), item.GetModelName());
        // The mark shows when this win makes up the whole total: 3 won of 3 shows it, 3 won of 8
        // hides it.
        objNewUnit.SetActive(itemNum == total);
    }

    public override void RefreshUI()
    {
        const string plate = "Panel_Blueprint/Image_Quality/";
        imgType = Part<Image>(plate + "Image_TypeBG/Image_Type");
        (txtModeName, txtTypeName) = (
            Part<Label>(plate + "Text_ModelNameBig"),
            Part<Label>(plate + "Text_TypeNameBig")
        );
        // This is a plain object to switch on and off, not a component, so Part cannot fetch it.
        objNewUnit = SceneObject.Find("Image_NewUnit")!;
        (txtNum, rawImgTypeBig) = (Part<Label>("Text_X/Text_Num"), Part<RawImage>("RawImage"));
    }
}
