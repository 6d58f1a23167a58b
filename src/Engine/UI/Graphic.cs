namespace Engine.UI;

/// <summary>Something a canvas draws and the pointer can hit. As it stands it draws nothing and only catches.</summary>
public class Graphic : UIComponent
{
    [Authored]
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    [Authored]
    public Material? Material
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    [Authored]
    public bool CatchesPointer { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the colour. Widgets show hover and press with it.</summary>
    public Color Tint { get; set; } = Color.White;

    public virtual Texture? MainTexture => null;

    /// <summary>The outermost canvas above this graphic.</summary>
    public Canvas? Canvas => UIRect.Canvas;

    internal bool MeshDirty { get; set; } = true;
    internal CanvasElement Element => field ??= new CanvasElement(this);
    internal virtual bool ClipsToArea => false;
    internal virtual bool SnapsToPixels => false;

    /// <summary>Has <see cref="FillMesh"/> called again before the next drawing.</summary>
    public void MarkMeshDirty() => MeshDirty = true;

    /// <summary>Adds the triangles, in the units of <see cref="UIRect.Area"/>, to an empty mesh.</summary>
    protected virtual void FillMesh(UIMesh mesh) { }

    protected override void OnPropertyChanged() => MarkMeshDirty();

    /// <summary>Told every frame how many pixels a local unit covers, and how many a unit of the canvas does.</summary>
    internal virtual void Observe(float pixelsPerUnit, float canvasPixelsPerUnit) { }

    internal virtual void Build(UIMesh mesh)
    {
        FillMesh(mesh);
        ApplyEffects(mesh);
    }

    private protected void ApplyEffects(UIMesh mesh)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
            if (SceneObject.Components[i] is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(mesh);
    }
}
