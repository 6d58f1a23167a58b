using Client.Cards.Settlement;
using Content.Interface.Kit;

namespace Content.Cards.Settlement;

/// <summary>The pictures of the cash and medal cards of the settlement chest.</summary>
[InAtlas]
public static class SettlementSprites
{
    public static readonly Art Cash = Emblems.Money.As(GameUIBlueprintChest1.CashSprite);
    public static readonly Art Medals = Emblems.Medal.As(GameUIBlueprintChest1.MedalSprite);
}
