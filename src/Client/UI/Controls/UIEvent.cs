namespace Client.UI.Controls;

/// <summary>A named event for a <see cref="UIControl"/>.</summary>
public sealed record UIEvent(string name, int parameter1 = 0, int parameter2 = 0, object? payload = null);
