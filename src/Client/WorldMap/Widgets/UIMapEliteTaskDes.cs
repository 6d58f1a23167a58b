namespace Client.WorldMap.Widgets;

/// <summary>Describes an elite task in a panel that lines up with the pressed button.</summary>
public sealed class UIMapEliteTaskDes : SceneComponent
{
    [Authored]
    internal SceneObject ElitePanel = null!;

    [Authored]
    internal UIRect rtPanel = null!;

    [Authored]
    internal Label Name = null!;

    [Authored]
    internal Label Des = null!;

    public void OnEliteBtnClick(UIRect rt)
    {
        ElitePanel.SetActive(true);
        rtPanel.AnchoredPosition = rtPanel.AnchoredPosition with { X = rt.AnchoredPosition.X };
        SceneObject.SetAsLastSibling();
        var task = rt.SceneObject.RequireComponent<UIMapEliteButtonData>();
        (Name.Text, Des.Text) = (task.Title, task.Des);
    }

    public void OnClick() => ElitePanel.SetActive(false);
}
