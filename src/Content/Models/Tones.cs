/*
 * Holds fixed colours for model code to pass to Shape, which shades them by height and stores them
 * in the vertices, so a change here reaches each model that uses the tone.
 */
namespace Content.Models;

/// <summary>The colours that both armies share.</summary>
static class Tones
{
    public static readonly Color Track = Color.Hex(0x3A3733);
    /// <summary>
    /// Fittings uses this for tyres and for the machine gun's barrel, so a new value changes both.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x2B2B2C);
    public static readonly Color Steel = Color.Hex(0x474B4F);
    public static readonly Color Opening = Color.Hex(0x191A1A);
    public static readonly Color Glass = Color.Hex(0x9CCBDC);
    public static readonly Color Lamp = Color.Hex(0xF6E7A8);
    public static readonly Color Brass = Color.Hex(0xD0A23E);
    public static readonly Color Rust = Color.Hex(0x8A4F30);
    public static readonly Color Wood = Color.Hex(0x8F683E);
    public static readonly Color Leather = Color.Hex(0x4E3A28);
    public static readonly Color Skin = Color.Hex(0xE2B088);
    public static readonly Color Sacking = Color.Hex(0xC6B282);
    public static readonly Color Earth = Color.Hex(0x78623F);
    public static readonly Color Concrete = Color.Hex(0xABA89B);
    public static readonly Color Plaster = Color.Hex(0xDDD2B4);
    public static readonly Color Brick = Color.Hex(0xA35C42);
    public static readonly Color Soot = Color.Hex(0x34302C);
}
