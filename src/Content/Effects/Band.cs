/*
 * Describes a trail ribbon in a few values and turns it into a trail emitter. The stripe decides
 * whether the ribbon lies on the ground or faces the camera, and the other settings follow from
 * that choice.
 */
using ZRRender;
using ZRRender.Stage;

namespace Content.Effects;

/// <summary>One ribbon of an effect's trail. The battle does not scale trails, so its width is in ground units.</summary>
sealed record Band(Stripe Stripe, float Width, float Life, params Color[] Colors)
{
    const int MostPoints = 48;
    const float GroundClearance = 0.15f;

    /// <summary>
    /// Growth and Alpha are courses over the ribbon's life: by default the width stays constant and
    /// the ribbon fades from opaque to nothing.
    /// </summary>
    public float[] Growth { get; init; } = [1];
    public float[] Alpha { get; init; } = [1, 0];
    public float Wander { get; init; }
    public bool Glows { get; init; }

    /// <summary>
    /// Tracks lie flat, are lifted by GroundClearance and use longer segments; other stripes turn
    /// towards the camera.
    /// </summary>
    bool OnGround => Stripe is Stripe.Tread or Stripe.Rut;

    public AssetTrail.Emitter ToEmitter()
    {
        // The emitter takes its colour as separate series for each channel, so MaterialColor stays
        // white and leaves the tint to them.
        var (red, green, blue) = Colors.Channels();
        return new()
        {
            TransformPosition = Vector3.UnitY * (OnGround ? GroundClearance : 0),
            TrailTime = Life,
            TrailCountMax = MostPoints,
            TrailLengthMin = OnGround ? 2.5f : 1.5f,
            TrailLengthMax = 8,
            TrailWidth = Width,
            MaterialShader = RenderNames.Shader,
            MaterialProfile = Glows ? RenderNames.Additive : RenderNames.Alpha,
            MaterialMode = (int)(OnGround ? Facing.Level : Facing.Camera),
            MaterialColor = Color.White,
            MaterialUV = EffectTextures.RowOf(Stripe),
            MaterialTile = OnGround ? 2 : 12,
            ModuleRandomForce = Wander > 0,
            RandomForceScale = Wander,
            ModuleSize = true,
            SizeSeries = Series.Through(Growth),
            ModuleColor = true,
            ColorSeriesR = red,
            ColorSeriesG = green,
            ColorSeriesB = blue,
            ColorSeriesA = Series.Through(Alpha),
        };
    }
}
