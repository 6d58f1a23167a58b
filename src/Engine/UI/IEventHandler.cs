namespace Engine.UI;

/// <summary>A component that takes some kind of pointer or selection event.</summary>
public interface IEventHandler;
