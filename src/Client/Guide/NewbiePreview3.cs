namespace Client.Guide;

/// <summary>A panel of pages, each a mask and a text, that the next button turns over and closes after the last.</summary>
public sealed class NewbiePreview3 : SceneComponent
{
    public SceneObject?[] MaskObj = [];
    public SceneObject?[] TextObj = [];

    [Authored]
    public SceneObject PanelObj = null!;

    public int curShowIndex;

    public void Show()
    {
        curShowIndex = 0;
        PanelObj.SetActive(true);
        ShowCurContent();
    }

    public void ShowCurContent()
    {
        for (int i = 0; i < MaskObj.Length; i++)
            MaskObj[i].IfAlive()?.SetActive(i == curShowIndex);
        for (int i = 0; i < TextObj.Length; i++)
            TextObj[i].IfAlive()?.SetActive(i == curShowIndex);
        SceneObject.SetAsLastSibling();
    }

    public void OnClickNext()
    {
        curShowIndex++;
        ShowCurContent();
        if (curShowIndex < Math.Max(MaskObj.Length, TextObj.Length))
            return;
        PanelObj.SetActive(false);
        curShowIndex = 0;
    }
}
