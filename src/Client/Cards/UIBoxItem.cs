/*
 * Fills one reward card from a type, a count and, where the type needs it, a unit or a unit group.
 * InitBoxItem writes the amount, stops there for a type the card has no picture for, then switches
 * the shared parts and hands elite points, blueprints and research points to a method of their
 * own. Subclasses adjust this through HasPictureFor, ShowPartsOf and RefreshUI. The part fields
 * have to be set before InitBoxItem runs, as authored or through RefreshUI, which looks parts up
 * by path.
 */
using Client.Troops.Items;
using static Client.Cards.UIBoxItem3;

namespace Client.Cards;

/// <summary>The small card of one reward.</summary>
public abstract class UIBoxItem : SceneComponent
{
    /// <summary>
    /// Added to the sign's X in ShowAmount; a larger value moves the sign right, towards the
    /// amount.
    /// </summary>
    const float SignShift = 6;

    /// <summary>The card's face, which keeps its size whatever a row does to the root.</summary>
    public const string FacePath = "Ani";

    [Authored]
    internal SceneObject imgAlliesBG = null!;

    [Authored]
    internal SceneObject imgGermanBG = null!;

    [Authored]
    internal SceneObject imgNeutralBG = null!;

    [Authored]
    internal SceneObject imgMoney = null!;

    [Authored]
    internal SceneObject imgGold = null!;

    [Authored]
    internal SceneObject objToken = null!;

    [Authored]
    internal Image imgArmType = null!;

    /// <summary>The same token in its own colours, which leaves only a rim of the tinted one showing.</summary>
    [Authored]
    internal Image imgArmTypeFace = null!;

    [Authored]
    internal Image imgQuality = null!;

    [Authored]
    internal Image imgBlueprint = null!;

    [Authored]
    internal Label txtNumber = null!;

    [Authored]
    internal Label txtType = null!;

    [Authored]
    internal Label txtModel = null!;

    [Authored]
    internal Label txtLV = null!;

    [Authored]
    internal Label txtLVNum = null!;

    [Authored]
    internal Image eliteBG = null!;

    [Authored]
    internal Image researchBG = null!;

    /// <summary>The last one takes the colour of the unit's side.</summary>
    [Authored]
    internal Image[] researchTroopsTypes = null!;

    [Authored]
    internal Image researchQuan = null!;

    [Authored]
    internal Image researchzhengyin = null!;

    [Authored]
    internal Image researchMai = null!;

    /// <summary>The sign before the amount.</summary>
    [Authored]
    internal Label textX = null!;

    /// <summary>
    /// The amount's X as it stood before the first ShowAmount, kept because that method overwrites
    /// the position and a later count has to return to it.
    /// </summary>
    float? numberX;

    /// <param name="item">The unit of a blueprint or of research points.</param>
    /// <param name="groupId">The unit group of elite points.</param>
    public void InitBoxItem(EItemType type, int itemNum, IUnit2ConfItem? item, int groupId)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_FX_Show01");
        // Cash is a sum, as "159K"; the sign before a count is for things counted.
        ShowAmount(
            type == EItemType.Money ? Global.GetMoneyText(itemNum) : $"{itemNum}",
            counted: type != EItemType.Money
        );
        // The amount is already written by now, so a type without a picture still shows its number
        // while the other parts stay as they were.
        if (!HasPictureFor(type))
            return;

        ShowPartsOf(type);
        // A blueprint or research points need a non-null item; groupId is read for elite points
        // only.
        if (type == EItemType.Elite)
            ShowElitePoints(groupId);
        else if (type == EItemType.Blueprint)
            ShowBlueprint(item!);
        else if (type == EItemType.Research)
            ShowResearchPoints(item!);
    }

    /// <summary>Finds the parts by their names.</summary>
    public virtual void RefreshUI()
    {
        (imgAlliesBG, imgGermanBG, imgNeutralBG) = (Part("Image_BG1"), Part("Image_BG2"), Part("Image_BG3"));
        (imgMoney, imgGold, objToken) = (Part("Image_Money"), Part("Image_Gold"), Part("Image_bingpai01"));
        imgArmType = Picture("Image_bingpai01/Image_bingzhong");
        (imgQuality, imgBlueprint) = (Picture("Image_pinzhi"), Picture("Image_Blueprint"));
        (txtNumber, txtType, txtModel) = (Text("Text_Number"), Text("Text_Type"), Text("Text_Model"));
        (txtLV, txtLVNum) = (Text("Text_lv"), Text("Text_lvNumber"));
        (eliteBG, researchBG) = (Picture("Image_jingyingdianshu"), Picture("Image_yanjiudianshu"));
        // The layers come in the order b, w, c, so the last element, the one ShowResearchPoints
        // has tinted, is Image_bingzhong_c.
        researchTroopsTypes = [.. "bwc".Select(layer => Picture($"Image_yanjiudianshu/Image_bingzhong_{layer}"))];

        Image Picture(string path) => Part(path).RequireComponent<Image>();
        Label Text(string path) => Part(path).RequireComponent<Label>();
    }

    /// <summary>
    /// Paths start below the card's face: "Image_bingpai01/Image_bingzhong" is looked up as
    /// "Ani/Image_bingpai01/Image_bingzhong". Renaming a node in the template breaks the lookup
    /// without a compile error.
    /// </summary>
    protected SceneObject Part(string path) => SceneObject.Find("Ani/" + path)!;

    /// <summary>
    /// Turns away a number cast to the enum that names no member; an override may turn away more
    /// types.
    /// </summary>
    protected virtual bool HasPictureFor(EItemType type) => Enum.IsDefined(type);

    protected virtual void ShowPartsOf(EItemType type)
    {
        var isBlueprint = type == EItemType.Blueprint;
        var isOfUnit = isBlueprint || type == EItemType.Research;
        // The side backgrounds of a unit's card are left alone here, because ShowSide picks
        // between them by alliance; other types have no side and take the neutral one.
        if (!isOfUnit)
        {
            imgAlliesBG.SetActive(false);
            imgGermanBG.SetActive(false);
        }
        imgNeutralBG.SetActive(!isOfUnit);
        imgMoney.SetActive(type == EItemType.Money);
        imgGold.SetActive(type == EItemType.Gold);
        objToken.SetActive(isBlueprint);
        foreach (var part in (Graphic[])[imgArmType, imgQuality, imgBlueprint, txtLV, txtLVNum])
            part.SetShown(isBlueprint);
        txtType.SetShown(isOfUnit || type == EItemType.Elite);
        txtModel.SetShown(isOfUnit || type == EItemType.Elite);
        eliteBG.SetShown(type == EItemType.Elite);
        researchBG.SetShown(type == EItemType.Research);
    }

    void ShowAmount(string amount, bool counted)
    {
        txtNumber.Text = amount;
        textX.SetShown(counted);
        // The amount stands off the middle to leave the sign its room, and takes the middle without it.
        numberX ??= txtNumber.UIRect.AnchoredPosition.X;
        txtNumber.UIRect.AnchoredPosition = txtNumber.UIRect.AnchoredPosition with { X = counted ? numberX.Value : 0 };
        // Half the joint width to the left of the middle, then shifted: an amount 40 wide and a
        // sign 10 wide give 6 - (40 + 10) / 2 = -19. The text has to be set before this, since the
        // preferred width is measured from it.
        var x = SignShift - (txtNumber.PreferredWidth + textX.PreferredWidth) / 2;
        textX.UIRect.AnchoredPosition = textX.UIRect.AnchoredPosition with { X = x };
    }

    void ShowElitePoints(int groupId)
    {
        (txtType.Text, txtModel.Text) = (CardMarks.GroupName(groupId), CardMarks.ElitePointName);
        eliteBG.SetWidget(UIUnitElitePoints.GetEliteIcon(groupId));
    }

    void ShowBlueprint(IUnit2ConfItem unit)
    {
        ShowSide(unit, imgArmType);
        imgArmType.SetWidget(UnitToken.Of(unit));
        // Copied after SetWidget, so that the face gets this unit's token and not the one shown
        // before.
        imgArmTypeFace.Sprite = imgArmType.Sprite;
        imgQuality.SetWidget(CardMarks.GetQualityIconById(unit.GetQuality()));
        imgBlueprint.SetWidget(unit.GetTexture());
        (txtType.Text, txtModel.Text) = (unit.GetTypeNameSim(), unit.GetModelNameSim());
        txtLVNum.Text = $"{unit.GetUnlockCommandLevel()}";
    }

    void ShowResearchPoints(IUnit2ConfItem unit)
    {
        // Without marks for the unit's side the ring and emblem keep their present pictures, and
        // the rest of the card is filled all the same.
        if (ShowSide(unit, researchTroopsTypes[^1]) is { } side)
        {
            researchQuan.SetWidget(side.Ring);
            researchzhengyin.SetWidget(side.Emblem);
        }
        (txtType.Text, txtModel.Text) = (unit.GetTypeNameSim(), CardMarks.ResearchPointName);
        var quality = unit.GetQuality();
        researchBG.SetWidget(CardMarks.GetResearchBGByQuality(quality));
        foreach (var token in researchTroopsTypes)
            token.SetWidget(UnitToken.Of(unit));
        // Quality 0 hides the ornament; for other qualities a null or empty name leaves the image
        // untouched.
        if (quality == 0)
            researchMai.SetShown(false);
        else if (CardMarks.GetEliteMaiByQuality(quality) is { Length: > 0 } ornament)
            researchMai.SetWidget(ornament);
    }

    /// <summary>
    /// Picks the background by alliance, tints the given token and returns the side's marks, from
    /// which research points take their ring and emblem. A unit without marks gives null and
    /// changes nothing. An alliance other than German that has marks takes the Allies background.
    /// </summary>
    AllianceMarks? ShowSide(IUnit2ConfItem unit, Image token)
    {
        if (CardMarks.SideOf(unit) is not { } side)
            return null;
        var isGerman = unit.GetAlliance() == ZREnum.Alliance.German;
        imgGermanBG.SetActive(isGerman);
        imgAlliesBG.SetActive(!isGerman);
        token.Color = side.Ink;
        return side;
    }

    /// <summary>Where the card's face stands on the screen.</summary>
    public Rect ScreenArea => (SceneObject.Find(FacePath) ?? SceneObject).GetUIRect().ScreenArea;
}
