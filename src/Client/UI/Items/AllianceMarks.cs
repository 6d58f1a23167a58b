namespace Client.UI.Items;

/// <summary>The emblems and the ink by which research points show a unit's side.</summary>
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

    /// <summary>
    /// Puts the unit's token on every picture, and its side's emblem beside them with the first token in the side's ink.
    /// Null, and no emblem, for a unit of neither side.
    /// </summary>
    public static AllianceMarks? Show(IUnit2ConfItem unit, UIIcon emblem, UIIcon token, params UIIcon?[] copies)
    {
        foreach (var picture in (UIIcon?[])[token, .. copies])
            picture?.SetIcon(UnitToken.Of(unit));
        if (Of(unit) is not { } marks)
            return null;

        emblem.SetIcon(marks.Emblem);
        token.SetColor(marks.Ink);
        return marks;
    }
}
