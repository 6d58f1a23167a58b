namespace Content.Director;

/// <summary>How an officer says a line.</summary>
public enum Mood
{
    Calm,
    Grave,
    Urgent,
}
