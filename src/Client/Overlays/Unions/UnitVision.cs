namespace Client.Overlays.Unions;

/// <summary>How far the unit on this object sees; a union group outlines it with the others that it is given.</summary>
public sealed class UnitVision : SceneComponent
{
    const float LeastTheta = 0.0001f;

    [Authored]
    public float VisionRadius = 0.5f;

    /// <summary>Radians between two points of the outline that a developer draws round it.</summary>
    [Authored]
    public float m_Theta = 0.1f;

    [Authored(Optional = true)]
    public UnitVisionGroup? m_visionGroup;

    public void CheckVisionGroup()
    {
        if (m_visionGroup is null)
            ZROutput.LogError("Must set a group!!!");
    }

    /// <summary>The circle round the object as a closed line in its own ground plane, for a developer's drawing.</summary>
    public IEnumerable<Vector3> OutlinePoints()
    {
        m_Theta = MathF.Max(m_Theta, LeastTheta);
        for (float t = 0; t < MathF.Tau; t += m_Theta)
            yield return new(VisionRadius * MathF.Cos(t), 0, VisionRadius * MathF.Sin(t));
    }
}
