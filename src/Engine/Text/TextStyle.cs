namespace Engine.Text;

/// <summary>How a character is drawn. Without a colour it takes that of its label.</summary>
public readonly record struct TextStyle(FontFace Face, float Size, Color32? Color = null)
{
    public TextStyle Bold() =>
        this with
        {
            Face = Face switch
            {
                FontFace.Regular => FontFace.Bold,
                FontFace.Italic => FontFace.BoldItalic,
                _ => Face,
            },
        };

    public TextStyle Italic() =>
        this with
        {
            Face = Face switch
            {
                FontFace.Regular => FontFace.Italic,
                FontFace.Bold => FontFace.BoldItalic,
                _ => Face,
            },
        };
}
