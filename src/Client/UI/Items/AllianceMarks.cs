namespace Client.UI.Items;

/// <summary>The emblems and the ink by which a unit's side is shown on its research points.</summary>
readonly record struct AllianceMarks(string Emblem, string Ring, Color Ink)
{
    public static AllianceMarks? Of(IUnit2ConfItem unit)
    {
        var colors = ZR.GetSingleton<IUIGetData>();
        return unit.GetAlliance() switch
        {
            ZREnum.Alliance.Allied => new("icon_dianshu_mengjun_1", "icon_dianshu_mengjun_2", colors.GetColorGreen()),
            ZREnum.Alliance.German => new("icon_dianshu_dejun_1", "icon_dianshu_dejun_2", colors.GetColorRed()),
            _ => null,
        };
    }
}
