namespace Engine.Desktop;

/// <summary>
/// One frame of the window's loop, in seconds: from the start of the frame before to its own start, the work of the
/// frame itself, and the part of that work that drew it and put it on the screen.
/// </summary>
public readonly record struct FrameTiming(double Interval, double Work, double Draw, bool Drawn);
