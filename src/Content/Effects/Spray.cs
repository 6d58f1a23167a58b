using ZRRender;
using ZRRender.Stage;

namespace Content.Effects;

/// <summary>One kind of particle in an effect. Metres, seconds and degrees; a list is a curve over a particle's life.</summary>
sealed record Spray(Picture Picture, float Size, float Life, params Color[] Colors)
{
    const int FewPlaces = 48;
    const int ManyPlaces = 2048;

    /// <summary>Particles at once, at the start.</summary>
    public int Count { get; init; }
    public float PerSecond { get; init; }
    public float PerMetre { get; init; }
    public float Duration { get; init; } = 0.1f;
    public float Delay { get; init; }

    /// <summary>Already under way when it starts.</summary>
    public bool Warm { get; init; }

    /// <summary>The share by which size, life and speed may fall short.</summary>
    public float Variety { get; init; } = 0.35f;

    public Vector3 At { get; init; }

    /// <summary>Half the size of the space in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Flies along the effect's forward axis, not the world's up.</summary>
    public bool Aimed { get; init; }

    /// <summary>The least and the most that particles stray from that axis.</summary>
    public (float Least, float Most) Spread { get; init; } = (0, 180);
    public float Speed { get; init; }
    public float Drag { get; init; }
    public float Gravity { get; init; }
    public Vector3 Wind { get; init; }
    public float Flutter { get; init; }

    /// <summary>The share of the effect's motion that particles keep up with.</summary>
    public float Follow { get; init; }

    public float[] Growth { get; init; } = [1];
    public float[] Alpha { get; init; } = [1, 1, 0];
    public float Spin { get; init; }
    public bool Glows { get; init; }
    public bool Level { get; init; }

    /// <summary>Length over width, along the motion; 0 for a round particle.</summary>
    public float Stretch { get; init; }

    /// <summary>What each particle leaves behind as it flies.</summary>
    public Spray? Wake { get; init; }

    /// <summary>Weather is born all over the sky, and would show a pattern with few places.</summary>
    int Places => PerSecond > 100 ? ManyPlaces : FewPlaces;

    /// <summary>Seconds until the last particle of a single round has died.</summary>
    public float Length => Delay + Duration + Life + (Wake?.Life ?? 0);

    public T ToEmitter<T>(bool loops)
        where T : AssetParticle.Emitter, new()
    {
        var emitter = new T
        {
            Name = Picture.ToString(),
            TransformPosition = At,
            ShapeSamples = [.. Enumerable.Range(0, Places).Select(Sample)],
        };
        SetBirth(emitter, loops);
        SetLook(emitter);
        SetMotion(emitter);
        return emitter;
    }

    /// <summary>An evenly scattered sequence in 0 to 1: one for each irrational step.</summary>
    static float Scatter(int index, double step) => (float)((index + 1) * step % 1);

    Series Varied(float most) => (most * (1 - Variety), most);

    AssetParticle.ShapeSample Sample(int i)
    {
        var tilt = MathF.Acos(
            Scalar.Lerp(
                MathF.Cos(Spread.Least * Scalar.Deg2Rad),
                MathF.Cos(Spread.Most * Scalar.Deg2Rad),
                (i + 0.5f) / Places
            )
        );
        var (sin, cos) = MathF.SinCos(Scatter(i, 0.618034) * MathF.Tau);
        var (side, along) = MathF.SinCos(tilt);
        var place = new Vector3(Scatter(i, 0.819173), Scatter(i, 0.671044), Scatter(i, 0.549700)) * 2 - Vector3.One;
        return new(place * Area, Aimed ? new(cos * side, sin * side, along) : new(cos * side, along, sin * side));
    }

    void SetBirth(AssetParticle.Emitter e, bool loops)
    {
        const int MostByDistance = 40;
        (e.EmissionTime, e.EmissionLoop, e.EmissionPrewarm) = (Duration, loops, Warm ? Life : 0);
        (e.EmissionDelayMin, e.EmissionDelayMax) = (Delay, Delay);
        (e.EmissionRateByTime, e.EmissionRateByDistance) = (PerSecond, PerMetre);
        e.EmissionMax = Count + Scalar.CeilToInt(PerSecond * Life) + (PerMetre > 0 ? MostByDistance : 0);
        e.EmissionBursts = Count > 0 ? [new(0, Count, Count)] : null;
        (e.InitLifetime, e.InitSize, e.InitSpeed) = (Varied(Life), Varied(Size), Varied(Speed));

        // A puff is painted with its light on top.
        e.InitRotation = Picture == Picture.Puff ? (-25f, 25f) : (0f, 360f);
    }

    void SetLook(AssetParticle.Emitter e)
    {
        (e.MaterialShader, e.MaterialProfile) = (RenderNames.Shader, Glows ? RenderNames.Additive : RenderNames.Alpha);
        e.MaterialMode = (int)(
            Level ? Facing.Level
            : Stretch > 0 ? Facing.Stretched
            : Facing.Camera
        );
        (e.MaterialStretchLength, e.MaterialColor, e.MaterialUVSet) = (
            Stretch,
            Color.White,
            EffectTextures.CellsOf(Picture)
        );
        (e.ModuleSize, e.SizeSeries) = (true, Series.Through(Growth));
        (e.ModuleRotation, e.RotationSeries) = (Spin != 0, (-Spin, Spin));
        (e.ModuleColor, e.ColorSeriesA) = (true, Series.Through(Alpha));
        (e.ColorSeriesR, e.ColorSeriesG, e.ColorSeriesB) = Colors.Channels();
    }

    void SetMotion(AssetParticle.Emitter e)
    {
        (e.ModuleVelocity, e.VelocitySpace) = (true, (int)(Aimed ? VelocitySpace.Local : VelocitySpace.World));
        (e.VelocitySeriesX, e.VelocitySeriesY, e.VelocitySeriesZ) = (Fluttering(Wind.X), Wind.Y, Fluttering(Wind.Z));
        (e.ModuleInheritVelocity, e.InheritVelocityType, e.InheritVelocityFactor) = (
            Follow > 0,
            (int)Inheritance.Always,
            Follow
        );
        (e.ModuleGravity, e.GravityFactor) = (Gravity != 0, Gravity);
        (e.ModuleLimitVelocity, e.LimitVelocityDampen) = (Drag > 0, Drag);
    }

    Series Fluttering(float wind) =>
        new()
        {
            Data0 = [wind - Flutter, wind + Flutter, wind - Flutter],
            Data1 = [wind + Flutter, wind - Flutter, wind + Flutter],
        };
}
