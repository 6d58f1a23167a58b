using Content.Interface.Kit;

namespace Content.Technology.Headquarters;

/// <summary>The pictures that the headquarters' screens ask for by name.</summary>
[InAtlas]
public static class HeadquartersSprites
{
    // The medal and cash bars' signs, "ditu_ziyuan_4" and "_2", are the achievements' reward signs.
    public static readonly Art Building = Icons.Home.As(HeadquartersPicture);

    public const string HeadquartersPicture = "icon_headquarters";
}
