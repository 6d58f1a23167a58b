/*
 * Builds an officer's body, hat, hand and head as four skinned templates in a bundle. AddTo calls
 * AddPart once for each, pairing methods that draw shapes with the bone that carries them. AddPart
 * joins the shapes into one mesh, ties each vertex wholly to one bone and gives the template its
 * own copy of the same skeleton. The shapes are drawn at their place in the whole figure, so the
 * parts fit together when their roots coincide. The body's clip player, filled with the clips of
 * each mood, goes back to the caller.
 */
using Content.Models;
using Engine.Animation;
using Engine.Rendering;

namespace Content.Director;

/// <summary>An officer from the waist up, in metres and facing +z: four parts on one skeleton.</summary>
sealed class OfficerFigure(Officer officer)
{
    public const float ChinHeight = 1.54f;

    /// <summary>
    /// Each path starts with its parent's, which is how AddBone finds where to hang the bone.
    /// AddPart matches these strings exactly against Skeleton.
    /// </summary>
    internal const string Chest = "Chest";
    internal const string Head = Chest + "/Head";
    internal const string Mouth = Head + "/Mouth";
    internal const string Eyes = Head + "/Eyes";
    internal const string LeftBrow = Head + "/LeftBrow";
    internal const string RightBrow = Head + "/RightBrow";
    internal const string Forearm = Chest + "/Forearm";

    /// <summary>
    /// The front of the head: HeadPlan ends here, and the mouth, eye and brow joints lie on it, so
    /// moving it moves the features along with the face.
    /// </summary>
    const float FaceZ = 0.112f;
    const float EyeY = 1.675f;
    const float EyeX = 0.048f;
    const float BrowY = 1.707f;
    const float MouthY = 1.576f;

    /// <summary>
    /// Tunic ends the upper sleeve here, Hand starts the lower one here, and the Forearm bone turns
    /// about it. All three must agree or the arm comes apart.
    /// </summary>
    static readonly Vector3 Elbow = new(0.27f, 1.12f, 0.04f);
    static readonly Color Shirt = Color.Hex(0xE6DBBA);

    /// <summary>
    /// A bone's place in this table is its index in the weights, the bind poses and the renderer's
    /// bones. Parents must stand before their children, because AddBone looks the parent up. Joints
    /// are in the figure's space, not relative to the parent.
    /// </summary>
    static readonly (string Path, Vector3 Joint)[] Skeleton =
    [
        (Chest, new(0, 1, 0)),
        (Head, new(0, 1.5f, 0)),
        (Mouth, new(0, MouthY, FaceZ)),
        (Eyes, new(0, EyeY, FaceZ)),
        (LeftBrow, new(-EyeX, BrowY, FaceZ)),
        (RightBrow, new(EyeX, BrowY, FaceZ)),
        (Forearm, Elbow),
    ];

    /// <summary>The right half of the head's and the chest's outlines from above, from the front to the back.</summary>
    static readonly (float, float)[] HeadPlan = [(0.07f, FaceZ), (0.112f, 0.055f), (0.112f, -0.055f), (0.06f, -0.115f)];
    static readonly (float, float)[] ChestPlan = [(0.13f, 0.13f), (0.225f, 0.07f), (0.225f, -0.07f), (0.13f, -0.13f)];

    /// <returns>The clips of the body, to which a figure may add its own.</returns>
    public ClipPlayer AddTo(BundleContent bundle)
    {
        // Tunic and insignia share the chest bone, so the badges stay fixed to the cloth. The
        // other three parts get no player here.
        var player = AddPart(bundle, officer.Body, (Chest, Tunic), (Chest, Insignia)).AddComponent<ClipPlayer>();
        foreach (var clip in Enum.GetValues<Mood>().SelectMany(OfficerClips.Of))
            player.Add(clip);
        AddPart(bundle, officer.Hat, (Head, Cap));
        AddPart(bundle, officer.Hand, (Forearm, Hand));
        // Mouth, eyes and brows have bones of their own so that they can move apart from the
        // skull. The brows need lambdas to pass their x, which must match the joint of the bone
        // beside it.
        AddPart(
            bundle,
            officer.Head,
            (Head, Face),
            (Eyes, EyePair),
            (
                Mouth,
                shape => shape.Box(Color.Hex(0x5A2A20), new(0, MouthY, FaceZ - 0.006f), new(0.046f, 0.006f, 0.012f))
            ),
            (LeftBrow, shape => Brow(shape, -EyeX)),
            (RightBrow, shape => Brow(shape, EyeX))
        );
        return player;
    }

    /// <summary>
    /// Draws the pieces in turn into one shape and makes a template of it. Each Bone must be a path
    /// in Skeleton, since FindIndex gives -1 for anything else.
    /// </summary>
    internal static SceneObject AddPart(
        BundleContent bundle,
        string name,
        params (string Bone, Action<Shape> Build)[] pieces
    )
    {
        var shape = new Shape(Detail.Middle);
        List<BoneWeight> weights = [];
        foreach (var (bone, build) in pieces)
        {
            // Relies on a build only adding vertices after those already there. If the mesh had
            // 100 vertices and this piece brings it to 160, the 60 new ones get this bone's
            // weight, which keeps the weights parallel to the vertices.
            build(shape);
            var weight = new BoneWeight(Array.FindIndex(Skeleton, joint => joint.Path == bone));
            weights.AddRange(Enumerable.Repeat(weight, shape.ToMesh().VertexCount - weights.Count));
        }
        var mesh = shape.ToMesh();
        mesh.BoneWeights = [.. weights];
        // At rest the bones are only moved, not turned, so the inverse of a rest pose is a shift
        // by minus the joint. A vertex 1.6 m up on the head, whose joint is at 1.5, lies 0.1 above
        // its bone.
        mesh.BindPoses = [.. Skeleton.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))];

        var root = bundle.AddTemplate(name);
        var skin = root.AddChild("Skin").AddComponent<SkinnedMeshRenderer>();
        (skin.Mesh, skin.SharedMaterial, skin.CastShadows) = (mesh, UnitMaterials.Body, false);
        // The whole skeleton is made even for a part that uses one bone, because the weights index
        // into the full table.
        skin.Bones = [.. Skeleton.Select(bone => AddBone(root, bone.Path, bone.Joint))];
        return root;
    }

    static SceneObject AddBone(SceneObject root, string path, Vector3 joint)
    {
        // "Chest/Head/Mouth" splits into the parent "Chest/Head" and the name "Mouth". "Chest" has
        // no slash, so slash is -1, the parent is the root and the name starts at index 0.
        var slash = path.LastIndexOf('/');
        var bone = (slash < 0 ? root : root.Find(path.AsSpan(0, slash))!).AddChild(path[(slash + 1)..]);
        bone.Position = joint;
        return bone;
    }

    void Tunic(Shape shape)
    {
        // The pairs are heights and scales of ChestPlan: at 1.49 the half width of 0.225 shrinks
        // to about 0.10, which forms the shoulders.
        shape.Stack(officer.Cloth, default, ChestPlan, (0.95f, 0.88f), (1.3f, 1), (1.42f, 1), (1.49f, 0.45f));
        shape.Lathe(Tones.Skin.Shade(0.85f), default, 8, (1.46f, 0.062f), (1.58f, 0.062f));
        shape.Lathe(Shirt, default, 8, (1.46f, 0.088f), (1.515f, 0.072f));
        // The shirt front needs two plates because the chest leans back above 1.42; they share the
        // edge at that height. Depths are layered to keep the surfaces apart: cloth at 0.13, shirt
        // at 0.134, lapels at 0.14.
        Plate(
            shape,
            Shirt,
            (-0.062f, 1.49f, 0.07f),
            (0.062f, 1.49f, 0.07f),
            (0.05f, 1.42f, 0.134f),
            (-0.05f, 1.42f, 0.134f)
        );
        Plate(shape, Shirt, (-0.05f, 1.42f, 0.134f), (0.05f, 1.42f, 0.134f), (0, 1.29f, 0.134f));
        shape.Beam(Tones.Leather, new(0, 1.49f, 0.088f), new(0, 1.42f, 0.142f), 0.024f, 0.01f);
        shape.Beam(Tones.Leather, new(0, 1.424f, 0.141f), new(0, 1.31f, 0.138f), 0.028f, 0.01f);
        foreach (var side in Shape.Sides)
        {
            var lapel = officer.Cloth.Shade(1.2f);
            Plate(
                shape,
                lapel,
                (side * 0.062f, 1.495f, 0.076f),
                (side * 0.11f, 1.47f, 0.09f),
                (side * 0.112f, 1.42f, 0.14f),
                (side * 0.045f, 1.42f, 0.14f)
            );
            Plate(shape, lapel, (side * 0.045f, 1.42f, 0.14f), (side * 0.1f, 1.405f, 0.14f), (0, 1.265f, 0.14f));
            shape.Tube(officer.Cloth, new(side * 0.225f, 1.42f, 0), Elbow with { X = side * Elbow.X }, 0.066f, 0.058f);
        }
        // Only the arm on the -x side gets its lower sleeve here. The other one belongs to Hand,
        // on the Forearm bone, so that it can move.
        shape.Tube(officer.Cloth, Elbow with { X = -Elbow.X }, new(-0.25f, 0.9f, 0.04f), 0.058f);
    }

    void Insignia(Shape shape)
    {
        foreach (var side in Shape.Sides)
        {
            shape.Beam(officer.Band, new(side * 0.11f, 1.492f, 0), new(side * 0.255f, 1.432f, 0), 0.06f, 0.014f);
            shape.Box(Tones.Brass, new(side * 0.19f, 1.47f, 0), new(0.022f));
            shape.Beam(
                officer.Band,
                new(side * 0.078f, 1.472f, 0.103f),
                new(side * 0.086f, 1.432f, 0.137f),
                0.026f,
                0.006f
            );
            shape.Box(officer.Cloth.Shade(0.8f), new(side * 0.095f, 1.25f, 0.125f), new(0.085f, 0.03f, 0.016f));
        }
        foreach (var height in (float[])[1.24f, 1.16f, 1.08f])
            shape.Disc(Tones.Brass, new(0, height, 0.136f), Vector3.UnitZ, 0.012f);
        // The ribbons run outwards from x = -0.07 to -0.092 and -0.114. A step of 0.022 against a
        // width of 0.021 leaves a gap of 1 mm.
        foreach (var (index, ribbon) in new[] { 0xB24E2C, 0x3F6F9C, 0xE9C44A }.Index())
            shape.Box(Color.Hex(ribbon), new(-0.07f - index * 0.022f, 1.29f, 0.13f), new(0.021f, 0.016f, 0.012f));
    }

    void Face(Shape shape)
    {
        shape.Stack(Tones.Skin, default, HeadPlan, (1.525f, 0.68f), (1.565f, 0.94f), (1.63f, 1), (1.77f, 1));
        shape.Block(Tones.Skin.Shade(0.94f), new(0, 1.62f, FaceZ + 0.008f), new(0.042f, 0.066f, 0.05f), 0.012f, 0.03f);
        // Slightly wider than the skull, 0.228 against 0.224, so the hair shows at the sides. It
        // ends at z = 0.03, well behind the face.
        shape.Box(officer.Hair, new(0, 1.69f, -0.045f), new(0.228f, 0.14f, 0.15f));
        foreach (var side in Shape.Sides)
        {
            shape.Box(Tones.Skin.Shade(0.92f), new(side * 0.118f, 1.655f, 0.02f), new(0.022f, 0.056f, 0.032f));
            // Two tapering halves of a moustache, which follow the head and not the mouth.
            shape.Tube(
                officer.Hair,
                new(0, 1.606f, FaceZ + 0.004f),
                new(side * 0.066f, 1.588f, FaceZ - 0.002f),
                0.016f,
                0.005f
            );
        }
    }

    static void EyePair(Shape shape)
    {
        foreach (var side in Shape.Sides)
        {
            shape.Box(Color.White, new(side * EyeX, EyeY, FaceZ), new(0.036f, 0.02f, 0.004f));
            // Same centre as the white but 0.007 deep instead of 0.004, so it stands out 1.5 mm in
            // front.
            shape.Box(Color.Hex(0x23343C), new(side * EyeX, EyeY, FaceZ), new(0.017f, 0.02f, 0.007f));
        }
    }

    void Brow(Shape shape, float x) =>
        shape.Box(officer.Hair.Shade(0.8f), new(x, BrowY, FaceZ), new(0.052f, 0.013f, 0.014f));

    void Cap(Shape shape) =>
        shape.At(
            new(0, 1.745f, 0),
            new(-7, 0, 0),
            () =>
            {
                // Built where it is worn, since shapes darken towards the ground.
                shape.Placement = Matrix4x4.CreateTranslation(0, -2, 0) * shape.Placement;
                // The shift by -2 acts before the cap's own placement and cancels this offset, so
                // the cap still sits at 1.745 while its shapes are given heights of about 2.
                var foot = new Vector3(0, 2, 0);
                shape.Lathe(officer.Band, foot, 12, (-0.008f, 0.132f), (0.045f, 0.134f));
                shape.Lathe(
                    officer.Cloth.Shade(1.1f),
                    foot,
                    12,
                    (0.045f, 0.134f),
                    (0.095f, 0.18f),
                    (0.112f, 0.172f),
                    (0.13f, 0.07f)
                );
                // The peak is a full disc pushed 0.07 forward. It reaches 0.188 in front, past the
                // band's 0.132, while its rear stays hidden inside the cap.
                shape.Lathe(Tones.Soot, foot + new Vector3(0, -0.016f, 0.07f), 12, (0, 0.118f), (0.014f, 0.105f));
                shape.Lathe(Tones.Brass, foot, 12, (0, 0.136f), (0.008f, 0.136f));
                // Tilted slightly downwards to follow the crown, which widens upwards here.
                shape.Disc(Tones.Brass, foot + new Vector3(0, 0.05f, 0.156f), new(0, -0.3f, 1), 0.026f);
            }
        );

    void Hand(Shape shape)
    {
        var wrist = Elbow - new Vector3(0, 0.22f, 0);
        // Starts 0.03 above the elbow, inside the upper sleeve, so that bending the arm opens no
        // gap.
        shape.Tube(officer.Cloth, Elbow + new Vector3(0, 0.03f, 0), wrist, 0.058f, 0.047f);
        shape.Tube(officer.Band, wrist + new Vector3(0, 0.03f, 0), wrist + new Vector3(0, 0.015f, 0), 0.052f);
        shape.Box(Tones.Skin, wrist - new Vector3(0, 0.04f, 0), new(0.075f, 0.085f, 0.06f));
        shape.Box(Tones.Skin, wrist - new Vector3(0.026f, 0.11f, 0), new(0.022f, 0.07f, 0.024f));
    }

    /// <summary>A thin piece of cloth on the front of the tunic.</summary>
    static void Plate(Shape shape, Color color, params (float X, float Y, float Z)[] corners) =>
        shape.Loft(
            color,
            Array.ConvertAll(corners, at => new Vector3(at.X, at.Y, at.Z)),
            Array.ConvertAll(corners, at => new Vector3(at.X, at.Y, at.Z - 0.01f))
        );
}
