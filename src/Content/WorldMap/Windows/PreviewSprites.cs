using Content.Interface.Kit;

namespace Content.WorldMap.Windows;

/// <summary>The pictures drawn over a map preview.</summary>
[InAtlas]
public static class PreviewSprites
{
    /// <summary>Points up; the window turns it.</summary>
    public static readonly Art Arrow = Art.OnGrid(
        "PreviewArrow",
        b => b.Edged("M12 1L21 12H15.5V23H8.5V12H3Z", Color.White, Color.Hex(0x17130D), 0.6f),
        72
    );

    /// <summary>
    /// The grade mark of a box's research points that the troops' small quality marks lack: the award item names the
    /// second grade differently.
    /// </summary>
    public static readonly Art SecondGrade = Content.Troops.Classic.ClassicSprites.Mark(
        "pinzhi_a",
        Content.Troops.TroopSprites.Silver,
        28
    );

    /// <summary>The stamps of a story quest: new, under way and done.</summary>
    public static readonly Art[] QuestStamps =
    [
        Stamp(
            "icon_xinrenwu_01",
            Color.Hex(0xC9A557),
            "M12 5L13.8 10H19L14.8 13L16.4 18L12 15L7.6 18L9.2 13L5 10H10.2Z"
        ),
        Stamp("icon_jinxingzhong_01", Color.Hex(0x7DB8DE), "M12 6V12L16 14"),
        Stamp("icon_wancheng_01", Color.Hex(0xA6CC5E), "M7 12.5L10.5 16L17 8.5"),
    ];

    static Art Stamp(string name, Color ink, string sign) =>
        Art.OnGrid(name, b => b.Stroke("M12 2.5A9.5 9.5 0 1 1 11.99 2.5Z", ink, 1.6f).Stroke(sign, ink, 2), 72);
}
