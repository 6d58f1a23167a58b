namespace Engine.UI;

/// <summary>Changes the vertices of the graphic on its object each time they are made.</summary>
public abstract class MeshEffect : UIComponent
{
    public Graphic? Graphic => GetComponent<Graphic>();

    public abstract void ModifyMesh(UIMesh mesh);

    protected override void OnEnable() => OnPropertyChanged();

    protected override void OnDisable() => OnPropertyChanged();

    protected override void OnPropertyChanged() => Graphic?.MarkMeshDirty();
}
