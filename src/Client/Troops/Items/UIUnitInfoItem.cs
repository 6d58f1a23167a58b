using System.Globalization;
using ZRData.Texts;

namespace Client.Troops.Items;

/// <summary>The label over a troop or defence at the base: name, level, quality, stars and an upgrade hint.</summary>
public sealed class UIUnitInfoItem : SceneComponent
{
    /// <summary>A longer name keeps this width, and the label's own clipping.</summary>
    const float MaxNameWidth = 100;

    const float NameHeight = 30;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UILocalLabel unitNamePro = null!;

    [Authored]
    internal UILocalLabel unitNamePro1 = null!;

    [Authored]
    internal UILocalLabel unitNamePro2 = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIIcon unitQualityBackground = null!;

    [Authored]
    internal SceneObject unitStarAnchor = null!;

    [Authored]
    internal SceneObject upgradeHint = null!;

    [Authored]
    internal SceneObject star1Obj = null!;

    [Authored]
    internal SceneObject star2Obj = null!;

    [Authored(Optional = true)]
    internal Material? material;

    internal UICopy uiStarcopy = null!;
    internal UICopy uiHalfStarcopy = null!;

    public static string GetStarMaterialName(int quality) =>
        quality switch
        {
            0 => "Material/star_silver",
            1 or 2 => "Material/star_golden",
            3 => "Material/star_legend",
            _ => "",
        };

    protected override void OnCreate()
    {
        uiStarcopy = unitStarAnchor.AddComponent<UICopy>();
        uiStarcopy.sample = star1Obj;
        uiHalfStarcopy = unitStarAnchor.AddComponent<UICopy>();
        uiHalfStarcopy.sample = star2Obj;
        star1Obj.SetActive(false);
        star2Obj.SetActive(false);
    }

    /// <summary>Whole stars only: the quality picks no star of its own.</summary>
    public void SetUnitQuality(int quality, int star) =>
        uiStarcopy.UpdateCopy(int.Max(star, 0), (_, copy) => copy.SetParent(unitStarAnchor, keepWorldPose: false));

    /// <summary>What the half-star copier does with a copy: it only gives it its place.</summary>
    public void PlaceHalfStar(int index, SceneObject copy) => copy.SetParent(unitStarAnchor, keepWorldPose: false);

    /// <summary>A quality without a mark shows none, rather than a bare square in its place.</summary>
    public void SetUnitQualityIcon(string icon)
    {
        unitQualityIcon.SetIcon(icon);
        unitQualityIcon.SceneObject.SetActive(unitQualityIcon.m_icon.Sprite is not null);
    }

    public void SetUnitQualityBackground(string icon) => unitQualityBackground.SetIcon(icon);

    /// <summary>At least two digits, in the label's own colour.</summary>
    public void SetUnitLevel(int level) => unitLevel.SetLabelDirectly(Amounts.TwoDigitLevel(level));

    public void SetUnitName(string name)
    {
        unitNamePro.SetLabelDirectly(name);
        unitNamePro1.SetLabelDirectly(name);
        unitNamePro2.SetLabelDirectly(name);
        if (unitNamePro.m_label is not { } label)
            return;
        label.UIRect.Size =
            label.PreferredWidth < MaxNameWidth
                ? new Vector2(label.PreferredWidth, label.PreferredHeight)
                : new Vector2(MaxNameWidth, NameHeight);
    }

    public void SetUnitIcon(string icon) => unitIcon.SetIcon(icon);

    public SceneObject GetUpgradeHint() => upgradeHint;

    /// <summary>A copy of the stars' material for a quality, or none for another quality or a missing material.</summary>
    public static Material? GetStarMaterial(int quality) =>
        GetStarMaterialName(quality) is { Length: > 0 } name && BuiltInResources.Load<Material>(name) is { } shared
            ? new Material(shared)
            : null;
}
