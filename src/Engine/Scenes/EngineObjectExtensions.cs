using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>Null-safe tests for things that may have been destroyed.</summary>
public static class EngineObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : EngineObject => thing.IsAlive() ? thing : null;
}
