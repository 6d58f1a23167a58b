using Client.Classic;
using Engine.Desktop;

namespace Salient;

/// <summary>What the command line asked for.</summary>
sealed record GameOptions
{
    public WindowOptions Window { get; init; } = new();
    public string? DataFolder { get; init; }
    public bool Developer { get; init; }

    /// <summary>The base address of a server to use in place of the game's own.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>The fingerprint that the server printed; without it the key of the first connection is remembered.</summary>
    public string? ServerKey { get; init; }

    /// <summary>The campaign level to start right after the login.</summary>
    public (int Chapter, int Level)? Battle { get; init; }

    /// <summary>With <see cref="Battle"/>: play it as a classic battle, with an older camera and result screen.</summary>
    public ClassicOptions? Classic { get; init; }

    /// <summary>Where to write every frame's and every battle tick's timing, for a developer.</summary>
    public string? TimingLog { get; init; }

    /// <summary>The developer scene to open right after the login.</summary>
    public string? Scene { get; init; }
}
