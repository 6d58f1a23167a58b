namespace Client.Home.Buildings.Items;

/// <summary>Lays out one copy of a resource label for each resource that a price asks at least one of.</summary>
static class BuildingCostRow
{
    /// <returns>The copies, for the item's layout form.</returns>
    public static List<SceneObject> Fill(UIResourceLabel template, IResource cost, Vector2 iconSize, int fontSize)
    {
        var data = ZR.GetSingleton<IUIGetData>();
        var copies = new List<SceneObject>();
        foreach (int type in cost.GetTypeSet())
        {
            int amount = cost.Get(type);
            if (amount < 1)
                continue;
            var copy = template.SceneObject.Instantiate(template.SceneObject.Parent).GetComponent<UIResourceLabel>()!;
            copy.SetIcon(data.GetResourceIcon(type));
            copy.SetIconSize(iconSize.X, iconSize.Y);
            copy.SetResource(amount, standard: data.GetResource(type) >= amount, enough: true, UIResourceLabel.OnDark);
            copy.SetFontSize(fontSize);
            copies.Add(copy.SceneObject);
        }
        return copies;
    }

    /// <summary>The arrangement that has room for that many.</summary>
    public static Client.UI.Arranging.LayoutFormType FormFor(int count) =>
        (Client.UI.Arranging.LayoutFormType)Math.Clamp(count, 0, (int)Client.UI.Arranging.LayoutFormType.Decuple);
}
