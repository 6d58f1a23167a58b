namespace Client.UI.Lists;

/// <summary>A tab of a screen, whose list shows only while the tab has the focus.</summary>
public class UIPageWindow : UIEntity
{
    [Authored]
    internal ScrollView m_scrollView = null!;

    public virtual void SetFocus() => m_scrollView.SceneObject.SetActive(true);

    public virtual void KillFocus() => m_scrollView.SceneObject.SetActive(false);

    public void OnClick() => ZROutput.Log("test click.");

    public override void Tick() { }

    protected override void OnDestroy() { }
}
