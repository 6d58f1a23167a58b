namespace Client.Cameras;

/// <summary>The home camera has moved for this frame.</summary>
public sealed class OnCameraPostUpdateEvent : Event;
