namespace Engine.Animation;

/// <summary>A component that hears the events of the clips playing on its own object.</summary>
public interface IClipEventListener
{
    void OnClipEvent(ClipEvent clipEvent);
}
