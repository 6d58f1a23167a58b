using Content.Effects;
using ZRCommon.Rigs;
using static Content.Models.ModelBuilder;

namespace Content.Models.Bodies;

/// <summary>The bones of everything that drives, and the paths by which clips find them.</summary>
static class Chassis
{
    public const string ShovePath = AllName + "/Body_Anim/Shove";
    public const string HullPath = ShovePath + "/Body_Back/Hull";
    public const string TurretPath = HullPath + "/Gun_Aim/Tank_Head_C01/Turret";
    public const string RecoilPath = TurretPath + "/Cradle/Recoil";

    /// <summary>The battle aims a bone that rests like this.</summary>
    public static readonly Vector3 AimRest = new(-90, 0, 0);

    /// <summary>The battle seats a driver or a gunner turned like this.</summary>
    public static readonly Vector3 Seating = new(0, -90, 0);

    /// <summary>
    /// A hit points the first bone's up axis at the shooter and turns the third back, so the one between them can be
    /// shoved along the shot while the hull stays upright.
    /// </summary>
    public static SceneObject AddHull(ModelBuilder m, Vector3 size, string dust)
    {
        m.Bones.m_bodyTrs = m.All;
        m.Bones.m_bodyAnimTrs = Node(m.All, "Body_Anim");
        m.Bones.m_bodyBackTrs = Node(Node(m.Bones.m_bodyAnimTrs, "Shove"), "Body_Back");
        var hull = Node(m.Bones.m_bodyBackTrs, "Hull");
        Target(hull, Vector3.Up * size.Y * 0.65f, size);
        Point<EffectPointSmoke>(hull, EffectNames.SmokeDamage, size * new Vector3(0, 1, -0.32f));
        Point<EffectPointBlast>(hull, EffectNames.DeathVehicle, Vector3.Up * size.Y);
        foreach (var side in Shape.Sides)
        {
            Point<EffectPointTrailSmoke>(m.All, dust, size * new Vector3(side * 0.38f, 0, -0.48f));
            Point<EffectPointTrailSmoke2>(m.All, dust, size * new Vector3(side * 0.38f, 0, 0.48f));
        }
        return hull;
    }

    public static SceneObject AddTurret(ModelBuilder m, SceneObject hull, Vector3 ring)
    {
        m.Bones.m_gunTrs = Node(hull, "Gun_Aim", ring, AimRest);
        m.Bones.m_gunAnimTrs = Node(m.Bones.m_gunTrs, "Tank_Head_C01", ring, AimRest);
        return m.Bones.m_gunBackTrs = Node(m.Bones.m_gunAnimTrs, "Turret", ring);
    }

    /// <summary>The node that slides back along the barrel when it fires.</summary>
    public static SceneObject AddRecoil(SceneObject mount, Vector3 breech, float elevation = 0) =>
        Node(Node(mount, "Cradle", breech, new(-elevation, 0, 0)), "Recoil", breech, new(-elevation, 0, 0));

    public static Vector3 MuzzleOf(Vector3 breech, float length, float elevation) =>
        breech + Rotation.Euler(-elevation, 0, 0) * Vector3.Forward * length;

    public static void AddCannon(
        ModelBuilder m,
        SceneObject mount,
        Vector3 breech,
        float length,
        float radius,
        float elevation = 2
    )
    {
        var recoil = AddRecoil(mount, breech, elevation);
        var muzzle = MuzzleOf(breech, length * (0.88f + 0.12f * m.Grade), elevation);
        m.Part(
            recoil,
            s =>
                s.Barrel(
                    m.Livery.Paint.Shade(0.9f),
                    breech,
                    muzzle,
                    radius * (0.92f + 0.08f * m.Grade),
                    hasBrake: m.Grade >= (m.IsAngular ? 1 : 2)
                )
        );
        m.Muzzle(recoil, muzzle, elevation, points: 2);
    }
}
