namespace Engine.Rendering;

/// <summary>Anything that draws. Register it with <see cref="Graphics.Add"/> while it is enabled.</summary>
public interface IDrawSource
{
    /// <summary>Called once for each camera that renders, and once a frame for the overlay.</summary>
    void Submit(DrawList list);
}
