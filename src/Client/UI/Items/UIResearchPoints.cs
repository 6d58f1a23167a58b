namespace Client.UI.Items;

/// <summary>An amount of one unit's research points, as a price or a refund.</summary>
public sealed class UIResearchPoints : SceneComponent
{
    [Authored]
    internal UIIcon qualityResearchIcon = null!;

    [Authored]
    internal UIIcon icon = null!;

    /// <summary>The same picture in its own colours, which leaves only a rim of the tinted one showing.</summary>
    [Authored]
    internal UIIcon? iconFace;

    [Authored]
    internal UIIcon qualityGuilloche = null!;

    [Authored]
    internal UIIcon flagCycl = null!;

    [Authored]
    internal UIIcon flagEmblem = null!;

    [Authored]
    internal UIValueLerp value = null!;

    public void Init(IUnit2ConfItem confItem, string countValue)
    {
        value.SetLabelDirectly(countValue);
        qualityResearchIcon.SetIcon(confItem.GetQualityResearchIcon2());
        qualityGuilloche.ShowIfAny(confItem.GetQualityGuillocheIcon());
        if (AllianceMarks.Show(confItem, flagEmblem, icon, iconFace) is { } marks)
            flagCycl.SetColor(marks.Ink);
    }
}
