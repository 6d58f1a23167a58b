/*
 * Decides in each step how many particles are born and gives them their start values. Emit
 * advances the round's clock, turns time and distance into births, fires the bursts it passes and
 * wraps the clock at the round's end. Steady births and bursts both go through Spawn, which
 * enforces the cap on living particles.
 */
namespace ZRRender.Simulation;

sealed partial class Emitter
{
    // An emitter that a particle's death started has no one to stop it.
    bool Loops => plan.Emission.Loop && (plan.IsMain || isRiding);

    void Emit(Instance owner, float seconds, Vector3 way)
    {
        var from = time;
        time += seconds;
        if (time <= 0)
            return;

        var emission = plan.Emission;
        // Only the part after the delay counts, and for a single round only the part before its
        // end: a step from -0.3 to 0.2 counts 0.2 seconds.
        var activeSeconds = (Loops ? time : MathF.Min(time, RoundTime)) - MathF.Max(from, 0);
        owed += emission.RateByTime * activeSeconds + emission.RateByDistance * way.Length() / placement.Scale;
        var count = (int)owed;
        // The fraction stays owed: 30 a second in steps of 1/60 gives one birth every second step.
        owed -= count;

        // Spread along the way, or a fast emitter would leave a row of clumps.
        count = Math.Min(count, emission.Max);
        // Living particles have already been carried along by this share of the way, so newborns
        // spread over just the rest.
        var lag = plan.Inherit.When == Inheritance.Always ? 1 - plan.Inherit.Share.At(0, 0, 0) : 1;
        for (var i = count - 1; i >= 0; i--)
            Spawn(owner, way * (-i * lag / count), way / seconds);

        Burst(owner, from, way / seconds);
        if (time < RoundTime)
            return;
        isEmitting = Loops;
        time %= RoundTime;
        // A round of 1 stepped from 0.9 to 1.1 wraps to 0.1, so bursts from 0 up to 0.1 belong to
        // the new round.
        if (isEmitting)
            Burst(owner, 0, way / seconds);
    }

    void Burst(Instance owner, float from, Vector3 emitterVelocity)
    {
        foreach (var (at, min, max) in plan.Bursts)
        {
            // The start is included and the end left out, so a burst on the border of two steps
            // fires once.
            if (at < from || at >= time)
                continue;
            for (var left = Dice.Range(min, max + 1); left > 0; left--)
                Spawn(owner, Vector3.Zero, emitterVelocity);
        }
    }

    void Spawn(Instance owner, Vector3 shift, Vector3 emitterVelocity)
    {
        if (particles.Count >= plan.Emission.Max)
            return;
        var (position, direction) =
            plan.Shape.Count > 0 ? plan.Shape[Dice.Range(0, plan.Shape.Count)] : (Vector3.Zero, Vector3.UnitZ);
        var t = time / RoundTime;
        ref readonly var start = ref plan.Start;
        var particle = new Particle
        {
            Position = placement.ToWorld(position) + shift,
            Velocity = placement.Rotation * direction * (start.Speed.At(t, Dice.Value, 0) * placement.Scale),
            Mix = new(Dice.Value, Dice.Value, Dice.Value),
            Color = start.Color.At(t, Dice.Value) * plan.Look.Color,
            Life = MathF.Max(start.Life.At(t, Dice.Value, 1), ShortestTime),
            Size = start.Size.At(t, Dice.Value, 1) * placement.Scale,
            Angle = start.Angle.At(t, Dice.Value, 0),
            Picture = Dice.Range(0, plan.Pictures.Count),
        };
        if (plan.Inherit.When == Inheritance.AtBirth)
            particle.Velocity += emitterVelocity * plan.Inherit.Share.At(t, particle.Mix.X, 0);
        // Set at birth because the particle is drawn before its first Move, and a stretched quad
        // needs a heading.
        particle.Motion = particle.Velocity + DriftOf(particle);
        if (plan.Children.Birth is { } birth)
        {
            particle.Rider = Start(birth, owner, placement with { Position = particle.Position });
            // Must follow Start, which resets it.
            particle.Rider.isRiding = true;
        }
        particles.Add(particle);
    }
}
