/*
 * Carries a message, plain or formatted, and optionally the exception behind it.
 */
namespace ZRLibrary;

/// <summary>A failure raised by the game's own framework.</summary>
public class ZRException : Exception
{
    public ZRException() { }

    public ZRException(string message)
        : base(message) { }

    /// <summary>
    /// Literal braces must be doubled here; a lone string takes the constructor above, unformatted.
    /// </summary>
    public ZRException(string messageFormat, params object?[] messageFormatArguments)
        : base(string.Format(messageFormat, messageFormatArguments)) { }

    public ZRException(Exception innerException, string messageFormat, params object?[] formatArguments)
        : base(string.Format(messageFormat, formatArguments), innerException) { }
}
