namespace ZRLibrary;

/// <summary>Describes exceptions for the log and wraps them as <see cref="ZRException"/>.</summary>
public static class ExceptionExtensions
{
    public static string ToLongString(this Exception? exception)
    {
        if (exception is null)
            return "null exception";

        var message = string.IsNullOrEmpty(exception.Message) ? "-" : exception.Message;
        var text = $"{exception.GetType().Name}: {message}\n\t{exception.StackTrace}";
        return exception.InnerException is { } inner ? $"{text}\nInnerException was {inner.ToLongString()}" : text;
    }

    public static ZRException ZRWrap(this Exception exception) =>
        exception as ZRException ?? exception.ZRWrap(exception.Message);

    /// <summary>The message is literal text, braces included.</summary>
    public static ZRException ZRWrap(this Exception exception, string message) => new(exception, "{0}", message);

    public static ZRException ZRWrap(
        this Exception exception,
        string messageFormat,
        params object?[] formatArguments
    ) => new(exception, messageFormat, formatArguments);
}
