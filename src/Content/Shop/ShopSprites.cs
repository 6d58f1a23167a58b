using Content.Interface.Kit;

namespace Content.Shop;

/// <summary>The shop's pictures: heaps of medals and of cash that grow with the pack, and the faces of its tabs.</summary>
[InAtlas]
public static class ShopSprites
{
    public const int Packs = 6;
    const float Size = 96;

    /// <summary>Where each piece of a heap lies on a 24-unit grid, largest heap last; a heap of n has the first n.</summary>
    static readonly (float X, float Y)[] Heap = [(6, 6), (1, 9), (11, 9), (6, 1), (0, 3), (12, 3)];

    public static readonly Art[] Medals = [.. Enumerable.Range(1, Packs).Select(n => Pile("sj" + n, Emblems.Medal, n))];

    public static readonly Art[] Cash = [.. Enumerable.Range(1, Packs).Select(n => Pile("jb" + n, Emblems.Money, n))];

    public static readonly Art[] Named =
    [
        Skin.TabChosen.As("chongzhi_btn_fenye_1"),
        Skin.Tab.As("chongzhi_btn_fenye_2"),
    ];

    /// <summary>The pieces higher up are drawn first, so that the lower ones lie over them.</summary>
    static Art Pile(string name, Art piece, int count) =>
        Art.OnGrid(
            name,
            b =>
            {
                float scale = 10 / piece.Width;
                foreach (var (x, y) in Heap.Take(count).OrderBy(place => place.Y))
                    b.Placed(x, y, scale, piece.Paint);
            },
            Size
        );
}
