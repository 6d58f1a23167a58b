/*
 * Holds the shared text styles that the interface draws with. The record cannot be changed once
 * made, so a screen that needs a variant copies one using a with expression, as Body is copied at
 * size 16 elsewhere, and the shared style stays as it was.
 */
using Engine.Text;

namespace Content.Interface.Kit;

/// <summary>A typeface, size and colour. Vary one with <c>with</c>.</summary>
public sealed record TextLook(FontFace Face, int Size, Color Color, bool Shadow = false, bool Outline = false)
{
    /// <summary>
    /// Note takes its size from here, so a change to this number resizes Note too.
    /// </summary>
    public const int SmallestSize = 14;

    public static readonly TextLook Banner = new(FontFace.CondensedBold, 56, Palette.Gold, Shadow: true);
    public static readonly TextLook Heading = new(FontFace.CondensedBold, 28, Palette.Gold, Shadow: true);
    public static readonly TextLook Subheading = new(FontFace.CondensedBold, 20, Palette.Brass);
    public static readonly TextLook Body = new(FontFace.Regular, 18, Palette.Parchment);
    public static readonly TextLook Note = new(FontFace.Regular, SmallestSize, Palette.Muted);
    public static readonly TextLook Number = new(FontFace.CondensedBold, 22, Palette.Parchment, Shadow: true);
    public static readonly TextLook Button = new(FontFace.CondensedBold, 22, Color.Hex(0xFFF9E8), Shadow: true);
    public static readonly TextLook OnPaper = new(FontFace.Regular, 18, Palette.Ink);

    /// <summary>Readable with no panel behind it.</summary>
    public static readonly TextLook OverField = new(FontFace.CondensedBold, 20, Color.White, Outline: true);
}
