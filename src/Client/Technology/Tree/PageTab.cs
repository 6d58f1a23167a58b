namespace Client.Technology.Tree;

/// <summary>The controls of one page of the research tree: its button, label, icon and count of new units.</summary>
readonly record struct PageTab(
    int Page,
    Button Button,
    UILocalLabel Label,
    UIIcon Icon,
    SceneObject NewUnlockHint,
    UILocalLabel NewUnlockCount,
    string IconStem
)
{
    static readonly Color PlainLabel = Tint.Rgb(205, 190, 170);

    /// <summary>The look of a page not on show: a dark face, a muted label and the outlined icon.</summary>
    public void ShowPlain()
    {
        Button.SceneObject.GetComponent<Image>()?.SetWidget("map_1");
        Label.SetColor(PlainLabel);
        Icon.SetIcon(ClassSigns.Other(IconStem));
        Icon.SetSize();
    }

    public void ShowSelected()
    {
        Button.SceneObject.GetComponent<Image>()?.SetWidget("archit_1");
        Label.SetColor(Color.White);
        Icon.SetIcon(ClassSigns.Shown(IconStem));
    }

    public void ShowCount(int count)
    {
        NewUnlockHint.SetActive(count >= 1);
        if (count >= 1)
            NewUnlockCount.SetLabelDirectly($"{count}");
    }
}
