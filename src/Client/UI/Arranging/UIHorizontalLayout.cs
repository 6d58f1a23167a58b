namespace Client.UI.Arranging;

/// <summary>A row of the objects it is given, in their order, in place of its children.</summary>
public sealed class UIHorizontalLayout : HorizontalLayout
{
    IReadOnlyList<SceneObject> m_layoutObjects = [];

    protected override IReadOnlyList<SceneObject> Candidates => m_layoutObjects;

    public void UpdateLayout(IReadOnlyList<SceneObject> childLists)
    {
        m_layoutObjects = childLists;
        Layouts.Rebuild(SceneObject);
    }
}
