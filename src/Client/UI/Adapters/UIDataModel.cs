namespace Client.UI.Adapters;

/// <summary>Plain rows that a screen can list.</summary>
public static class UIDataModel
{
    public sealed record PropertyItem(string ID, string Name, string Icon, string Info, float value1, float value2);

    public sealed record UnlockItem(string Icon, int Count);
}
