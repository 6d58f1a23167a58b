using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>The point that a free camera shot turns about.</summary>
public sealed class GEAnchor : SceneComponent;
