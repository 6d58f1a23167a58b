namespace Client.UI.PlayerBar;

/// <summary>The popups that both top bars open from their parts, behind a mask that lets the bars' buttons through.</summary>
public static class TopBarPopups
{
    /// <summary>The player's summary, hung from its upper left corner at the anchor.</summary>
    public static void ShowSummary(SceneObject anchor, IReadOnlyList<Selectable> selectables, Vector3 offset)
    {
        var popup = UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowPlayerSuspension>(selectables);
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
