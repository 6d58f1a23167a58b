namespace Client.UI.Arranging;

/// <summary>Types a text out on the label of its object.</summary>
public sealed class TyperEffect : SceneComponent
{
    /// <summary>Despite the name, seconds to a character.</summary>
    [Authored]
    internal float charsPerSecond = 0.05f;

    float timer;
    string? words;
    Action<int>? TyperFinishHandle;

    public bool isActive { get; private set; }

    Label mText => SceneObject.RequireComponent<Label>();

    public void OnStart(Action<int>? handle, string des)
    {
        ReloadText();
        (words, isActive, timer, TyperFinishHandle) = (des, true, 0, handle);
    }

    public void ReloadText() => mText.Text = "";

    public void OnFinish()
    {
        (isActive, timer) = (false, 0);
        mText.Text = words ?? mText.Text;
        TyperFinishHandle?.Invoke(0);
    }

    protected override void OnStart()
    {
        // Typing may have been asked for in the frame that made the label.
        if (words is not null)
            return;
        words = mText.Text;
        ReloadText();
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        var count = charsPerSecond > 0 ? (int)(timer / charsPerSecond) : int.MaxValue;
        timer += Clock.DeltaTime;
        if (count < words!.Length)
            mText.Text = words[..count];
        else
            OnFinish();
    }
}
