namespace Engine.Desktop.Gpu;

/// <summary>The optional parts of the surface shader; each is a macro there, in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Lit = 1 << 0,
    Shadows = 1 << 1,
    Soft = 1 << 2,
    Fog = 1 << 3,
    Texture = 1 << 4,
    Accent = 1 << 5,
    Cutout = 1 << 6,
    Grey = 1 << 7,
    Dissolve = 1 << 8,
    Projected = 1 << 9,
    Silhouette = 1 << 10,
    Premultiplied = 1 << 11,
}
