using Client.Cards.Lottery;
using Content.Interface.Kit;

namespace Content.Cards.Lottery;

/// <summary>The insignia of the four kinds of chest, asked for by name, and the same again for a kind still locked.</summary>
[InAtlas]
public static class LotterySprites
{
    static readonly int[] RankOfKind = [0, 2, 5, 8];

    public static readonly Art[] Kinds =
    [
        .. RankOfKind.Select((rank, kind) => Emblems.Ranks[rank].As(ChestKindPictures.Insignia(kind + 1))),
    ];

    public static readonly Art[] LockedKinds =
    [
        .. RankOfKind.Select((rank, kind) => Emblems.Ranks[rank].As(ChestKindPictures.LockedInsignia(kind + 1))),
    ];
}
