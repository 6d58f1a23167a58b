/*
 * Adds wheels, badges, barrels and other small parts to a Shape through extension methods. The
 * main solids are drawn at each detail, while lesser pieces go through s.Mid or s.Fine, which are
 * null on coarser models, so those calls are skipped there. Flat pieces are lifted slightly off
 * the surface beneath, so that the two do not lie in one plane.
 */
namespace Content.Models;

/// <summary>The small things that many models carry.</summary>
static class Fittings
{
    extension(Shape s)
    {
        public void Wheel(Color hub, Vector3 center, float radius, float width)
        {
            // The side of the model decides which way the hub faces: a wheel at x = -1 has its
            // outer disc towards -x.
            var outward = Vector3.UnitX * Scalar.Sign(center.X);
            s.Tube(Tones.Rubber, center - outward * width / 2, center + outward * width / 2, radius, corners: 8);
            s.Mid?.Disc(hub, center + outward * (width / 2 + 0.02f), outward, radius * 0.58f);
            s.Fine?.Disc(hub, center - outward * (width / 2 + 0.02f), -outward, radius * 0.58f);
            s.Fine?.Tube(Tones.Steel, center, center + outward * (width / 2 + 0.08f), radius * 0.2f);
        }

        /// <summary>The army's sign: a ring for the player, a lozenge for the enemy.</summary>
        public void Badge(Livery livery, Vector3 center, Vector3 facing, float radius)
        {
            // The lozenge is a square of side 1.5 radius turned 45 degrees, so its corners reach
            // about 1.06 radius, close to the ring's size. When facing is nearly straight up,
            // Forward serves as the up vector, because Up would be almost parallel to facing.
            var lift = facing.Normalized * 0.02f;
            if (livery.IsPlayer)
            {
                s.Disc(livery.Marking, center + lift, facing, radius, corners: 8);
                s.Mid?.Disc(livery.Dark, center + lift * 2, facing, radius * 0.55f, corners: 8);
            }
            else
                s.At(
                    center + lift,
                    (
                        Rotation.Look(facing, facing.Y > 0.9f ? Vector3.Forward : Vector3.Up) * Rotation.Euler(0, 0, 45)
                    ).EulerAngles,
                    () => s.Patch(livery.Marking, default, Vector3.Forward, radius * 1.5f, radius * 1.5f)
                );
        }

        public void Barrel(Color color, Vector3 breech, Vector3 muzzle, float radius, bool hasBrake)
        {
            var along = (muzzle - breech).Normalized;
            s.Tube(color, breech, muzzle, radius * 1.2f, radius);
            s.Mid?.Tube(color.Shade(0.85f), breech, Vector3.Lerp(breech, muzzle, 0.3f), radius * 1.75f, radius * 1.5f);
            if (hasBrake)
                s.Beam(
                    Tones.Steel,
                    muzzle - along * radius * 3.4f,
                    muzzle + along * 0.01f,
                    radius * 3.4f,
                    radius * 2.4f
                );
            // The brake ends 0.01 past the muzzle, so the bore's disc sits at 0.02 to stay in
            // front of it.
            s.Fine?.Disc(Tones.Opening, muzzle + along * 0.02f, along, radius * 0.75f);
        }

        /// <summary>Returns its muzzle.</summary>
        public Vector3 MachineGun(Vector3 pivot, float length)
        {
            var muzzle = pivot + Vector3.Forward * length * 0.72f;
            s.Box(Tones.Steel, pivot, new Vector3(0.13f, 0.16f, 0.55f) * length);
            s.Beam(Tones.Rubber, pivot, muzzle, 0.07f * length);
            s.Fine?.Box(
                Tones.Brass,
                pivot + new Vector3(-0.14f, -0.03f, 0.08f) * length,
                new Vector3(0.15f, 0.14f, 0.12f) * length
            );
            return muzzle;
        }

        public void Crate(Vector3 foot, float size)
        {
            s.Block(Tones.Wood, foot, new(size, size * 0.7f, size));
            s.Fine?.Block(Tones.Leather, foot, new(size * 0.16f, size * 0.72f, size * 1.03f));
        }

        public void Drum(Color color, Vector3 foot, float height)
        {
            s.Lathe(color, foot, 6, (0, height * 0.36f), (height, height * 0.36f));
            s.Fine?.Lathe(
                color.Shade(0.7f),
                foot,
                6,
                (height * 0.45f, height * 0.39f),
                (height * 0.55f, height * 0.39f)
            );
        }

        /// <summary>Courses of sandbags along an arc, its angles clockwise from ahead.</summary>
        public void SandbagWall(Vector3 center, float radius, float from, float to, int courses)
        {
            const float Length = 1.7f,
                Height = 0.58f;
            // The arc's length over the bag's, rounded: 90 degrees at radius 5 is 7.85 m, which
            // gives 5 bags. An arc that rounds to zero or runs backwards gives none.
            var count = (int)MathF.Round((to - from) * Scalar.Deg2Rad * radius / Length);
            for (var course = 0; course < courses; course++)
            for (var i = 0; i < count - course % 2; i++)
            {
                // Odd courses have one bag fewer and start half a bag further on, so their bags
                // lie over the joints below: with 5 bags over 90 degrees, the bottom course starts
                // at 9 degrees and the next at 18.
                var angle = Scalar.Lerp(from, to, (i + 0.5f + course % 2 * 0.5f) / count);
                var foot = center + Rotation.Euler(0, angle, 0) * new Vector3(0, course * Height, radius);
                var color = Tones.Sacking.Shade(0.88f + (i * 2 + course) % 3 * 0.07f);
                var depth = 1.25f - course * 0.12f;
                s.At(
                    foot,
                    new(0, angle, 0),
                    () => s.Block(color, default, new(Length * 1.06f, Height, depth), 0.14f, 0.14f, 0.14f)
                );
            }
        }
    }
}
