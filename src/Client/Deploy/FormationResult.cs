namespace Client.Deploy;

/// <summary>How saving or loading a formation file ended.</summary>
public enum FormationResult
{
    Saved,
    Loaded,
    BadName,
    NotWritten,
    Missing,
    Damaged,
}
