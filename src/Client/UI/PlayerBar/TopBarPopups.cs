namespace Client.UI.PlayerBar;

/// <summary>The popups that both top bars open from their parts, behind a mask that lets the bars' buttons through.</summary>
public static class TopBarPopups
{
    /// <summary>
    /// The player's summary, hung from its upper left corner at the anchor. The bar comes to the front while the summary
    /// shows and goes back to its place once it shuts: left in front, it covered every window opened after, such as the
    /// battle orders' title and close button.
    /// </summary>
    public static void ShowSummary(
        SceneObject bar,
        SceneObject anchor,
        IReadOnlyList<Selectable> selectables,
        Vector3 offset
    )
    {
        int place = bar.SiblingIndex;
        bar.SetAsLastSibling();
        var popup = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowPlayerSuspension>(selectables);
        popup.Shut = () =>
        {
            if (bar.IsAlive())
                bar.SiblingIndex = place;
        };
        popup.SceneObject.Position = anchor.Position;
        popup.SceneObject.GetUIRect().Pivot = new Vector2(0, 1);
        popup.SceneObject.LocalPosition += offset;
        popup.Open();
    }

    /// <summary>The note on cash, at the cash bar.</summary>
    public static void ShowCurrency(UIResourceBar steel, IReadOnlyList<Selectable> selectables)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var popup = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowSuspension>(selectables);
        if (steel.tagAnchor is { } anchor)
            popup.SceneObject.Position = anchor.Position;
        popup.Open();
        popup.SetTitle(texts.GetGlobal("CurrencyInfo_Lable_Title"));
        popup.SetDescription(texts.GetGlobal("CurrencyInfo_Lable_Desc"));
    }
}
