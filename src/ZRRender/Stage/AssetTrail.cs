namespace ZRRender.Stage;

/// <summary>A stored trail effect. The renderer knows it by its name.</summary>
public sealed class AssetTrail : Engine.Assets.Asset
{
    [Authored]
    public Emitter[] Emitters = [];

    /// <summary>One band. The fields after a "Module" switch count only when it is on.</summary>
    public sealed class Emitter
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
        public float TrailTime;

        [Authored]
        public int TrailCountMax;

        [Authored]
        public float TrailLengthMin;

        [Authored]
        public float TrailLengthMax;

        [Authored]
        public float TrailWidth;

        [Authored]
        public string? MaterialShader;

        [Authored]
        public string? MaterialProfile;

        [Authored]
        public int MaterialMode;

        [Authored]
        public Color MaterialColor;

        [Authored]
        public Rect MaterialUV;

        [Authored]
        public float MaterialTile;

        [Authored]
        public bool ModuleRandomForce;

        [Authored]
        public float RandomForceScale;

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
}
