namespace Client.Home.Buildings.Items;

/// <summary>One unit whose blueprints a build or a rank costs: its picture, name and count.</summary>
public sealed class UIBuildUnitConsumeItem : SceneComponent
{
    public const string SilverQuality = "dt_yinsepinzhi_1";
    public const string GoldQuality = "dt_jinsepinzhi_1";

    [Authored]
    internal UILocalLabel unitName = null!;

    [Authored]
    internal UILocalLabel blueprintCount = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UIIcon qualityIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    public void SetUnitName(string name) => unitName.SetLabelDirectly(name);

    public void SetUnitBlueprintCount(string count) => blueprintCount.SetLabel(count);

    public void SetUnitIcon(string icon) => unitIcon.SetIcon(icon);

    public void SetUnitTypeIcon(string texture) => unitTypeIcon.SetIcon(texture);

    /// <summary>Silver for the plain quality, gold for any other.</summary>
    public void SetUnitQuality(int quality) => qualityIcon.SetIcon(QualityIcon(quality));

    public static string QualityIcon(int quality) => quality == 0 ? SilverQuality : GoldQuality;
}
