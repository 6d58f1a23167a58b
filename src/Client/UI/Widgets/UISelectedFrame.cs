namespace Client.UI.Widgets;

/// <summary>A frame round something that the story points at, with a caption on one side.</summary>
public sealed class UISelectedFrame : SceneComponent
{
    [Authored]
    internal UILocalLabel top = null!;

    [Authored]
    internal UILocalLabel bottom = null!;

    [Authored]
    internal UILocalLabel left = null!;

    [Authored]
    internal UILocalLabel right = null!;

    UILocalLabel[] Captions => [top, bottom, left, right];

    /// <param name="alignment">One of <see cref="ZREnum.StoryHintPositionType"/>.</param>
    public void SetContent(int alignment, string text)
    {
        if (Captions.ElementAtOrDefault(alignment) is not { } chosen)
            return;
        ShowOnly(chosen);
        chosen.SetLabelDirectly(text);
    }

    protected override void OnCreate() => ShowOnly(null);

    void ShowOnly(UILocalLabel? chosen)
    {
        foreach (var caption in Captions)
            caption.SceneObject.SetActive(caption == chosen);
    }
}
