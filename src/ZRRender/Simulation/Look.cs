namespace ZRRender.Simulation;

/// <summary>An emitter's material. One of an unknown shader or profile is not drawn.</summary>
readonly struct Look(string? shader, string? profile, int mode, Color color)
{
    public readonly bool IsDrawn = shader == RenderNames.Shader && RenderNames.Profiles.Contains(profile);
    public readonly int Profile = Array.IndexOf(RenderNames.Profiles, profile);
    public readonly Facing Facing = (Facing)mode;
    public readonly Color Color = color;
}
