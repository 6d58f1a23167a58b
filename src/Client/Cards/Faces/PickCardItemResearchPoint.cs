/*
 * Shows the research points won for one unit. Init writes the count and name through the base
 * card, puts the unit's token on three layers, and then dresses the card in the colours of the
 * unit's side.
 */
namespace Client.Cards.Faces;

/// <summary>A card of one unit's research points.</summary>
public sealed class PickCardItemResearchPoint() : PickCardItemAmount("Research")
{
    [Authored]
    internal Image imgType = null!;

    [Authored]
    internal Image[] imgFixColorType = null!;

    [Authored]
    internal Image CampImg = null!;

    [Authored]
    internal Image EliteQuan = null!;

    [Authored]
    internal Image ResearchMai = null!;

    public void Init(int itemNum, string resName, IUnit2ConfItem item)
    {
        Show(itemNum, resName);
        foreach (var token in imgFixColorType.Append(imgType))
            token.SetWidget(UnitToken.Of(item));
        // A unit without a side keeps the emblem, ring and token colour that the card already has.
        if (CardMarks.SideOf(item) is not { } side)
            return;

        CampImg.SetWidget(side.Emblem);
        EliteQuan.SetWidget(side.Ring);
        // Only the main token is tinted; the two in imgFixColorType keep their own colour.
        imgType.Color = side.Ink;
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        (imgType, imgFixColorType) = (Layer("ImageResearch"), [Layer("ImageElite1"), Layer("ImageElite2")]);
        (CampImg, EliteQuan, ResearchMai) = (Layer("Image_zhenying"), Layer("Image_quan"), Layer("Image_mai"));

        Image Layer(string name) => Part<Image>("RawImage_Research/" + name);
    }
}
