namespace ZRRender;

/// <summary>The axes of an emitter's shape and drift.</summary>
public enum VelocitySpace
{
    Local,

    /// <summary>Smoke goes up however the effect is turned.</summary>
    World,
}
