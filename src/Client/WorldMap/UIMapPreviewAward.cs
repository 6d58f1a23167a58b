/*
 * Fills one reward entry with a name, a picture and an amount. InitAward turns the reward type
 * into an index that picks both the text id and the one image left active, then lets ShowGrade
 * dress research and blueprint rewards by their quality. NumberText writes the range last,
 * whatever the type.
 */
namespace Client.WorldMap;

/// <summary>One kind of reward that a battle's box may hold, with its range, on a dispatch window.</summary>
public sealed class UIMapPreviewAward : SceneComponent
{
    /// <summary>
    /// The values serve as indexes into NameIds and Images, so all three must keep the same order
    /// and length.
    /// </summary>
    public enum EAwardType
    {
        Exp,
        Money,
        Medal,
        ResearchPoint,
        ElitePoint,
        Blueprint,
    }

    /// <summary>The names and pictures of each grade, from the best down.</summary>
    static readonly Dictionary<string, (string Research, string ResearchFrame, string BlueprintFrame)> Grades = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        ["s"] = ("icon_yanjiuditu_s", "pinhi_s", "icon_S_1"),
        ["a"] = ("icon_yanjiuditu_a", "pinzhi_a", "icon_A_1"),
        ["b"] = ("icon_yanjiuditu_b", "pinhi_b", "icon_B_1"),
        ["c"] = ("icon_yanjiuditu_c", "pinhi_c", "icon_C_1"),
    };

    static readonly string[] NameIds =
    [
        "G_CurrencyInfo_Lable_Experience",
        "G_CurrencyInfo_Lable_Cashes",
        "G_CurrencyInfo_Lable_ranking",
        "G_CurrencyInfo_Lable_ResearchPoints",
        "G_CurrencyInfo_Lable_ElitePoints",
        "G_CurrencyInfo_Lable_Lisences",
    ];

    [Authored]
    internal Image imageExp = null!;

    [Authored]
    internal Image imageMoney = null!;

    [Authored]
    internal Image imageMedal = null!;

    [Authored]
    internal Label textName = null!;

    [Authored]
    internal Label textNum = null!;

    [Authored]
    internal Image imageResearchPoint = null!;

    [Authored]
    internal Image imageElitePoint = null!;

    [Authored]
    internal Image imageBlueprint = null!;

    /// <summary>
    /// Ordered by EAwardType, which differs from the order in which the fields are declared.
    /// </summary>
    Image[] Images => [imageExp, imageMoney, imageMedal, imageResearchPoint, imageElitePoint, imageBlueprint];

    public void InitAward(EAwardType type, int numMin, int numMax, string quality)
    {
        int kind = (int)type;
        // A type outside the six blanks the name and leaves the images as they were; the amount is
        // still written.
        if (kind is < 0 or >= 6)
        {
            textName.Text = "";
        }
        else
        {
            textName.Text = Language.GetInstance().GetText(NameIds[kind]);
            for (int i = 0; i < Images.Length; i++)
                Images[i].SceneObject.SetActive(i == kind);
        }
        // The "or" belongs to the pattern, so the grade is looked up for both types; an unknown
        // quality leaves the present sprites.
        if (type is EAwardType.ResearchPoint or EAwardType.Blueprint && Grades.TryGetValue(quality, out var grade))
            ShowGrade(type, grade);
        textNum.Text = NumberText(type, numMin, numMax);
    }

    void ShowGrade(EAwardType type, (string Research, string ResearchFrame, string BlueprintFrame) grade)
    {
        var widgets = WidgetManager.Instance;
        var image = type == EAwardType.ResearchPoint ? imageResearchPoint : imageBlueprint;
        if (type == EAwardType.ResearchPoint)
            image.Sprite = widgets.GetWidget(grade.Research);
        // Both types take a frame on the child called "Image", if there is one, but only research
        // also changes its own picture.
        if (image.SceneObject.Find("Image")?.GetComponent<Image>() is { } frame)
            frame.Sprite = widgets.GetWidget(
                type == EAwardType.ResearchPoint ? grade.ResearchFrame : grade.BlueprintFrame
            );
    }

    public static string NumberText(EAwardType type, int numMin, int numMax)
    {
        if (type == EAwardType.Money)
            return Global.GetMoneyRange(numMin, numMax);
        // From 3 to 8 reads "3-8"; 5 and 5 read "5", and a minimum above the maximum shows the
        // minimum alone.
        return numMin >= numMax ? $"{numMin}" : $"{numMin}-{numMax}";
    }
}
