namespace Client.Troops.Items;

/// <summary>The picture of a unit group's elite points.</summary>
public sealed class UIUnitElitePoints : SceneComponent
{
    [Authored]
    internal UIIcon eliteIcon = null!;

    /// <summary>The picture of each page's elite points, by the page of the unit tree.</summary>
    public static readonly IReadOnlyDictionary<int, string> Icons = new Dictionary<int, string>
    {
        [ZREnum.UIUnitPageType.Infantry] = "icon_jingyingditu_infantry",
        [ZREnum.UIUnitPageType.Armor] = "icon_jingyingditu_tank",
        [ZREnum.UIUnitPageType.Artiliery] = "icon_jingyingditu_ganong",
        [ZREnum.UIUnitPageType.Air] = "icon_jingyingditu_flight",
    };

    /// <summary>Tanks, guns and aircraft have pictures of their own; every other group shows the infantry's.</summary>
    public static string GetEliteIcon(int unitGroupId) =>
        Icons.GetValueOrDefault(unitGroupId, Icons[ZREnum.UIUnitPageType.Infantry]);

    public void InitEliteInfo(int unitGroupId) => eliteIcon.SetIcon(GetEliteIcon(unitGroupId));
}
