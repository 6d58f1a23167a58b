/*
 * Lays a tilted grid of uneven plots over the country, cuts them up round obstacles, and paints
 * crops on the clear pieces and hedges along the sides. LayCrops drives it: each plot goes through
 * Divide, which calls itself and hands clear pieces to Sow, and then two of its sides go to
 * PlantHedge. Sow also records its quads in the underpaint, so this must run before
 * LayUncoveredGround decides which ground facets are hidden.
 */
namespace Content.Maps.Scenery;

sealed partial class Diorama
{
    const float PlotSize = 74;
    const float Headland = 1.8f;

    /// <summary>Beyond this distance from the field, plots have no furrows.</summary>
    const float FurrowReach = 150;

    const float HedgeReach = 230;

    /// <summary>Covers the open land with an uneven patchwork of plots.</summary>
    void LayCrops()
    {
        var along = Compass.Heading(chance.Between(10, 30) * (chance.Of(0.5f) ? 1 : -1));
        int span = Scalar.CeilToInt(Country.Reach / PlotSize);
        for (int x = -span; x < span; x++)
        {
            for (int y = -span; y < span; y++)
            {
                var plot = new Plot(Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1));
                if (plot.Middle.Length() > Country.Reach + PlotSize)
                    continue;
                Divide(chance.Of(0.5f) ? plot : plot.Turned, cuts: 2);
                PlantHedge(plot.A, plot.B);
                // Two sides are enough, as the neighbouring plots share the corners and see to the
                // other two.
                PlantHedge(plot.A, plot.D);
            }
        }

        Vector2 Corner(int x, int y)
        {
            // Jitter comes from the corner's indices, not from chance, so the four plots that meet
            // there compute the same point and leave no gaps. The 99 keeps the two rolls from
            // being equal where x equals y.
            var jitter = new Vector2(land.Noise.Roll(x, y), land.Noise.Roll(y + 99, x)) * 0.36f;
            return (along * (x + jitter.X) + Compass.LeftOf(along) * (y + jitter.Y)) * PlotSize;
        }
    }

    void Divide(Plot plot, int cuts)
    {
        bool isClear = IsClear(plot);
        // An obstructed plot is cut while cuts remain; a clear one is cut with a chance of 0.44 at
        // first and 0.22 the second time. Turning the halves makes the next cut run crosswise. A
        // piece still obstructed at the end stays unsown.
        if (cuts > 0 && (!isClear || chance.Of(0.22f * cuts)))
        {
            float cut = chance.Between(0.4f, 0.6f);
            Divide(plot.Part(0, cut).Turned, cuts - 1);
            Divide(plot.Part(cut, 1).Turned, cuts - 1);
        }
        else if (
            isClear
            && chance.Of(
                Climate.IsArid ? 0
                : Country.Beyond(plot.Middle) < 0 ? 0.55f
                : 0.8f
            )
        )
            Sow(plot.Inset(Headland));
    }

    bool IsClear(Plot plot)
    {
        float[] shares = [0, 0.33f, 0.67f, 1];
        return shares.All(u => shares.All(v => Country.CoverAt(plot.At(u, v)).Taken < 0.13f));
    }

    void Sow(Plot plot)
    {
        const float FurrowWidth = 3.4f;
        float beyond = Country.Beyond(plot.Middle);

        // On the field the crops are muted, for the troops to stand out.
        var crop = Color
            .Lerp(chance.Pick(Climate.Crops), Climate.Grass[1], beyond < 0 ? 0.3f : 0)
            .Shade(land.Dimming(plot.Middle));
        bool isFurrowed = beyond < FurrowReach && chance.Of(0.7f);
        // The count is made odd so that both outer strips are dark: a width of 70 gives 20, then
        // 21, with strips 0 and 20 shaded.
        int strips = isFurrowed ? (int)(plot.Width / FurrowWidth) | 1 : 2;
        int pieces = beyond < FurrowReach ? 3 : 2;
        underpaint.Cover([plot.A, plot.B, plot.C, plot.D]);
        for (int strip = 0; strip < strips; strip++)
        {
            var (left, right) = (strip / (float)strips, (strip + 1f) / strips);
            float shade = isFurrowed && strip % 2 == 0 ? 0.935f : 1;
            for (int piece = 0; piece < pieces; piece++)
            {
                var (near, far) = (piece / (float)pieces, (piece + 1f) / pieces);
                crops.AddFace(Corner(left, near), Corner(right, near), Corner(right, far), Corner(left, far));
            }

            (Vector3, Color) Corner(float u, float v) =>
                (Painted(plot.At(u, v)), crop.Shade(shade * (0.95f + land.Noise.At(plot.At(u, v), 40) * 0.1f)));
        }

        if (beyond is > 30 and < FurrowReach && chance.Of(0.16f))
            Scatter(landmarks, [Kit.Haystack], plot.Middle, plot.Width * 0.35f, count: 4, size: 1);
    }

    /// <summary>Hedges keep off the field, where they would look like obstacles.</summary>
    void PlantHedge(Vector2 from, Vector2 to)
    {
        const int Steps = 5;
        if (Climate.IsArid || Country.Beyond(from) > HedgeReach || !chance.Of(0.36f))
            return;
        for (int step = 0; step < Steps; step++)
        {
            // Points fall at 0.1, 0.3, 0.5, 0.7 and 0.9 of the side, which keeps them off the
            // corners where hedges meet.
            var point = Vector2.Lerp(from, to, (step + 0.5f) / Steps);
            if (Country.Beyond(point) < 14 || !IsFree(point))
                continue;
            if (chance.Of(0.24f))
                landmarks.Add(Place(PickTree(simple: true), point, chance.Between(0.9f, 1.3f)));
            else
                landmarks.Add(
                    Place(chance.Pick(Kit.Hedges), point, chance.Between(0.9f, 1.15f), Compass.BearingOf(to - from))
                );
        }
    }

    /// <summary>Four corners in turn. Furrows run from the side AB to the side DC.</summary>
    readonly record struct Plot(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
    {
        public Vector2 Middle => At(0.5f, 0.5f);
        public float Width => Vector2.Distance(A, B);
        public Plot Turned => new(B, C, D, A);

        public Vector2 At(float u, float v) => Vector2.Lerp(Vector2.Lerp(A, B, u), Vector2.Lerp(D, C, u), v);

        public Plot Part(float from, float to) => new(At(from, 0), At(to, 0), At(to, 1), At(from, 1));

        /// <summary>
        /// Trims one pair of sides, turns, and trims the other. The result stays turned once, so
        /// its AB lies along the old BC.
        /// </summary>
        public Plot Inset(float margin) => Narrowed(margin).Turned.Narrowed(margin);

        /// <summary>
        /// A margin of 1.8 on a width of 60 keeps 0.03 to 0.97. The width must exceed twice the
        /// margin, or the sides would cross over.
        /// </summary>
        Plot Narrowed(float margin) => Part(margin / Width, 1 - margin / Width);
    }
}
