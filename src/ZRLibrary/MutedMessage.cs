using System.Runtime.CompilerServices;

namespace ZRLibrary;

/// <summary>
/// A message for an output that is muted: the compiler skips its parts, so that a warning in a battle's tick formats
/// nothing and allocates nothing.
/// </summary>
[InterpolatedStringHandler]
public readonly ref struct MutedMessage
{
    public MutedMessage(int literalLength, int formattedCount, out bool isEnabled) => isEnabled = false;

    public void AppendLiteral(string value) { }

    public void AppendFormatted<T>(T value) { }

    public void AppendFormatted<T>(T value, string? format) { }

    public void AppendFormatted<T>(T value, int alignment, string? format = null) { }
}
