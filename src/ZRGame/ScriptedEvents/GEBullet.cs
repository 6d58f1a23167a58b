using Engine.Scenes;

namespace ZRGame.ScriptedEvents;

/// <summary>The first shot of a tagged team, for the camera to follow.</summary>
public sealed class GEBullet
{
    public SceneObject? TargetBullet { get; init; }
    public int Trace { get; init; }
    public Vector3 StartPosition { get; init; }
    public Vector3 EndPosition { get; init; }
    public int TickCount { get; init; }
    public float HeightRate { get; init; }
    public Vector3 DefaultDirection { get; init; }
    public float DefaultSpeed { get; init; }
}
