using Client.DevTools.Windows;

namespace Client.Guide;

/// <summary>A panel of pages, each a mask and a text, that the next button turns over and closes after the last.</summary>
public sealed class NewbiePreview3 : SceneComponent
{
    /// <summary>The mark of each page; an entry may be empty.</summary>
    [Authored]
    public SceneObject?[] MaskObj = [];

    /// <summary>The words of each page; an entry may be empty.</summary>
    [Authored]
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

    public const string TemplatePath = "Common/Windows/Guide/NewbiePreview";

    /// <summary>The panel opens at its first page; it has no other caller.</summary>
    [DeveloperWindow("Guide's paged preview")]
    public static void Open()
    {
        if (
            BuiltInResources.Load<Template>(TemplatePath) is not { } template
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
        {
            ZROutput.LogError(TemplatePath + " not found!");
            return;
        }
        var copy = template.Instantiate(canvas);
        copy.GetUIRect().Stretch(default);
        var preview = copy.RequireComponent<NewbiePreview3>();
        copy.FindDeep("Next")?.GetComponent<Button>()?.SetAction(preview.OnClickNext);
        preview.Show();
    }
}
