namespace Client.Troops.Properties;

/// <summary>
/// The property and history panels of a unit screen, of which at most one is open: opening one folds the other.
/// A folded property panel keeps only its header; a folded history keeps its title.
/// </summary>
public sealed class PropertyFolds(FoldWidgets widgets)
{
    /// <summary>How tall each panel stands folded and unfolded, with the history's text area.</summary>
    public sealed record Heights(
        float PropertyOpen,
        float PropertyClosed,
        float HistoryOpen,
        float HistoryClosed,
        float HistoryAreaOpen,
        float HistoryAreaClosed
    );

    public const float PanelWidth = 994;
    public const float PropertyOpenHeight = 280;
    public const float PropertyClosedHeight = 70;
    public const float HistoryOpenHeight = 375;
    public const float HistoryClosedHeight = 100;
    public const float HistoryAreaWidth = 930;
    public const float HistoryAreaOpen = 340;
    public const float HistoryAreaClosed = 70;

    public static readonly Heights Standard = new(
        PropertyOpenHeight,
        PropertyClosedHeight,
        HistoryOpenHeight,
        HistoryClosedHeight,
        HistoryAreaOpen,
        HistoryAreaClosed
    );

    /// <summary>The heights the next fold or unfold takes; a screen whose panels hold less sets its own.</summary>
    public Heights Sizes { get; set; } = Standard;

    /// <summary>True while the property panel is folded.</summary>
    public bool propertyFoldActive { get; private set; }

    /// <summary>True while the history panel is folded.</summary>
    public bool historyFoldActive { get; private set; }

    /// <summary>Folds the property panel without a tap, as a screen does when it opens.</summary>
    public void SetPropertyInitState()
    {
        SetPropertyPanel(open: false);
        propertyFoldActive = true;
    }

    /// <summary>Hooks the property header; <paramref name="foldNow"/> also folds the panel at once.</summary>
    public void SetUnitPropertyFold(bool foldNow)
    {
        widgets.PropertyButton.SetAction(OnClickFoldProperty);
        if (!foldNow)
            return;
        propertyFoldActive = false;
        OnClickFoldProperty();
    }

    /// <summary>Hooks the history header and folds the history.</summary>
    public void SetUnitHistoryFold()
    {
        historyFoldActive = false;
        widgets.HistoryButton.SetAction(OnClickHistoryFold);
        OnClickHistoryFold();
    }

    public void OnClickFoldProperty()
    {
        if (propertyFoldActive)
        {
            SetPropertyPanel(open: true);
            propertyFoldActive = false;
            if (!historyFoldActive)
                OnClickHistoryFold();
        }
        else
        {
            SetPropertyPanel(open: false);
            propertyFoldActive = true;
        }
    }

    public void OnClickHistoryFold()
    {
        if (historyFoldActive)
        {
            SetHistoryPanel(open: true);
            historyFoldActive = false;
            if (!propertyFoldActive)
                OnClickFoldProperty();
        }
        else
        {
            SetHistoryPanel(open: false);
            historyFoldActive = true;
        }
    }

    /// <summary>Both panels folded, as a closed screen leaves them.</summary>
    public void Reset() => (propertyFoldActive, historyFoldActive) = (false, false);

    void SetPropertyPanel(bool open)
    {
        widgets.PropertyContent.SetActive(open);
        widgets.PropertyBackground.Size = new Vector2(PanelWidth, open ? Sizes.PropertyOpen : Sizes.PropertyClosed);
        widgets.PropertyArrow.LocalEulerAngles = new Vector3(0, 0, open ? 0 : 180);
    }

    void SetHistoryPanel(bool open)
    {
        widgets.HistoryBackground.Size = new Vector2(PanelWidth, open ? Sizes.HistoryOpen : Sizes.HistoryClosed);
        float area = open ? Sizes.HistoryAreaOpen : Sizes.HistoryAreaClosed;
        widgets.HistoryArea.Size = new Vector2(HistoryAreaWidth, area);
        // An area with no room would still draw its text over the header.
        widgets.HistoryArea.SceneObject.SetActive(area > 0);
        widgets.HistoryArrow.LocalEulerAngles = new Vector3(0, 0, open ? 180 : 0);
    }
}
