/*
 * Builds a human figure from rigid blocks on a small tree of nodes: body, head, arms, thighs and
 * shins. AddFigure makes the tree and returns the hand node, to which Infantry attaches weapons.
 * Infantry and Crewman finish the figure as a rigged unit, while Statue poses it and bakes it into
 * a single mesh. Points are in unscaled model space with the soles at y = 0, and only Infantry
 * enlarges the result.
 */
using Content.Army;
using Content.Effects;
using Content.Models.Clips;
using Engine.Rendering;
using ZRCommon.Rigs;
using static Content.Models.ModelBuilder;

namespace Content.Models.Bodies;

/// <summary>A soldier of rigid limbs, made upright with his arms raised to aim. A crewman is one without weapons.</summary>
static class SoldierModel
{
    public const string BodyPath = AllName + "/Body";
    public const float HipHeight = 0.92f;

    /// <summary>Foot soldiers are larger than life, to be seen among the tanks.</summary>
    const float InfantryScale = 1.25f;

    /// <summary>From the soles to the top of the helmet, as the model stands.</summary>
    public const float Height = 1.94f * InfantryScale;

    /// <summary>
    /// Weapons are drawn with this point as origin and their nodes pivot on it, so the hand
    /// positions in AddFigure have to suit it.
    /// </summary>
    static readonly Vector3 Grip = new(0.12f, 1.42f, 0.3f);

    public static void Infantry(ModelBuilder m)
    {
        var hand = AddFigure(m, m.Unit.Body);
        // OfType drops a null, so a class without a second weapon simply yields one prop.
        foreach (var weapon in new[] { m.Unit.Class.Weapon, m.Unit.Class.SecondWeapon }.OfType<Armament>())
        {
            var prop = Node(hand, weapon.Model, Grip);
            // AddWeapon both draws the weapon and returns its muzzle relative to the grip; adding
            // Grip brings that back to model space for the flash.
            m.Part(
                prop,
                s =>
                    s.At(
                        Grip,
                        default,
                        () =>
                            Point<EffectPointGun>(
                                prop,
                                FlashOf(weapon.Look),
                                Grip + AddWeapon(s, weapon.Look, m.Livery)
                            )
                    )
            );
        }
        Target(m.All, Vector3.Up, new(0.5f, 1.6f, 0.4f));
        Point<EffectPointTrailSmoke>(m.All, EffectNames.DustFeet, default);
        m.Finish<EffectUnitInfantry>(SoldierClips.Infantry);
        // The first weapon stays visible and the others are switched off. This comes after Finish,
        // so the model is completed while all of them are still active.
        foreach (var spare in hand.Children.Skip(1))
            spare.SetActive(false);
        m.All.LocalScale = new(InfantryScale);
        // The limbs were built in a plain upright stance, so the ready pose is applied last to
        // give the model its resting look.
        SoldierClips.Hold(Pose.Ready).Sample(m.Root, 0);
    }

    public static void Crewman(ModelBuilder m)
    {
        AddFigure(m, kind: null);
        m.Finish<EffectUnitInfantry>(SoldierClips.Crew);
    }

    public static Mesh Statue(Livery livery, Pose pose)
    {
        // A throwaway builder: its unit and grade only satisfy the constructor, as the figure is
        // drawn with no kind and so without a pack. The pose must be sampled before baking,
        // because the mesh keeps whatever stance the nodes have then.
        var m = new ModelBuilder("Statue", Roster.ById(Roster.RiflemenId), grade: 1, livery, Detail.High);
        AddFigure(m, kind: null);
        SoldierClips.Hold(pose).Sample(m.Root, 0);
        return Bake(m.Root);
    }

    static SceneObject AddFigure(ModelBuilder m, BodyKind? kind)
    {
        var livery = m.Livery;
        // The body turns about the hips, and everything else hangs below it, so moving this node
        // carries the whole figure.
        var body = Node(m.All, "Body", Vector3.Up * HipHeight);
        m.Part(body, s => AddTorso(s, livery, kind));
        m.Part(Node(body, "Head", new(0, 1.52f, 0)), s => AddHead(s, livery));
        // Both arms share one node and the hand is its child, so the arms and the weapon swing
        // together and the grip holds.
        var arms = Node(body, "Arms", new(0, 1.42f, 0));
        m.Part(
            arms,
            s =>
            {
                AddArm(s, livery, new(0.31f, 1.43f, -0.02f), new(0.33f, 1.2f, 0.16f), new(0.14f, 1.34f, 0.34f));
                AddArm(s, livery, new(-0.31f, 1.43f, -0.02f), new(-0.2f, 1.24f, 0.3f), new(0.07f, 1.35f, 0.58f));
            }
        );
        foreach (var side in Shape.Sides)
        {
            var x = side * 0.135f;
            var thigh = Node(body, side < 0 ? "LegLeft" : "LegRight", new(x, HipHeight, 0));
            // The block spans 0.44 to 0.96, passing the knee at 0.48 and the hip at 0.92 by 0.04
            // each, so no gap opens when a joint bends.
            m.Part(
                thigh,
                s =>
                    s.Block(
                        livery.Uniform.Shade(0.92f),
                        new(x, 0.44f, 0),
                        new(0.21f, 0.52f, 0.23f),
                        -0.02f,
                        -0.02f,
                        -0.02f
                    )
            );
            m.Part(
                Node(thigh, "Shin", new(x, 0.48f, 0)),
                s =>
                {
                    s.Block(Tones.Leather, new(x, 0, 0.03f), new(0.18f, 0.5f, 0.27f), front: 0.07f);
                    s.Fine?.Block(Tones.Leather, new(x, 0, 0.1f), new(0.2f, 0.13f, 0.36f), 0.02f, 0.06f);
                }
            );
        }
        // Records the hand as a bone and returns it; it holds no shape of its own, so its children
        // are just the weapons.
        return m.Bones.m_infantryHand = Node(arms, "Prop1", Grip);
    }

    static void AddTorso(Shape s, Livery livery, BodyKind? kind)
    {
        s.Block(livery.Uniform, new(0, 0.86f, 0), new(0.47f, 0.66f, 0.31f), sides: -0.04f);
        s.Fine?.Box(Tones.Leather, new(0, 1.02f, 0), new(0.52f, 0.08f, 0.34f));
        // A null kind means a crewman or a statue, and neither carries a pack.
        if (kind is not null)
            s.Mid?.Block(livery.Canvas, new(0, 1.08f, -0.24f), new(0.4f, 0.4f, 0.22f), 0.03f, back: 0.04f);
        if (kind == BodyKind.Rifleman)
            s.Fine?.Tube(livery.Dark, new(-0.27f, 1.53f, -0.25f), new(0.27f, 1.53f, -0.25f), 0.085f);
        foreach (var side in Shape.Sides)
        {
            s.Fine?.Box(livery.Canvas, new(side * 0.14f, 1.04f, 0.19f), new(0.15f, 0.15f, 0.08f));
            s.Fine?.Box(livery.Canvas, new(side * 0.15f, 1.3f, 0), new(0.06f, 0.47f, 0.33f));
            if (kind == BodyKind.Grenadier)
                s.Mid?.Tube(
                    Tones.Brass,
                    new(side * 0.11f, 1.3f, -0.38f),
                    new(side * 0.13f, 1.85f, -0.36f),
                    0.1f,
                    0.05f,
                    4
                );
        }
    }

    static void AddHead(Shape s, Livery livery)
    {
        s.Block(Tones.Skin, new(0, 1.52f, 0.02f), new(0.23f, 0.26f, 0.24f), sides: -0.02f);
        // The helmet tells the sides apart in shape as well as colour: the player's is wide at the
        // brim, the other deeper. The higher top, 1.94, is the figure used in Height.
        if (livery.IsPlayer)
            s.Lathe(livery.Paint, default, 6, (1.72f, 0.29f), (1.85f, 0.21f), (1.93f, 0.11f));
        else
            s.Lathe(livery.Dark, new(0, 0, -0.03f), 6, (1.68f, 0.26f), (1.86f, 0.22f), (1.94f, 0.14f));
        // The face lies at z = 0.14, so the eyes are set 0.003 in front of it to stay visible.
        foreach (var side in Shape.Sides)
            s.Fine?.Patch(Tones.Leather, new(side * 0.06f, 1.66f, 0.143f), Vector3.Forward, 0.035f, 0.035f);
    }

    static void AddArm(Shape s, Livery livery, Vector3 shoulder, Vector3 elbow, Vector3 hand)
    {
        // Without fine detail one thicker beam runs from shoulder to hand, and the elbow and the
        // bare hand are left out.
        if (s.Fine is null)
        {
            s.Beam(livery.Uniform, shoulder, hand, 0.16f, 0.18f);
            return;
        }
        s.Beam(livery.Uniform, shoulder + Vector3.Up * 0.04f, elbow, 0.16f);
        s.Beam(livery.Uniform, elbow, hand, 0.14f);
        // The hand is pushed 0.04 past the wrist along the forearm, so elbow and hand must be
        // different points to give a direction.
        s.Box(Tones.Skin, hand + (hand - elbow).Normalized * 0.04f, new(0.12f));
    }

    /// <summary>Returns the muzzle, measured from the grip.</summary>
    static Vector3 AddWeapon(Shape s, ShotLook look, Livery livery)
    {
        switch (look)
        {
            case ShotLook.Rocket:
                var muzzle = new Vector3(0.22f, 0.18f, 0.8f);
                // Copying the muzzle and changing only Z keeps the tube and its flared end on one
                // axis.
                s.Tube(livery.Dark, muzzle with { Z = -1.05f }, muzzle, 0.11f);
                s.Tube(livery.Marking, muzzle with { Z = 0.6f }, muzzle with { Z = 0.86f }, 0.12f, 0.17f);
                s.Fine?.Beam(Tones.Leather, new(0.12f, 0.12f, 0.1f), new(0.04f, -0.1f, 0.06f), 0.07f);
                return muzzle;
            case ShotLook.MachineGun:
                s.Box(Tones.Brass, new(0, 0.14f, 0.25f), new(0.07f, 0.2f, 0.14f));
                return s.MachineGun(Vector3.Forward * 0.1f, 1.25f);
            // Any other look gets a rifle, and the point returned is the end of its barrel.
            default:
                s.Beam(Tones.Wood, new(0, -0.04f, -0.28f), new(0, 0, 0.6f), 0.08f, 0.12f);
                s.Beam(Tones.Rubber, new(0, 0.04f, 0.05f), new(0, 0.04f, 1.05f), 0.055f);
                return new(0, 0.04f, 1.05f);
        }
    }
}
