namespace Client.Troops.Items;

/// <summary>The picture of a unit group's elite points.</summary>
public sealed class UIUnitElitePoints : SceneComponent
{
    [Authored]
    internal UIIcon eliteIcon = null!;

    /// <summary>Tanks, guns and aircraft have pictures of their own; every other group shows the infantry's.</summary>
    public static string GetEliteIcon(int unitGroupId) =>
        unitGroupId switch
        {
            ZREnum.UIUnitPageType.Armor => "icon_jingyingditu_tank",
            ZREnum.UIUnitPageType.Artiliery => "icon_jingyingditu_ganong",
            ZREnum.UIUnitPageType.Air => "icon_jingyingditu_flight",
            _ => "icon_jingyingditu_infantry",
        };

    public void InitEliteInfo(int unitGroupId) => eliteIcon.SetIcon(GetEliteIcon(unitGroupId));
}
