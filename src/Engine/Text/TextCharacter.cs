namespace Engine.Text;

/// <summary>A character with its style and, once laid out, its pen position from the top left of the box.</summary>
public record struct TextCharacter(char Value, TextStyle Style)
{
    public float X { get; set; }

    /// <summary>Measured downwards.</summary>
    public float Baseline { get; set; }

    public float Advance { get; set; }
}
