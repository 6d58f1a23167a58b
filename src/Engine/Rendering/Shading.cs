namespace Engine.Rendering;

/// <summary>How a surface gets its colour. All but the sky start from texture x vertex colour x material colour.</summary>
public enum Shading
{
    Unlit,

    /// <summary>Sun, shadows and ambient light, plus "_EmissionColor".</summary>
    Lit,

    Grey,

    /// <summary>Shows "_SecondTex" x "_ColorS" where "_FadeTex" lies below "_AlphaValue", edged in "_DissColor".</summary>
    Dissolve,

    /// <summary>A gradient from the haze at the horizon to the material colour overhead, with a glow round the sun.</summary>
    Sky,
}
