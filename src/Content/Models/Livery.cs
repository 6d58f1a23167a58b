namespace Content.Models;

/// <summary>The colours of one army: olive with cream markings for the player, grey with red for the enemy.</summary>
public sealed record Livery(string Letter, Color Paint, Color Marking, Color Uniform, Color Canvas)
{
    public static readonly Livery Player = new(
        "a",
        Color.Hex(0x586B34),
        Color.Hex(0xF2EBD0),
        Color.Hex(0x6B6436),
        Color.Hex(0xB5A672)
    );
    public static readonly Livery Enemy = new(
        "g",
        Color.Hex(0x5E6B7E),
        Color.Hex(0xC8452F),
        Color.Hex(0x4A5566),
        Color.Hex(0x9C9E98)
    );

    public bool IsPlayer => Letter == Player.Letter;

    /// <summary>The other maker's machines are a sandier shade, so that a mixed army's models are easier to tell apart.</summary>
    public Livery Sandy => this with { Paint = Color.Lerp(Paint, Color.Hex(0xB09A5C), IsPlayer ? 0.26f : 0.12f) };

    public Color Dark => Paint.Shade(0.72f);
    public Color Light => Paint.Shade(1.17f);
}
