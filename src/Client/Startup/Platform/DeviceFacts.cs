namespace Client.Startup.Platform;

/// <summary>What the graphics preset is chosen by. Memory is in megabytes.</summary>
public sealed record DeviceFacts(
    string Model,
    int SystemMemory,
    int GraphicsMemory = 0,
    int ProcessorMegahertz = 0,
    string GraphicsVersion = ""
);
