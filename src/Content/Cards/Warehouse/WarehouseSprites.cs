using Content.Interface.Kit;

namespace Content.Cards.Warehouse;

/// <summary>The warehouse's tab faces: the chosen one and the others.</summary>
[InAtlas]
public static class WarehouseSprites
{
    public static readonly Art ChosenTab = Skin.TabChosen.As("map_1");
    public static readonly Art OtherTab = Skin.Tab.As("map_3");
}
