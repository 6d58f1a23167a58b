namespace ZRLibrary.Containers;

/// <summary>A node of a <see cref="CircleList{T}"/>. Alone, it is its own neighbour.</summary>
public sealed class DoubleLinkNode<T>
{
    public DoubleLinkNode(T value)
    {
        Value = value;
        Next = Previous = this;
    }

    public T Value { get; set; }
    public DoubleLinkNode<T> Next { get; set; }
    public DoubleLinkNode<T> Previous { get; set; }
}
