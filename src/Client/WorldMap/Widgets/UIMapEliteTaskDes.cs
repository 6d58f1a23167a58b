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

    /// <summary>The raid window that the panel belongs to; the panel asks nothing of it.</summary>
    [Authored(Optional = true)]
    internal SceneObject? windowPvPTask;

    /// <summary>The elite buttons by their place, for the stored calls of the buttons, which carry a number.</summary>
    [Authored(Optional = true)]
    internal UIRect[] eliteButtons = [];

    public void OnEliteBtnClick(UIRect rt)
    {
        ElitePanel.SetActive(true);
        rtPanel.AnchoredPosition = rtPanel.AnchoredPosition with { X = rt.AnchoredPosition.X };
        SceneObject.SetAsLastSibling();
        var task = rt.SceneObject.RequireComponent<UIMapEliteButtonData>();
        (Name.Text, Des.Text) = (task.Title, task.Des);
    }

    /// <summary>The press of the elite button at a place; a place without one does nothing.</summary>
    public void OnEliteBtnClick(int button)
    {
        if (eliteButtons.ElementAtOrDefault(button) is { } rt)
            OnEliteBtnClick(rt);
    }

    public void OnClick() => ElitePanel.SetActive(false);
}
