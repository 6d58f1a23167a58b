namespace Client.Guide;

/// <summary>A button inside a guide's mask that takes the whole mask away.</summary>
public sealed class NewBieMaskBtn : SceneComponent
{
    public void OnMaskBtnClick() => SceneObject.Parent?.Destroy();
}
