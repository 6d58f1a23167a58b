/*
 * Runs one emitter from its plan. Start takes an emitter from the pool and adds it to the owner's
 * strands; Update then follows the instance if the plan is a main one, prewarms once and steps. A
 * step places the emitter, moves the living particles and only then emits, so newborns are not
 * moved in the step of their birth. Once spent, the emitter is recycled by its Instance and may
 * serve another effect.
 */
using System.Runtime.InteropServices;

namespace ZRRender.Simulation;

/// <summary>A running particle emitter and its particles. Lengths, speeds and forces grow with its scale.</summary>
sealed partial class Emitter : Strand
{
    const float EarthGravity = 9.81f;
    const float PrewarmStep = 0.1f;
    /// <summary>
    /// Keeps rounds and lives above zero, as the round is a divisor.
    /// </summary>
    const float ShortestTime = 0.01f;

    static readonly Stack<Emitter> spare = [];

    readonly List<Particle> particles = [];
    EmitterPlan plan = null!;
    Placement placement;

    /// <summary>What the emitter sits on: its instance, or for a sub-emitter a particle.</summary>
    Placement carrier;
    bool isRiding;
    bool isEmitting;
    bool isNew;

    /// <summary>Seconds into the present round; negative during the delay.</summary>
    float time;
    float owed;

    /// <summary>
    /// A riding emitter stays even when idle, as its particle still refers to it: recycled early,
    /// it would be moved by that particle while serving another effect.
    /// </summary>
    public override bool IsSpent => !isEmitting && !isRiding && particles.Count == 0;

    float RoundTime => MathF.Max(plan.Emission.Time, ShortestTime);

    public static Emitter Start(EmitterPlan plan, Instance owner, Placement carrier)
    {
        // A pooled emitter still has its old state, so every running field must be set anew here;
        // Recycle empties only the particles.
        var emitter = spare.Count > 0 ? spare.Pop() : new Emitter();
        (emitter.plan, emitter.carrier) = (plan, carrier);
        (emitter.isEmitting, emitter.isRiding, emitter.isNew, emitter.owed) = (true, false, true, 0);
        emitter.time = -Dice.Range(plan.Emission.DelayMin, plan.Emission.DelayMax);
        emitter.Follow();
        owner.Strands.Add(emitter);
        return emitter;
    }

    public override void Update(Instance owner, float seconds)
    {
        if (plan.IsMain)
        {
            carrier = owner.Placement;
            isEmitting &= !owner.IsStopped;
        }
        // A paused step still takes in a stop but goes no further, as Emit divides by the seconds.
        if (seconds <= 0)
            return;
        if (isNew)
            Prewarm(owner);
        Step(owner, seconds);
    }

    public override void Recycle()
    {
        particles.Clear();
        spare.Push(this);
    }

    // The first move only puts the effect in its place: it is no way travelled.
    void Prewarm(Instance owner)
    {
        isNew = false;
        Follow();
        // A prewarm of 0.25 runs as steps of 0.1, 0.1 and 0.05.
        for (var left = plan.Emission.Prewarm; left > 0; left -= PrewarmStep)
            Step(owner, MathF.Min(left, PrewarmStep));
    }

    void Follow()
    {
        var basis = plan.IsUpright ? carrier with { Rotation = Quaternion.Identity } : carrier;
        placement = basis.Then(plan.Offset);
    }

    void Step(Instance owner, float seconds)
    {
        var before = placement.Position;
        Follow();
        var way = placement.Position - before;
        MoveParticles(owner, seconds, way);
        if (isEmitting)
            Emit(owner, seconds, way);
    }

    void MoveParticles(Instance owner, float seconds, Vector3 way)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        // The share of the excess speed left after the step. Being exponential, it is the same for
        // one long step as for several short ones.
        var keptExcess = MathF.Exp(-plan.Limit.Dampen * seconds);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                Bury(owner, particle);
                continue;
            }
            Move(ref particle, seconds, way, keptExcess);
            // Survivors move down in place and keep their order. Bury may start emitters, but
            // those have lists of their own, so this span stays valid.
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    void Move(ref Particle particle, float seconds, Vector3 way, float keptExcess)
    {
        var (t, mix, scale) = (particle.Progress, particle.Mix, placement.Scale);
        var pull = plan.Force.At(t, mix) - Vector3.UnitY * (plan.Gravity * EarthGravity);
        particle.Velocity += pull * (scale * seconds);
        if (plan.Limit.Dampen > 0)
        {
            var (speed, limit) = (particle.Velocity.Length(), plan.Limit.Speed.At(t, mix.X, 0) * scale);
            // Only the excess decays: speed 10, limit 4 and a kept share of 0.5 leave 7.
            if (speed > limit && speed > 0)
                particle.Velocity *= (limit + (speed - limit) * keptExcess) / speed;
        }

        // Drift is added afresh and not stored in Velocity, so it neither builds up nor counts
        // against the limit.
        particle.Motion = particle.Velocity + DriftOf(particle);
        particle.Position += particle.Motion * seconds;
        if (plan.Inherit.When == Inheritance.Always)
            particle.Position += way * plan.Inherit.Share.At(t, mix.X, 0);
        particle.Angle += plan.Spin.At(t, mix.Y, 0) * seconds;
        particle.Rider?.carrier = placement with { Position = particle.Position };
    }

    Vector3 DriftOf(in Particle particle) =>
        placement.Rotation * plan.Drift.At(particle.Progress, particle.Mix) * placement.Scale;

    void Bury(Instance owner, in Particle particle)
    {
        // The rider stops emitting, but its particles live out their lives before it is spent.
        if (particle.Rider is { } rider)
            rider.isRiding = rider.isEmitting = false;
        if (plan.Children.Death is { } death)
            Start(death, owner, placement with { Position = particle.Position });
    }
}
