namespace Engine.UI;

/// <summary>What a selection handler is told, and the base of the other events.</summary>
public class UIEvent
{
    /// <summary>Set by an update-selected handler that took this frame's keys for itself.</summary>
    public bool Used { get; set; }
}
