namespace Engine.Text;

/// <summary>Turns an alignment into the share of spare room that comes before the content.</summary>
public static class AlignmentExtensions
{
    public static float FromLeft(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    public static float FromTop(this Alignment alignment) => (int)alignment / 3 * 0.5f;
}
