using Content.Interface.Kit;

namespace Content.Troops.Classic;

/// <summary>The pictures that the classic troop detail asks for by name: its tabs and the plates of its unlock icons.</summary>
[InAtlas]
public static class ClassicSprites
{
    /// <summary>The chosen tab carries white words, the others black, so the others are parchment.</summary>
    public static readonly Art ChosenTab = Skin.TabChosen.As("bg_cijitankuangbiaoti_L135R128");

    public static readonly Art OtherTab = Skin.Paper.As("bg_cijitankuangbiaoti_L135R128_1");

    public static readonly Art FeatureOn = Skin.CardChosen.As("bg_texing_1");
    public static readonly Art FeatureOff = Skin.Well.As("bg_texing_2");
    public static readonly Art SkillOn = Skin.CardChosen.As("bg_skill_1");
    public static readonly Art SkillOff = Skin.Well.As("bg_skill_2");
    public static readonly Art AbilityOn = Skin.CardChosen.As("bg_nengli_1");
    public static readonly Art AbilityOff = Skin.Well.As("bg_nengli_2");

    /// <summary>The large quality marks, plain to best, as shields in iron, bronze, silver and gold.</summary>
    public static readonly Art[] QualityMarks =
    [
        Mark("pinhi_c_da", Color.Hex(0x8D98A3)),
        Mark("pinhi_b_da", Color.Hex(0xEDB27E)),
        Mark("pinzhi_a_da", Color.Hex(0xF4F6F8)),
        Mark("pinhi_s_da", Color.Hex(0xFFE9A3)),
    ];

    /// <summary>A quality's shield in its metal; the small marks of the labels and lists are the same shield.</summary>
    internal static Art Mark(string name, Color metal, float size = 32) =>
        Art.OnGrid(
            name,
            b =>
                b.Edged("M12 2L20 5V12C20 16.5 16.5 20 12 22C7.5 20 4 16.5 4 12V5Z", metal, Color.Hex(0x17130D), 0.8f)
                    .Stroke(
                        "M12 6L16 8V12C16 14.5 14.2 16.4 12 17.5C9.8 16.4 8 14.5 8 12V8Z",
                        Color.Hex(0x17130D),
                        1.2f
                    ),
            size
        );
}
