namespace Content.Building;

/// <summary>Everything that one stage of the build found wrong.</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults => faults;
}
