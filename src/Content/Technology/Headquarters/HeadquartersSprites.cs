using Content.Interface.Kit;

namespace Content.Technology.Headquarters;

/// <summary>The pictures that the headquarters' screens ask for by name; the resource bars' are the shop's.</summary>
[InAtlas]
public static class HeadquartersSprites
{
    public static readonly Art Building = Icons.Home.As(HeadquartersPicture);

    public const string HeadquartersPicture = "icon_headquarters";
}
