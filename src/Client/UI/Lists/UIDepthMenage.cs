namespace Client.UI.Lists;

/// <summary>Keeps the marked objects below it in drawing order.</summary>
public sealed class UIDepthMenage : SceneComponent
{
    protected override void OnUpdate()
    {
        foreach (var marked in SceneObject.GetComponentsInChildren<UIDepthSampling>().OrderBy(marked => marked.depth))
            marked.SceneObject.SetAsLastSibling();
    }
}
