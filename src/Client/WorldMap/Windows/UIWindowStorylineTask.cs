namespace Client.WorldMap.Windows;

/// <summary>A story task's window on the first map; it opens and closes as a map window does.</summary>
public sealed class UIWindowStorylineTask : UIMapWindow
{
    public override void Close() { }

    public void Attack() => ZROutput.Log("Attack");
}
