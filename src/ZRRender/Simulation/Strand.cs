namespace ZRRender.Simulation;

/// <summary>One running emitter of an instance. Strands are pooled, with their buffers.</summary>
abstract class Strand
{
    public abstract bool IsSpent { get; }

    public abstract void Update(Instance owner, float seconds);

    /// <param name="batches">One for each profile.</param>
    public abstract void Draw(View view, Interface.RenderCommand[] batches);

    public abstract void Recycle();
}
