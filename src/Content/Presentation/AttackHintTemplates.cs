/*
 * Builds the arcs and arrows of the attack hints and gives them to two managers, each on a
 * template of its own. Arc and Arrow lay out coloured faces in the x-y plane, placing their
 * corners through At. Draped turns such a shape into a template fitted to the ground, and Level
 * into one that lies flat at a fixed height. Fading then adds the fade-out, which only the draped
 * arcs get.
 */
using Engine.Animation;
using Engine.Maths;
using Engine.Rendering;
using ZRGame.Presentation.Hints;

namespace Content.Presentation;

/// <summary>The arcs and arrows that show where an army is attacked from, with the managers that lay them.</summary>
public sealed class AttackHintTemplates : Feature
{
    /// <summary>Degrees clockwise from +z at which a hint lies before it is turned.</summary>
    const float RestBearing = -135;

    const int ArcSegments = 12;
    const float ArcDegrees = 84;
    const float InnerRadius = 15;
    const float OuterRadius = 18;
    const float FadeSeconds = 0.7f;

    static readonly Color Red = Color.Hex(0xD2452F, 0.85f);
    static readonly Color Yellow = Color.Hex(0xF0C441, 0.85f);

    public override void AddAssets(ContentAssets assets)
    {
        var fitted = assets
            .Resources.AddTemplate(UIBattleEffectManager.TemplatePath)
            .AddComponent<UIBattleEffectManager>();
        fitted.m_hitCircle_Red = Fading(Draped("BackCircle", Arc(Red)));
        fitted.m_hitCircle_Yellow = Fading(Draped("FlankCircle", Arc(Yellow)));
        fitted.m_hitArrow_Red = Draped("BackArrow", Arrow(Red));
        fitted.m_hitArrow_Yellow = Draped("FlankArrow", Arrow(Yellow));

        var plain = assets
            .Resources.AddTemplate(UIBattleEffectManager2.TemplatePath)
            .AddComponent<UIBattleEffectManager2>();
        plain.m_hitCircle_Red = Level("BackFlash", Arc(Red));
        plain.m_hitCircle_Yellow = Level("FlankFlash", Arc(Yellow));
    }

    static Template Draped(string name, MeshBuilder shape)
    {
        var hint = new Template(name);
        hint.Root.AddMesh(shape.ToMesh(name), Paint()).CastShadows = false;
        hint.Root.AddComponent<UIBattleMeshFitGround>();
        return hint;
    }

    static Template Level(string name, MeshBuilder shape)
    {
        var hint = new Template(name);
        var face = hint.Root.AddChild("Face");
        // Turns -y to +z, as At expects. The turn sits on a child, so that setting the root's own
        // rotation does not undo it.
        face.LocalEulerAngles = new Vector3(-90, 0, 0);
        face.LocalPosition = new Vector3(0, 0.5f, 0);
        face.AddMesh(shape.ToMesh(name), Paint()).CastShadows = false;
        return hint;
    }

    static Template Fading(Template hint)
    {
        var animator = hint.Root.AddComponent<Animator>();
        // The transition names the Fading state before it is added below. The clip's single key
        // holds full opacity, which brings the hint back after a fade.
        animator
            .AddState("Shown", new AnimationClip("Shown").Fade("", (0, 1)))
            .When(UIBattleCircleFadeOutTask.FadeParameter, true, "Fading");
        animator
            .AddState("Fading", new AnimationClip("Fading").Fade("", (0, 1), (FadeSeconds, 0)))
            .When(UIBattleCircleFadeOutTask.ShowParameter, true, "Shown");
        return hint;
    }

    /// <summary>
    /// One material serves both colours, since red and yellow are stored in the faces of the
    /// meshes.
    /// </summary>
    static Material Paint() =>
        Shared.Get(
            "AttackHint",
            () =>
            {
                var shader = Shader.Alpha;
                (shader.Decal, shader.DoubleSided) = (true, true);
                return new Material(shader);
            }
        );

    static MeshBuilder Arc(Color color)
    {
        const float step = ArcDegrees / ArcSegments;
        var mesh = new MeshBuilder();
        for (int i = 0; i < ArcSegments; i++)
        {
            // Centres the arc on 0: twelve steps of 7 degrees run from -42 to 42, which At turns
            // into bearings from -177 to -93.
            float from = i * step - ArcDegrees / 2;
            mesh.AddFace(
                color,
                At(from, InnerRadius),
                At(from, OuterRadius),
                At(from + step, OuterRadius),
                At(from + step, InnerRadius)
            );
        }
        return mesh;
    }

    /// <summary>Points in at the army, from outside its arc.</summary>
    static MeshBuilder Arrow(Color color)
    {
        var mesh = new MeshBuilder();
        mesh.AddFace(color, At(0, 19), At(-9, 25), At(9, 25));
        // The head's straight back edge lies 25 * cos(9°), about 24.7, from the centre, so the
        // shaft starts there. Its angle narrows from 3 to 2.4 degrees as the radius grows, which
        // keeps it about 1.3 wide to each side.
        mesh.AddFace(color, At(-3, 24.7f), At(-2.4f, 31), At(2.4f, 31), At(3, 24.7f));
        return mesh;
    }

    /// <summary>A point of the x-y plane, which is laid flat with its -y to the north.</summary>
    static Vector3 At(float degrees, float radius)
    {
        // For example, 0 degrees at radius 18 gives about (-12.7, 12.7, 0), which is south-west
        // once laid flat.
        var (sin, cos) = MathF.SinCos((RestBearing + degrees) * Scalar.Deg2Rad);
        return new Vector3(sin, -cos, 0) * radius;
    }
}
