namespace Client.Overlays;

/// <summary>An order line: a ribbon with no arrow head, which drops a point that it cannot turn to.</summary>
public sealed class MeshLine : GroundRibbon
{
    public override void Set(Vector3 point)
    {
        if (path.Count == 0)
            path.Add(point);
        else if (path.Count > 1)
            StepTowards(point);
        else if (IsFarEnoughToBegin(point))
            Begin(point);
        Upload();
    }
}
