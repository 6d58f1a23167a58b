using Client.Cards;

namespace Client.Hud.Results.Items;

/// <summary>A unit's blueprints, research points or elite points. A template may show each thing any number of times.</summary>
public sealed class GameUISettlementBpItem : SceneComponent
{
    [Authored]
    internal Label[] NumText = [];

    [Authored]
    internal Image[] UnitTypeSprite = [];

    [Authored]
    internal RawImage[] bigImgs = [];

    [Authored]
    internal Label[] UnitNameText = [];

    [Authored]
    internal Label[] TypeNameText = [];

    [Authored]
    internal Image[] imgNews = [];

    [Authored]
    internal RawImage[] rawImgNews = [];

    [Authored]
    internal RawImage? imgEliteIconBgRaw;

    [Authored]
    internal RawImage? imgResearchIconBgRaw;

    [Authored]
    internal Image[] imgEliteIcons = [];

    [Authored]
    internal Image[] imgEliteTypeIcons = [];

    [Authored]
    internal Image[] imgEliteQualityIcons = [];

    [Authored]
    internal Image? CampImg;

    [Authored]
    internal Image? EliteQuan;

    [Authored]
    internal Image? EliteMai;

    /// <summary>One of the kinds of <see cref="RewardEntry"/>.</summary>
    public string Type { get; private set; } = "";

    /// <param name="sp">The quality's icon.</param>
    /// <param name="total">All that the player has ever won of it, these included.</param>
    /// <param name="showSp">The unit type's icon.</param>
    /// <param name="item">Without it, the side and the background stay as the template has them.</param>
    public void InitItem(
        Sprite? sp,
        int num,
        int total,
        Sprite? showSp,
        string unitName,
        string typeName,
        Texture? bigIcon,
        string type,
        Sprite? eliteType,
        IUnit2ConfItem? item
    )
    {
        Type = type;
        Write(NumText, $"{num}");
        Write(UnitNameText, unitName);
        Write(TypeNameText, typeName);
        Show([.. UnitTypeSprite, .. imgEliteIcons], showSp);
        Show(imgEliteTypeIcons, eliteType);
        Show(imgEliteQualityIcons, sp);
        if (item is not null)
        {
            ShowSide(item);
            ShowQuality(item.GetQuality());
        }
        foreach (var picture in bigIcon is null ? [] : bigImgs)
        {
            picture.Texture = bigIcon;
            picture.SetNativeSize();
        }
        foreach (var mark in imgNews.Concat<Graphic>(rawImgNews))
            mark.Enabled = num == total;
    }

    static void Write(Label[] labels, string text) => Array.ForEach(labels, label => label.Text = text);

    /// <summary>An image given no sprite hides, rather than show a blank plate.</summary>
    static void Show(Image[] images, Sprite? sprite) =>
        Array.ForEach(images, image => (image.Sprite, image.Enabled) = (sprite, sprite is not null));

    void ShowSide(IUnit2ConfItem item)
    {
        if (CardMarks.SideOf(item) is not { } side)
            return;
        CampImg?.SetWidget(side.Emblem);
        EliteQuan?.SetWidget(side.Ring);
        foreach (var icon in imgEliteIcons.Where(icon => icon.SceneObject.Name is not ("ImageElite1" or "ImageElite2")))
            icon.Color = side.Ink;
    }

    void ShowQuality(int quality)
    {
        var ribbon = CardMarks.GetEliteMaiByQuality(quality);
        EliteMai?.Enabled = ribbon != "";
        if (ribbon != "")
            EliteMai?.SetWidget(ribbon);
        if (Type == RewardEntry.ResearchPoint)
            imgResearchIconBgRaw?.ShowWidget(CardMarks.GetResearchBGByQuality(quality));
        else if (Type == RewardEntry.ElitePoint)
            imgEliteIconBgRaw?.ShowWidget(CardMarks.GetEliteBGByQuality(quality));
    }
}
