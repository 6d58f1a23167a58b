/*
 * Builds two health bars out of flat coloured strips, each under an "Adjust" node that stretches
 * unit-long strips to the bar's size. The strips come from AddStrip, which stores the colour in
 * the mesh so that they can all share one unlit material.
 */
using Engine.Rendering;
using ZRGame.Presentation.HealthBars;

namespace Content.Presentation;

/// <summary>The two health bars that stand in the scene rather than on a canvas.</summary>
public sealed class HealthBarTemplates : Feature
{
    static readonly Vector3 BarSize = new(8, 1, 1);
    static readonly Color Backing = Color.Hex(0x23262A);

    public override void AddAssets(ContentAssets assets)
    {
        BuildBloodPoint(assets.Resources.AddTemplate(BloodPoint.TemplatePath));
        BuildBloodBar(assets.Resources.AddTemplate(BloodBar.TemplatePath));
    }

    static void BuildBloodPoint(SceneObject root)
    {
        var frame = root.AddChild("Adjust");
        frame.LocalScale = BarSize;
        // The strips start at x = 0, so moving back by half of 8 centres the bar on the root, from
        // -4 to 4.
        frame.LocalPosition = new Vector3(-BarSize.X / 2, 0, 0);
        AddStrip(frame, "Back", -0.02f, 1.02f, Backing).LocalScale = new Vector3(1, 1, 1.3f);
        // Raised above the backing, as the marks are above this, so that the level layers do not
        // lie in one plane.
        AddStrip(frame, "HP", 0, 1, Color.White).LocalPosition = new Vector3(0, 0.02f, 0);
        var marks = frame.AddChild("Mask");
        marks.LocalPosition = new Vector3(0, 0.04f, 0);
        AddStrip(marks, "Bar", -0.008f, 0.008f, Backing);
        root.AddComponent<BloodPoint>();
    }

    static void BuildBloodBar(SceneObject root)
    {
        var bar = root.AddComponent<BloodBar>();
        bar.adjustTrs = root.AddChild("Adjust");
        bar.adjustTrs.LocalScale = BarSize;
        // These strips run from -1 to 0, which puts their pivot at the right end: scaling one
        // along x keeps that end in place.
        bar.greyBarTrs = AddStrip(bar.adjustTrs, "Grey", -1, 0, Backing);
        bar.redBarTrs = AddStrip(bar.adjustTrs, "Red", -1, 0, BloodPoint.m_clr_red);
        bar.blueBarTrs = AddStrip(bar.adjustTrs, "Blue", -1, 0, Color.Hex(0x4678B4));
        // Comes last, once the strips are assigned.
        bar.InitBloodBar(BloodBar.BarColor.Blue);
    }

    /// <summary>A level strip, one unit deep, between two places along x.</summary>
    static SceneObject AddStrip(SceneObject parent, string name, float from, float to, Color color)
    {
        var mesh = new MeshBuilder();
        mesh.AddFace(color, new(from, 0, -0.5f), new(from, 0, 0.5f), new(to, 0, 0.5f), new(to, 0, -0.5f));
        var strip = parent.AddChild(name);
        strip.AddMesh(mesh.ToMesh(name), Shared.Get("HealthBar", () => new Material(Shader.Unlit))).CastShadows = false;
        return strip;
    }
}
