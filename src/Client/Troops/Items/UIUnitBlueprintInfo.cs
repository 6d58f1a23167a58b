/*
 * Shows one unit's blueprint progress, with a row of stars and a tint that both follow from its
 * quality. OnCreate prepares the star copier, which Init needs. Init then looks the unit up by id
 * and grade and passes each value to a small setter. SetUnitStar stores the quality that SetColor
 * later reads, so the stars come before the tint.
 */
namespace Client.Troops.Items;

/// <summary>One unit's blueprints as a chest reveals them: picture, names, stars by quality and a bar towards forming it.</summary>
public sealed class UIUnitBlueprintInfo : SceneComponent
{
    /// <summary>
    /// The numbers run against the quality: Color4 belongs to quality 0 and Color1 to quality 3.
    /// </summary>
    public static readonly Color Color4 = QualityColor(139, 97, 68);
    public static readonly Color Color3 = QualityColor(255, 255, 255);
    public static readonly Color Color2 = QualityColor(251, 220, 128);
    public static readonly Color Color1 = QualityColor(251, 220, 128);

    [Authored]
    internal SceneObject starListAnchor = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel unitName = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UILocalLabel unitBlueprintCount = null!;

    [Authored]
    internal UISlider unitBlueprintProgress = null!;

    [Authored]
    internal SceneObject starObj = null!;

    /// <summary>
    /// Written by SetUnitStar and read by SetColor; until the first write it is 0, which tints as
    /// Color4.
    /// </summary>
    internal int m_quality;
    internal int m_unitId;
    internal int m_grade;
    internal UICopy m_starCopy = null!;

    /// <summary>The tint of a quality's stars and texts; none for a quality outside 0 to 3.</summary>
    public static Color? GetQualityColor(int quality) =>
        quality switch
        {
            0 => Color4,
            1 => Color3,
            2 => Color2,
            3 => Color1,
            _ => null,
        };

    protected override void OnCreate()
    {
        m_starCopy = starListAnchor.AddComponent<UICopy>();
        m_starCopy.sample = starObj;
        // The sample only serves as a pattern; left active, it would show as an extra star.
        starObj.SetActive(false);
    }

    public void Init(int unitId, int grade)
    {
        (m_unitId, m_grade) = (unitId, grade);
        var data = ZR.GetSingleton<IDataAdapter>();
        var unit = data.GetUnit2ConfItem(unitId, grade, 0, 0);
        // Progress is owned over needed as a fraction: 5 of 20 gives 0.25. It is not capped here,
        // so 30 of 20 passes 1.5 to the slider.
        int needed = unit.GetCreateBlueprint().Count;
        int owned = unit.GetBlueprintCount();
        SetUnitStar(unit.GetQuality());
        SetUnitIcon(unit.GetUnitTag());
        SetUnitName(unit.GetTypeName());
        SetUnitModelName(unit.GetModelName());
        SetUnitLevel(data.GetUnitLevel(unitId));
        SetUnitBlueprintCount(owned + "/" + needed);
        // A unit that needs no blueprints is complete.
        SetUnitBlueprintProgress(needed > 0 ? (float)owned / needed : 1);
        // Has to follow SetUnitStar, or the texts would take the tint of the quality shown before.
        SetColor();
    }

    public void SetUnitStar(int quality)
    {
        m_quality = quality;
        var color = GetQualityColor(quality);
        // Quality counts from 0, so quality 0 gives one star and quality 3 gives four. A negative
        // quality gives no stars, and one above 3 gives stars that keep their own colour.
        m_starCopy.UpdateCopy(
            int.Max(quality + 1, 0),
            (_, copy) =>
            {
                copy.SetActive(true);
                copy.SetParent(starListAnchor, keepWorldPose: false);
                if (color is { } tint && copy.GetComponentInChildren<Graphic>() is { } star)
                    star.Color = tint;
            }
        );
    }

    public void SetUnitIcon(string icon) => unitIcon.SetIcon(icon);

    public void SetUnitName(string name) => unitName.SetLabelDirectly(name);

    public void SetUnitModelName(string model) => unitModelName.SetLabelDirectly(model);

    public void SetUnitBlueprintCount(string count) => unitBlueprintCount.SetLabelDirectly(count);

    /// <summary>"Level" and the number, in the text that the buildings' labels read too.</summary>
    public void SetUnitLevel(int level) =>
        unitLevel.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("level_title", level));

    public void SetUnitBlueprintProgress(float progress) => unitBlueprintProgress.SetSlider(progress);

    public void SetColor()
    {
        // For a quality without a tint, the icon and texts keep the colour they already have.
        if (GetQualityColor(m_quality) is not { } color)
            return;
        unitIcon.SetColor(color);
        unitLevel.SetColor(color);
        unitName.SetColor(color);
        unitModelName.SetColor(color);
    }

    static Color QualityColor(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
