using Engine.Rendering;
using ZRCommon.Looks;

namespace Content.Models;

/// <summary>The materials of the units. Colour is in the vertices, so one material serves every model.</summary>
public static class UnitMaterials
{
    const float OutlinePixels = 2;

    public static Material Body { get; } = Lit("UnitMaterial", Color.White);

    /// <summary>Chars whatever it is put on.</summary>
    public static Material Death { get; } = Lit("UnitDeathMaterial", new Color(0.46f, 0.38f, 0.35f));

    internal static void AddTo(BundleContent resources)
    {
        resources.Add(Body);
        resources.Add(Death);
        resources.Add(Outline(ZROutlineHelper.PlayerMaterial, Color.Hex(0xFFF0A0)));
        resources.Add(Outline(ZROutlineHelper.EnemyMaterial, Color.Hex(0xFF5A3C)));
    }

    static Material Lit(string name, Color color)
    {
        var shader = Shader.Lit;
        // The battle fades and disguises only materials whose shader has this name.
        shader.Name = ZRGame.Presentation.Models.UnitActor.ModelShader;
        return new(shader) { Name = name, Color = color };
    }

    static Material Outline(string name, Color color)
    {
        var material = new Material(Shader.Outlined) { Name = name };
        material.SetColor(Material.OutlineColor, color);
        material.SetFloat(Material.OutlineWidth, OutlinePixels);
        return material;
    }
}
