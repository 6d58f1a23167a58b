namespace Client.DevTools.Windows;

/// <summary>A sheet that the developer's list opens: its template stretched over the dialog canvas.</summary>
public static class DeveloperSheet
{
    /// <summary>
    /// Puts a copy of the template on the dialog canvas, with its Close, where it has one, taking the copy away; null,
    /// with an error line, where there is no such template or canvas.
    /// </summary>
    public static SceneObject? Open(string templatePath)
    {
        if (
            BuiltInResources.Load<Template>(templatePath) is not { } template
            || SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas
        )
        {
            ZROutput.LogError(templatePath + " not found!");
            return null;
        }
        var sheet = template.Instantiate(canvas);
        sheet.GetUIRect().Stretch(default);
        sheet.FindDeep("Close")?.GetComponent<Button>()?.SetAction(() => sheet.Destroy());
        return sheet;
    }
}
