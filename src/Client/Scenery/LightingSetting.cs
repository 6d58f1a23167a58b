namespace Client.Scenery;

/// <summary>Sets the sky and the ambient light of the scene.</summary>
public sealed class LightingSetting : SceneComponent
{
    public void SetSkyBox(Material? mat) => Lighting.Sky = mat;

    public void SetAmbientLight(Color color) => Lighting.AmbientLight = color;
}
