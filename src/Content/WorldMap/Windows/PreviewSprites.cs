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

    /// <summary>The grade frames of a box's research points, best first, under the names the award item asks for.</summary>
    public static readonly Art[] ResearchFrames =
    [
        Frame("pinhi_s", Color.Hex(0xFFE9A3)),
        Frame("pinzhi_a", Color.Hex(0xF4F6F8)),
        Frame("pinhi_b", Color.Hex(0xEDB27E)),
        Frame("pinhi_c", Color.Hex(0x8D98A3)),
    ];

    static Art Frame(string name, Color metal) => Art.OnGrid(name, b => b.Stroke("M3 3H21V21H3Z", metal, 1.6f), 28);
}
