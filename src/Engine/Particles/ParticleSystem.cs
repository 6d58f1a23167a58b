using System.Runtime.InteropServices;
using Engine.Animation;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Emits and moves simple particles. They face the camera, or are drawn by a <see cref="CanvasParticles"/> beside it.</summary>
public sealed partial class ParticleSystem : AnimatedComponent
{
    const float FullTurn = 360f;

    /// <summary>Seconds; a particle lives at least this long, so that its progress is never a division by nothing.</summary>
    const float ShortestLife = 0.01f;

    readonly List<Particle> particles = [];
    bool emitting;
    bool paused;
    int burstsDone;
    float owed;

    [Authored]
    public ParticleSettings Settings { get; set; } = null!;

    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    [Authored]
    public float PlaybackSpeed { get; set; } = 1f;

    [Authored]
    public Color Tint { get; set; } = Color.White;

    public float Duration => Settings.Duration;
    public float Time { get; private set; }

    static readonly List<Vector3> corners = [];
    static readonly List<Color32> colors = [];
    static readonly List<Vector2> uvs = [];
    static readonly List<int> triangles = [];

    CanvasParticles? canvasView;
    Mesh? mesh;

    public int ParticleCount => particles.Count;

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => !paused && (emitting || particles.Count > 0);

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts emitting, or goes on after a pause. Systems on active children do the same.</summary>
    public void Play() => ForFamily(static system => system.Begin());

    /// <summary>Stops emitting, here and below; live particles run out.</summary>
    public void Stop() => ForFamily(static system => system.emitting = false);

    public void Pause() => ForFamily(static system => system.paused = true);

    public void Clear() => ForFamily(static system => system.particles.Clear());

    /// <summary>Starts over, runs for some seconds at once, and pauses there.</summary>
    public void Simulate(float seconds) =>
        ForFamily(system =>
        {
            const float StepTime = 1f / 30f;
            system.Halt();
            system.Begin();
            for (var left = seconds; left > 0f; left -= StepTime)
                system.Step(MathF.Min(left, StepTime));
            system.paused = true;
        });

    /// <summary>
    /// Runs on for some seconds from where it stands, here and below, and pauses there, so that a clock of the caller's
    /// drives it: one that has not begun or has run out stays as it is.
    /// </summary>
    public void Advance(float seconds) =>
        ForFamily(
            static (system, seconds) =>
            {
                system.paused = false;
                if (system.IsPlaying)
                    system.Step(seconds);
                system.paused = true;
            },
            seconds
        );

    protected override void Animate(float seconds)
    {
        if (IsPlaying)
            Step(seconds * PlaybackSpeed);
    }

    static float Pick((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    void ForFamily(Action<ParticleSystem> act)
    {
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>())
            act(system);
    }

    void ForFamily<T>(Action<ParticleSystem, T> act, T value)
    {
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>())
            act(system, value);
    }

    void Begin()
    {
        if (!emitting && !paused)
            (Time, burstsDone, owed, emitting) = (0f, 0, 0f, true);
        paused = false;
    }

    void Halt()
    {
        emitting = paused = false;
        particles.Clear();
        canvasView?.MarkMeshDirty();
    }

    void Step(float seconds)
    {
        var keptSpeed = MathF.Exp(-Settings.Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Settings.Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Time += seconds;
        if (emitting && Time >= Settings.StartDelay)
            Emit(Time - Settings.StartDelay, seconds);
        canvasView?.MarkMeshDirty();
    }

    void Emit(float elapsed, float seconds)
    {
        owed += Settings.RatePerSecond * seconds;
        if (burstsDone == 0 || (Settings.Loop && elapsed >= burstsDone * Duration))
            (owed, burstsDone) = (owed + Settings.Burst, burstsDone + 1);
        for (; owed >= 1f; owed--)
            if (particles.Count < Settings.MaxParticles)
                particles.Add(NewParticle());
        emitting = Settings.Loop || elapsed < Duration;
    }

    Particle NewParticle()
    {
        var position = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * Settings.Extents;
        var aim = Rotation.Euler(
            0f,
            Settings.Flat ? 0f : Dice.Range(0f, FullTurn),
            Dice.Range(-Settings.Spread, Settings.Spread)
        );
        var velocity = aim * Vector3.UnitY * Pick(Settings.Speed);
        if (Settings.WorldSpace)
            (position, velocity) = (SceneObject.ToWorldPoint(position), SceneObject.ToWorldDirection(velocity));
        var angle = Settings.Spin == default ? 0f : Dice.Range(0f, FullTurn);
        return new Particle(
            position,
            velocity,
            MathF.Max(Pick(Settings.Life), ShortestLife),
            Pick(Settings.Size),
            angle,
            Pick(Settings.Spin)
        );
    }
}
