namespace Client.DevTools.Windows;

/// <summary>
/// Marks a static, parameterless method that opens a window which no button of the game opens, so that the
/// developer's list of such windows can open it under "--dev".
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class DeveloperWindowAttribute(string caption) : Attribute
{
    /// <summary>The button's caption in the developer's list.</summary>
    public string Caption { get; } = caption;
}
