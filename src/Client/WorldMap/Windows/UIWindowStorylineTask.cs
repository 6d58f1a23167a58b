using Client.DevTools.Windows;

namespace Client.WorldMap.Windows;

/// <summary>A story task's window on the first map; it opens and closes as a map window does.</summary>
public sealed class UIWindowStorylineTask : UIMapWindow
{
    public void Attack() => ZROutput.Log("Attack");

    /// <summary>No map of ours lays out story tasks: the developer sees the window over any scene.</summary>
    [DeveloperWindow("Story task, first map")]
    internal static void OpenForDeveloper() =>
        UIWindowWrapper.GetWindow<UIWindowStorylineTask>(null, CanvasNames.Dialog).Open();
}
