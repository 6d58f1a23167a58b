using Content.Maps;
using Content.Maps.Scenery;
using Engine.Animation;
using Engine.Rendering;
using static Content.Home.HomeKit;

namespace Content.Cards.Desk;

/// <summary>
/// The four despatch cases in which chests are sold, from field canvas to the marshal's black leather. In metres,
/// lying flat with the lid's hinge at the back (-z); the lid swings up and the blueprints inside rise a little.
/// </summary>
static class DespatchCases
{
    public const float Width = 0.86f;
    public const float Height = 0.17f;
    public const float Depth = 0.6f;

    /// <summary>Seconds of the opening.</summary>
    public const float OpeningTime = 0.7f;

    public const string LidPath = "Lid";
    public const string PapersPath = "Papers";

    sealed record Look(Color Leather, Color Dark, Color Fittings, Color Seal);

    static readonly Look[] Looks =
    [
        new(Color.Hex(0x7A7F4A), Color.Hex(0x5B6038), Steel, Color.Hex(0xA8B0B4)),
        new(Color.Hex(0x8A5A36), Color.Hex(0x6A4228), Brass, Color.Hex(0xB5482E)),
        new(Color.Hex(0x5B3A2A), Color.Hex(0x40281C), Brass, Color.Hex(0x9E2A22)),
        new(Color.Hex(0x2E3236), Color.Hex(0x1E2124), Color.Hex(0xE2B84C), Color.Hex(0xC8A040)),
    ];

    /// <summary>The case of the given kind (0 to 3) under the parent, named <paramref name="name"/>, with its seal when named.</summary>
    public static SceneObject Build(SceneObject parent, string name, string? seal, int kind, int layer)
    {
        var look = Looks[kind];
        var bag = parent.AddChild(name);
        Part(
            bag,
            "Body",
            kind,
            s =>
            {
                s.Box(look.Dark, Vector3.Zero, new(Width, Height * 0.7f, Depth), look.Dark.Shade(0.6f));
                s.Box(
                    look.Leather.Shade(0.85f),
                    new(0, 0.01f, 0),
                    new(Width - 0.08f, Height * 0.7f, Depth - 0.08f),
                    Color.Hex(0x6A6F78)
                );
            }
        );
        Part(
            bag,
            PapersPath,
            kind + 10,
            s =>
            {
                s.Box(
                    Color.Hex(0x3A6EA8),
                    new(-0.05f, Height * 0.55f, 0),
                    new(0.6f, 0.02f, 0.42f),
                    Color.Hex(0x4C82BE)
                );
                s.Box(Color.Hex(0xE8E0C4), new(0.08f, Height * 0.62f, 0.03f), new(0.5f, 0.02f, 0.36f));
                s.Box(
                    Color.Hex(0x3A6EA8),
                    new(0.12f, Height * 0.68f, -0.04f),
                    new(0.46f, 0.015f, 0.32f),
                    Color.Hex(0x5A92CE)
                );
            }
        );
        var lid = bag.AddChild(LidPath);
        lid.LocalPosition = new(0, Height * 0.7f, -Depth / 2);
        Part(
            lid,
            "Cover",
            kind + 20,
            s =>
            {
                var middle = new Vector3(0, 0, Depth / 2);
                s.Box(
                    look.Leather,
                    middle,
                    new(Width + 0.02f, Height * 0.35f, Depth + 0.02f),
                    look.Leather.Shade(1.08f)
                );
                s.Box(look.Fittings, middle + new Vector3(0, Height * 0.35f, 0), new(Width * 0.5f, 0.01f, 0.04f));
                foreach (int side in (int[])[-1, 1])
                    s.Box(
                        look.Dark,
                        middle + new Vector3(side * Width * 0.28f, 0, 0),
                        new(0.07f, Height * 0.36f, Depth + 0.03f)
                    );
                s.Column(
                    look.Fittings,
                    (new(-0.09f, Height * 0.2f, Depth + 0.03f), 0.015f),
                    (new(0.09f, Height * 0.2f, Depth + 0.03f), 0.015f),
                    4
                );
            }
        );
        if (seal is not null)
            Seal(bag.AddChild(seal), look, kind);
        foreach (var node in bag.DescendantsAndSelf())
            node.Layer = layer;
        return bag;
    }

    /// <summary>The lid swings open and the blueprints lift.</summary>
    /// <param name="shift">Where the case's parts lie from its middle, as a case on the desk lies from its anchor.</param>
    public static AnimationClip Opening(string name, Vector3 shift = default) =>
        new AnimationClip(name)
            .Eased(Easing.Out)
            .Turn(LidPath, (0, Vector3.Zero), (0.45f, new(-118, 0, 0)), (0.6f, new(-108, 0, 0)))
            .Move(PapersPath, (0.2f, shift), (OpeningTime, shift + new Vector3(0, 0.05f, 0)));

    /// <summary>A cord tied round the case and a wax seal on its lid.</summary>
    static void Seal(SceneObject seal, Look look, int kind)
    {
        // The first bag is open from the start.
        seal.SetActive(kind > 0);
        Part(
            seal,
            "Wax",
            kind + 30,
            s =>
            {
                var cord = Color.Hex(0xD8C89A);
                float over = Height * 1.05f + 0.01f;
                var wax = new Vector3(0, over, 0.12f);
                s.Box(cord, new(0, over, 0), new(0.03f, 0.012f, Depth + 0.04f));
                s.Box(cord, wax, new(Width + 0.04f, 0.012f, 0.03f));
                s.Box(cord, new(0, 0, Depth / 2 + 0.012f), new(0.03f, over, 0.012f));
                s.Column(look.Seal.Shade(0.85f), (wax, 0.1f), (wax + Vector3.Up * 0.025f, 0.09f), 9, look.Seal);
                s.Column(
                    look.Seal.Shade(1.15f),
                    (wax + Vector3.Up * 0.025f, 0.05f),
                    (wax + Vector3.Up * 0.035f, 0.045f),
                    6,
                    look.Seal.Shade(1.25f)
                );
            }
        );
    }

    static void Part(SceneObject parent, string name, int seed, Action<Sculptor> shape)
    {
        var sculptor = new Sculptor(new Chance(seed));
        shape(sculptor);
        parent.AddChild(name).AddMesh(sculptor.Finish("Case" + name + seed), Solid).CastShadows = false;
    }
}
