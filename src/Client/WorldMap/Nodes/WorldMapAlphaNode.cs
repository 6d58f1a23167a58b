namespace Client.WorldMap.Nodes;

/// <summary>A node that its group, or a glyph label, shows and hides by fading.</summary>
public sealed class WorldMapAlphaNode : SceneComponent
{
    public MeshRenderer? meshRender;
    public OpacityGroup? canvasGroup;

    public void SetAlpha(float a)
    {
        if (meshRender.IsAlive())
        {
            // The renderer's tint stands in for its material's colour, which every user of the material shares.
            meshRender.Tint = meshRender.Tint.WithAlpha(a);
            if (a >= 1)
                meshRender.Enabled = true;
            else if (a <= 0)
                meshRender.Enabled = false;
        }
        if (canvasGroup.IsAlive())
            canvasGroup.Alpha = a;
    }

    protected override void OnCreate()
    {
        meshRender = SceneObject.GetComponent<MeshRenderer>();
        canvasGroup = SceneObject.GetComponent<OpacityGroup>();
    }
}
