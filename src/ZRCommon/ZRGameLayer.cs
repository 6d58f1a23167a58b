using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Scenes;

namespace ZRCommon;

/// <summary>The scene layers of the game.</summary>
public static class ZRGameLayer
{
    public const int Default = Layers.Default;
    public const int MapGround = 8;
    public const int Commander = 9;

    /// <summary>
    /// Outlines and shapes that the developer's overlays throw onto the ground, each through a camera of its own; one
    /// layer each, so that no camera takes in another's.
    /// </summary>
    public const int ThrownVision = 13;
    public const int ThrownVisionById = 14;
    public const int ThrownShape = 15;
    public const int HomeMisc = 17;
    public const int OutStanding = 18;
    public const int Invisible = 19;
    public const int Scene = 20;
    public const int Building = 21;
    public const int Bake = 22;

    /// <summary>Outlines of what teams see and reach, which a camera of their own may throw onto the ground.</summary>
    public const int Vision = 23;
    public const int Outline = 24;
    public const int UI3D3 = 25;
    public const int UI3D2 = 26;
    public const int RenderTexture = 27;
    public const int UI03 = 28;
    public const int UI3D = 29;
    public const int UI01 = 30;
    public const int UI02 = 31;

    public static int MapGroundMask => 1 << MapGround;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Every host needs the names before its first scene.")]
    internal static void DefineNames()
    {
        foreach (var layer in typeof(ZRGameLayer).GetFields(BindingFlags.Public | BindingFlags.Static))
            Layers.Define((int)layer.GetRawConstantValue()!, layer.Name);
    }
}
