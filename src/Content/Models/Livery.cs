namespace Content.Models;

/// <summary>The colours of one army: olive with cream markings for the player, grey with red for the enemy.</summary>
public sealed record Livery(string Letter, Color Paint, Color Marking, Color Uniform, Color Canvas)
{
    public static readonly Livery Player = new(
        "a",
        Color.Hex(0x6C7C3C),
        Color.Hex(0xF2EBD0),
        Color.Hex(0x8C8550),
        Color.Hex(0xB5A672)
    );
    public static readonly Livery Enemy = new(
        "g",
        Color.Hex(0x727C88),
        Color.Hex(0xC8452F),
        Color.Hex(0x68737E),
        Color.Hex(0x9C9E98)
    );

    public Color Dark => Paint.Shade(0.72f);
    public Color Light => Paint.Shade(1.17f);
}
