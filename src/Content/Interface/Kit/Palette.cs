namespace Content.Interface.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0E1114);
    public static readonly Color Well = Color.Hex(0x161A1F);
    public static readonly Color Gunmetal = Color.Hex(0x2B323A);
    public static readonly Color Steel = Color.Hex(0x4C5864);
    public static readonly Color Brass = Color.Hex(0xC9A557);
    public static readonly Color Gold = Color.Hex(0xF3D688);
    public static readonly Color Parchment = Color.Hex(0xEFE6CF);
    public static readonly Color Muted = Color.Hex(0xA9ADA8);

    /// <summary>Text on paper and brass.</summary>
    public static readonly Color Ink = Client.UI.Adapters.Inks.Ink;

    public static readonly Color Olive = Color.Hex(0x6F8A3C);
    public static readonly Color Rust = Color.Hex(0xB24E2C);
    public static readonly Color Navy = Color.Hex(0x44719A);

    // Light enough for text and bars on gunmetal.
    public static readonly Color Good = Color.Hex(0xA6CC5E);
    public static readonly Color Bad = Color.Hex(0xF07B54);
    public static readonly Color Sky = Color.Hex(0x7DB8DE);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Shade = Night.WithAlpha(0.62f);
}
