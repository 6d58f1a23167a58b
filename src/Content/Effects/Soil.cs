using ZRCommon.Effects;

namespace Content.Effects;

/// <summary>The colours that a terrain gives to what is thrown up from it and left on it.</summary>
sealed record Soil(string Suffix, Color Clods, Color Dust, Color Marks)
{
    public static readonly Soil Earth = new("", Color.Hex(0x6B4F33), Color.Hex(0xC4AC84), Color.Hex(0x3E3020));
    public static readonly Soil Sand = new(
        EffectHook.Sand,
        Color.Hex(0xA87F48),
        Color.Hex(0xF0DDB0),
        Color.Hex(0x7A5A30)
    );
    public static readonly Soil Snow = new(
        EffectHook.Snow,
        Color.Hex(0x8C939E),
        Color.Hex(0xF4F8FF),
        Color.Hex(0x5F7088)
    );
    public static readonly Soil[] All = [Earth, Sand, Snow];
}
