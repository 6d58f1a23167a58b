/*
 * Updates the strands of one effect, then recycles and drops the spent ones; its InstanceSet
 * removes it when none are left.
 */
namespace ZRRender.Simulation;

/// <summary>One playing particle or trail asset.</summary>
sealed class Instance
{
    public readonly List<Strand> Strands = [];
    public int Id;
    public Placement Placement;
    public bool IsStopped;
    public float Depth;

    public void Update(float seconds)
    {
        // Sub-emitters join the list on the way.
        for (var i = 0; i < Strands.Count; i++)
            Strands[i].Update(this, seconds);
        // Backwards, so that a removal does not shift strands still to be checked.
        for (var i = Strands.Count - 1; i >= 0; i--)
        {
            if (!Strands[i].IsSpent)
                continue;
            Strands[i].Recycle();
            Strands.RemoveAt(i);
        }
    }

    public void Clear()
    {
        foreach (var strand in Strands)
            strand.Recycle();
        Strands.Clear();
    }
}
