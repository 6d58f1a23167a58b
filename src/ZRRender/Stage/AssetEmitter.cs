namespace ZRRender.Stage;

/// <summary>What a stored particle emitter and trail band share. The fields after a "Module" switch count only when it is on.</summary>
public abstract class AssetEmitter
{
    [Authored]
    public bool Enable = true;

    [Authored]
    public string? Name;

    [Authored]
    public Vector3 TransformPosition;

    [Authored]
    public Quaternion TransformRotation;

    [Authored]
    public float TransformScale;

    [Authored]
    public string? MaterialShader;

    [Authored]
    public string? MaterialProfile;

    [Authored]
    public int MaterialMode;

    [Authored]
    public Color MaterialColor;

    [Authored]
    public bool ModuleSize;

    [Authored]
    public Series SizeSeries = new();

    [Authored]
    public bool ModuleColor;

    [Authored]
    public Series ColorSeriesR = new();

    [Authored]
    public Series ColorSeriesG = new();

    [Authored]
    public Series ColorSeriesB = new();

    [Authored]
    public Series ColorSeriesA = new();
}
