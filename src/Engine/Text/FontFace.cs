namespace Engine.Text;

/// <summary>The typefaces that ship beside the program.</summary>
public enum FontFace
{
    Regular,
    Bold,
    Italic,
    BoldItalic,
    CondensedBold,
}
