namespace Client.UI.Windows;

/// <summary>Dims what lies behind a window, and closes the window when it is clicked.</summary>
public sealed class UIWindowMask : WindowMask<Button>;
