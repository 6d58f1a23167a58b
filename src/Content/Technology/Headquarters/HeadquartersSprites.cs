using Content.Interface.Kit;

namespace Content.Technology.Headquarters;

/// <summary>The pictures that the headquarters' screens ask for by name.</summary>
[InAtlas]
public static class HeadquartersSprites
{
    public static readonly Art MedalBar = Emblems.Medal.As("ditu_ziyuan_4");
    public static readonly Art CashBar = Emblems.Money.As("ditu_ziyuan_2");
    public static readonly Art Building = Icons.Home.As(HeadquartersPicture);

    public const string HeadquartersPicture = "icon_headquarters";
}
