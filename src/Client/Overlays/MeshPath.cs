namespace Client.Overlays;

/// <summary>A team's path: a ribbon that ends in an arrow head.</summary>
public sealed class MeshPath : GroundRibbon
{
    const int MaxTurnSteps = 10;
    const float ShortestPreview = 1;
    const float PreviewStartWidth = 12.8f;
    const float PreviewEndWidth = 8;
    const float PreviewStartV = 0.1f;
    const float PreviewEndV = 0.2f;

    /// <summary>The points that the ribbon runs through. They outlast <see cref="Ribbon.Clear"/>.</summary>
    public List<Vector3> DragPoints { get; } = [];

    /// <summary>For each of <see cref="DragPoints"/>, the point that was asked for.</summary>
    public List<Vector3> DragPointsSRC { get; } = [];

    public override void Set(Vector3 point)
    {
        if (path.Count == 0)
            SetFirst(point);
        else if (path.Count == 1)
            SetSecond(point);
        else
            SetLater(point);
    }

    void SetFirst(Vector3 point)
    {
        DragPoints.Clear();
        DragPointsSRC.Clear();
        path.Add(point);
        Note(point);
    }

    void SetSecond(Vector3 point)
    {
        if (Vector3.Distance(path[0], point) <= ShortestPreview)
            return;
        if (IsFarEnoughToBegin(point))
        {
            Begin(point);
            Note(point);
        }
        else
            CreateLineArrow(point);
        CreateArrow(point, (point - path[0]).Normalized);
        Upload();
    }

    void SetLater(Vector3 point)
    {
        int pointsBefore = path.Count;
        var step = Step.Turned;
        for (int i = 0; i < MaxTurnSteps && step == Step.Turned; i++)
            if ((step = StepTowards(point)) != Step.Refused)
                Note(point);
        if (path.Count > pointsBefore)
            Upload();
    }

    /// <summary>The shaft of the short arrow that stands in while the path is too short to begin.</summary>
    void CreateLineArrow(Vector3 point)
    {
        var left = LeftOf(point - path[0]);
        DiscardGeometry();
        JoinToNextRow(AddRow(path[0], left * PreviewStartWidth, PreviewStartV));
        AddRow(point, left * PreviewEndWidth, PreviewEndV);
    }

    void Note(Vector3 asked)
    {
        DragPoints.Add(path[^1]);
        DragPointsSRC.Add(asked);
    }
}
