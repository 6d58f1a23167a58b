/*
 * Builds the prop models for one climate, once, in the constructor. Each turns a list of variants
 * into numbered models, and Make gives every model a new Sculptor, runs the shaping method and
 * records the finished mesh in a list that AddTo later hands to a bundle. All the models draw from
 * one random sequence, so the order in which they are made is part of their shape.
 */
using Engine.Rendering;

namespace Content.Maps.Scenery;

/// <summary>The models that stand on the maps of one terrain group. For scale, a tank is about nine units long.</summary>
sealed partial class PropKit
{
    static readonly Color Bark = Color.Hex(0x6E5238);

    readonly Climate climate;
    /// <summary>
    /// Shared by all the models and never restarted: adding, removing or reordering a model, or a
    /// random draw within one, changes the shapes of those made after it.
    /// </summary>
    readonly Chance chance = new(7);
    readonly List<Mesh> all = [];

    /// <summary>On the first house.</summary>
    public static readonly Vector3 ChimneyTop = new(3, 10, 0.8f);

    static readonly Color Glass = Color.Hex(0x44505C);
    static readonly Color Brick = Color.Hex(0x9A6650);

    /// <summary>
    /// The climate must be stored first, since many shaping methods read it while the models are
    /// being made.
    /// </summary>
    public PropKit(Climate climate)
    {
        this.climate = climate;
        Trees = Each("Tree", climate.Leaves, climate.IsArid ? Palm : Broadleaf);
        // Arid maps reuse the same array, so the palms are neither made nor bundled twice.
        SimpleTrees = climate.IsArid ? Trees : Each("SimpleTree", climate.Leaves, SimpleBroadleaf);
        SimpleConifers = Each("SimpleConifer", [climate.Needles, climate.Needles.Shade(1.14f)], SimpleConifer);
        Conifers = Each(
            "Conifer",
            [climate.Needles, climate.Needles.Shade(1.14f), climate.Needles.Shade(0.9f)],
            Conifer
        );
        Bushes = Each("Bush", climate.Leaves, (s, color) => s.Lump(color, new(0, 0.7f, 0), new(2.2f, 1.7f, 2.2f)));
        // The lump's lower ring sits near 1 - 3.6 * 0.54 = -0.94, under the ground, which hides
        // its missing underside. Bushes and boulders are sunk in the same way.
        Hedges = Each(
            "Hedge",
            climate.Leaves,
            (s, color) => s.Lump(Hedgerow(color), new(0, 1, 0), new(9.5f, 3.6f, 3.9f))
        );
        Tufts =
        [
            .. Each("Tuft", [climate.ForestFloor, climate.Grass[0].Shade(0.92f)], Tuft),
            .. Each("Blooms", climate.Blooms, Blooms),
        ];
        Color[] stone = [climate.Rock, climate.Rock.Shade(1.1f), climate.Rock.Shade(0.9f)];
        Rocks = Each("Rock", stone, Boulder);
        Crags = Each("Crag", stone, Crag);
        // Six variants cover each pairing of House's two remainders, by 2 for the length and by 3
        // for the storeys.
        Houses = Each("House", Enumerable.Range(0, 6), House);
        Church = Make(nameof(Church), Steepled);
        Ruin = Make(nameof(Ruin), Shelled);
        Haystack = Make(nameof(Haystack), Stack);
        Pole = Make(nameof(Pole), TelegraphPole);
        Post = Make(nameof(Post), BoundaryPost);
        BurntTrunk = Make(nameof(BurntTrunk), s => s.Cone(Color.Hex(0x2C2622), default, 0.8f, 8, 4));
        // Passing a top colour closes the column with a lid and also roughens its rings, which a
        // column without one does not get.
        Stump = Make(
            nameof(Stump),
            s => s.Column(Bark, (default, 0.9f), (Vector3.Up * 1.5f, 0.7f), 5, Color.Hex(0xD8BC88))
        );
    }

    public Mesh[] Trees { get; }

    /// <summary>Cheaper, for the country round the field.</summary>
    public Mesh[] SimpleTrees { get; }
    public Mesh[] SimpleConifers { get; }
    public Mesh[] Conifers { get; }
    public Mesh[] Bushes { get; }
    public Mesh[] Hedges { get; }
    public Mesh[] Tufts { get; }
    public Mesh[] Rocks { get; }
    public Mesh[] Crags { get; }
    public Mesh[] Houses { get; }
    public Mesh Church { get; }
    public Mesh Ruin { get; }
    public Mesh Haystack { get; }
    public Mesh Pole { get; }
    public Mesh Post { get; }
    public Mesh BurntTrunk { get; }
    public Mesh Stump { get; }

    /// <summary>
    /// Adds the meshes in the order they were made, which includes the variants of each array.
    /// </summary>
    public void AddTo(BundleContent bundle) => all.ForEach(mesh => bundle.Add(mesh));

    /// <summary>
    /// Starts one unit below the ground, so that no gap shows on a slope. The head is left open and
    /// needs a crown over it.
    /// </summary>
    static void Trunk(Sculptor s, float height) =>
        s.Column(Bark, (Vector3.Down, 0.75f), (Vector3.Up * height, 0.45f), 4);

    static void Broadleaf(Sculptor s, Color leaves)
    {
        Trunk(s, 6);
        s.Lump(leaves, new(-0.4f, 8.2f, 0), new(4.1f, 3.9f, 4.1f));
        s.Lump(leaves.Shade(1.08f), new(2.4f, 6, 1), new(2.7f, 2.4f, 2.7f));
    }

    /// <summary>
    /// Takes 3 triangles for the trunk and 15 for the crown, against 8 and 30 in Broadleaf. The
    /// trunk's tip, at 8, ends inside the crown.
    /// </summary>
    static void SimpleBroadleaf(Sculptor s, Color leaves)
    {
        s.Cone(Bark, Vector3.Down, 0.9f, 9, 3);
        s.Lump(leaves, new(0, 5.6f, 0), new(5.6f, 4.6f, 5.6f));
    }

    /// <summary>
    /// Each frond is two leaves that share the edge from bend - wide to bend + wide: one rises 1.1
    /// from the crown, the other falls to the tip. Alternate tips hang 1.4 and 2.4 below the crown,
    /// at heights 8.6 and 7.6.
    /// </summary>
    static void Palm(Sculptor s, Color leaves)
    {
        const int Fronds = 7;
        var crown = new Vector3(1.2f, 10, 0);
        s.Column(Bark.Shade(1.35f), (Vector3.Down, 0.6f), (crown, 0.35f), 4);
        for (int i = 0; i < Fronds; i++)
        {
            var heading = Compass.Heading(360f * i / Fronds);
            var (bend, wide) = (crown + (heading * 2.9f).OnGround(1.1f), Compass.LeftOf(heading).OnGround() * 1.15f);
            s.Leaf(leaves.Shade(1.1f), crown, bend - wide, bend + wide);
            s.Leaf(leaves, bend - wide, crown + (heading * 6).OnGround(-1.4f - i % 2), bend + wide);
        }
    }

    Color Hedgerow(Color leaves) => Color.Lerp(leaves, climate.Needles, 0.4f);

    /// <summary>
    /// Each cone starts below the tip of the one under it, at 2 to 9, 5.3 to 11.3 and 8.6 to 13.6,
    /// so the tiers show no gap. Snow whitens the upper two, more towards the top; without it the
    /// blend goes to the needles' own colour.
    /// </summary>
    void Conifer(Sculptor s, Color needles)
    {
        s.Cone(Bark, Vector3.Down, 0.9f, 6, 3);
        s.Cone(needles.Shade(0.92f), Vector3.Up * 2, 4.2f, 7, 6);
        s.Cone(Color.Lerp(needles, climate.Snow ?? needles, 0.18f), Vector3.Up * 5.3f, 3.2f, 6, 6);
        s.Cone(Color.Lerp(needles.Shade(1.12f), climate.Snow ?? needles, 0.7f), Vector3.Up * 8.6f, 2.1f, 5, 5);
    }

    /// <summary>
    /// Ten triangles and no trunk, against twenty in Conifer; the lower cone stands directly on the
    /// ground.
    /// </summary>
    void SimpleConifer(Sculptor s, Color needles)
    {
        s.Cone(needles.Shade(0.95f), default, 4.8f, 9.5f, 5);
        s.Cone(Color.Lerp(needles.Shade(1.1f), climate.Snow ?? needles, 0.55f), Vector3.Up * 5.6f, 3, 6.6f, 5);
    }

    /// <summary>
    /// Blades stand 120 degrees apart, give or take 25. Leaf makes them two-sided, so they show
    /// from any direction.
    /// </summary>
    void Tuft(Sculptor s, Color color)
    {
        for (int blade = 0; blade < 3; blade++)
        {
            var lean = Compass.Heading(blade * 120 + chance.About(25));
            var wide = Compass.LeftOf(lean).OnGround() * 0.3f;
            s.Leaf(color, wide, -wide, (lean * 0.9f).OnGround(chance.Between(0.7f, 1.1f)));
        }
    }

    void Blooms(Sculptor s, Color color)
    {
        for (int bloom = 0; bloom < 5; bloom++)
        {
            var at = chance.Within(2.6f);
            // Vector3.Down is a point beneath the petals, so Face turns each triangle upwards
            // whatever the order of its corners.
            s.Face(
                color,
                Vector3.Down,
                [.. ((float[])[0, 120, 240]).Select(turn => (at + Compass.Heading(turn) * 0.34f).OnGround(0.3f))]
            );
        }
    }

    void Boulder(Sculptor s, Color stone)
    {
        // Must be set before the lump, because Face reads Cap as it adds each face. With no snow
        // it is null and the stone keeps its colour.
        s.Cap = climate.Snow;
        s.Lump(stone, new(0, 0.2f, 0), new(1.4f, 0.95f, 1.05f));
    }

    /// <summary>
    /// The upper column starts at height 3, inside the lower one that ends at 4.6, which hides its
    /// open foot. Its head lies off its foot, so the crag leans.
    /// </summary>
    void Crag(Sculptor s, Color stone)
    {
        var top = climate.Snow ?? Color.Lerp(stone, climate.Upland, 0.3f).Shade(1.1f);
        s.Column(stone.Shade(0.92f), (Vector3.Down * 2, 9), (new(0.4f, 4.6f, 0), 7), 6, top);
        s.Column(stone, (new(1, 3, 0.6f), 5.6f), (new(1.6f, 9.4f, 1), 3.6f), 5, top);
    }

    /// <summary>
    /// A new Sculptor for each model keeps one model's faces and Cap out of the next; only the
    /// random sequence carries over.
    /// </summary>
    Mesh Make(string name, Action<Sculptor> shape)
    {
        var sculptor = new Sculptor(chance);
        shape(sculptor);
        all.Add(sculptor.Finish(name));
        return all[^1];
    }

    /// <summary>
    /// The array is filled at once and in order, so variants draw from the random sequence in turn.
    /// Names end in the index, from House0 to House5.
    /// </summary>
    Mesh[] Each<T>(string name, IEnumerable<T> variants, Action<Sculptor, T> shape) =>
        [.. variants.Select((variant, i) => Make(name + i, sculptor => shape(sculptor, variant)))];
}
