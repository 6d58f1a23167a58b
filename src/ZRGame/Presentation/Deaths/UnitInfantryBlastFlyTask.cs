/*
 * Throws a soldier along the wave at a random angle and speed, leaves the arc and the slide to
 * BlastFlight, and has the actor play its ground death on landing.
 */
using ZRGame.Simulation.Geometry;

namespace ZRGame.Presentation.Deaths;

/// <summary>A soldier is thrown along the blast's wave, and lies down where he lands.</summary>
public sealed class UnitInfantryBlastFlyTask : BlastFlight
{
    static readonly (float Least, float Most) Elevation = (40, 80);
    static readonly (float Least, float Most) BlastSpeed = (40, 45);

    public UnitInfantryBlastFlyTask(SceneObject body, Vector2 wave)
        : base(body, clearance: 0.1f, Gravity: -100, HorizontalResistance: -40)
    {
        var direction = ToolVectors.GetFlyVector3ByWaveDirAndDeg(wave, Dice.Range(Elevation.Least, Elevation.Most));
        Launch(direction * Dice.Range(BlastSpeed.Least, BlastSpeed.Most), body.Up);
    }

    /// <summary>
    /// Level speed changes only after landing, so this test ends a throw that has none before the
    /// body moves at all.
    /// </summary>
    protected override bool Move(float seconds) => HSpeed0 > 0 && base.Move(seconds);

    protected override void OnLanded() => m_tran.GetComponent<UnitActor>()?.PlayInfantryGroundDieAniamtion();
}
