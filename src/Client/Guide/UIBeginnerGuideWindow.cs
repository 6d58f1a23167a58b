namespace Client.Guide;

/// <summary>A page of explanation with one button, which calls back and takes the page away.</summary>
public sealed class UIBeginnerGuideWindow : SceneComponent
{
    [Authored]
    public Label desText = null!;

    public Action<int>? HandleOK;

    public void SetText(string str) => desText.Text = str;

    public void OnOK()
    {
        HandleOK?.Invoke(0);
        SceneObject.Destroy();
    }
}
