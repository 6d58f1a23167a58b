namespace Engine.Desktop;

/// <summary>There is no screen to open a window on. The message is one line, fit to show to the player.</summary>
public sealed class NoDisplayException() : Exception("Cannot open a window: there is no display.");
