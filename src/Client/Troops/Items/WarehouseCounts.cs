namespace Client.Troops.Items;

/// <summary>A count of the warehouse's cards, as wide as its text.</summary>
static class WarehouseCounts
{
    const float Height = 30;

    public static void Show(UILocalLabel label, string count)
    {
        label.SceneObject.SetActive(true);
        label.SetLabelDirectly(count);
        if (label.m_label is { } shown)
            shown.UIRect.Size = new Vector2(shown.PreferredWidth, Height);
    }
}
