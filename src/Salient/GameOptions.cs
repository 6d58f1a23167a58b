using Engine.Desktop;

namespace Salient;

/// <summary>What the command line asked for.</summary>
sealed record GameOptions(WindowOptions Window, string? DataFolder, bool Developer);
