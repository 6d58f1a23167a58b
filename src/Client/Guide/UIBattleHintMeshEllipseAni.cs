namespace Client.Guide;

/// <summary>Builds its ring when it starts, if asked, and scrolls the ring's texture by its offset every frame.</summary>
public sealed class UIBattleHintMeshEllipseAni : SceneComponent
{
    UIBattleHintMeshEllipse? uiEllipse;

    /// <summary>Moved by the ring's own animation.</summary>
    public float OffsetX = 1;
    public float Width;
    public float Height;
    public float Factor = 1.2f;
    public bool StartCreate;

    protected override void OnCreate() => uiEllipse = SceneObject.GetComponent<UIBattleHintMeshEllipse>();

    protected override void OnStart()
    {
        if (StartCreate)
            uiEllipse?.SetEllipseParam(Width, Height, Factor);
    }

    protected override void OnUpdate()
    {
        if (uiEllipse?.Material is { } material)
            material.TextureOffset = new Vector2(OffsetX, 0);
    }
}
