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

    /// <summary>The band at a panel's top that holds its title and arrow, all that a folded property panel keeps.</summary>
    public const float HeaderHeight = 48;

    /// <summary>What an open history's text keeps clear of the header and the panel's foot together.</summary>
    public const float HistoryAreaRoom = 16;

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

    /// <summary>
    /// The open history reaches up to the folded property panel's foot, for panels that stand apart: at fixed heights
    /// the view behind showed in the strip between them, taller the taller the screen.
    /// </summary>
    public bool HistoryMeetsProperties { get; init; }

    /// <summary>
    /// A view that the open property panel stands over, hidden while it is open: its foot showed below the panel, with
    /// the model cut off in it.
    /// </summary>
    public SceneObject? CoveredByProperties { get; init; }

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

    /// <summary>
    /// Keeps an open history meeting the folded properties when the screen changes shape under it: a taller canvas
    /// opened the strip again.
    /// </summary>
    public void KeepMeeting()
    {
        if (
            HistoryMeetsProperties
            && !historyFoldActive
            && ReachToTheFoldedProperties() is { } reach and > 0
            && Math.Abs(widgets.HistoryBackground.Size.Y - reach) > ReachTolerance
        )
            SetHistoryPanel(open: true);
    }

    /// <summary>Canvas units within which the history counts as meeting the properties.</summary>
    const float ReachTolerance = 0.01f;

    /// <summary>Both panels folded, as a closed screen leaves them.</summary>
    public void Reset() => (propertyFoldActive, historyFoldActive) = (false, false);

    void SetPropertyPanel(bool open)
    {
        widgets.PropertyContent.SetActive(open);
        CoveredByProperties?.SetActive(!open);
        widgets.PropertyBackground.Size = new Vector2(PanelWidth, open ? Sizes.PropertyOpen : Sizes.PropertyClosed);
        widgets.PropertyArrow.LocalEulerAngles = new Vector3(0, 0, open ? 0 : 180);
    }

    void SetHistoryPanel(bool open)
    {
        float height = open ? Sizes.HistoryOpen : Sizes.HistoryClosed;
        float area = open ? Sizes.HistoryAreaOpen : Sizes.HistoryAreaClosed;
        if (open && HistoryMeetsProperties && ReachToTheFoldedProperties() is { } reach and > 0)
            (height, area) = (reach, Math.Max(0, area + reach - height));
        // Open, the text starts under the header and reads down from there: centred, a short history stood alone in
        // the middle of a tall panel, the taller the screen the further from its title.
        if (open)
            area = Math.Clamp(height - HeaderHeight - HistoryAreaRoom, 0, area);
        widgets.HistoryBackground.Size = new Vector2(PanelWidth, height);
        widgets.HistoryArea.Size = new Vector2(HistoryAreaWidth, area);
        // An area with no room would still draw its text over the header.
        widgets.HistoryArea.SceneObject.SetActive(area > 0);
        if (widgets.HistoryArea.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } text)
            text.Alignment = open ? Alignment.UpperLeft : Alignment.MiddleLeft;
        widgets.HistoryArrow.LocalEulerAngles = new Vector3(0, 0, open ? 180 : 0);
    }

    /// <summary>
    /// How tall the history stands from its foot to the folded property panel's foot, in their parent's units; null
    /// when the two have no common parent. The history grows up from its foot, and the properties hang from their top.
    /// </summary>
    float? ReachToTheFoldedProperties()
    {
        if (
            widgets.HistoryBackground.SceneObject.Parent?.GetComponent<UIRect>() is not { } parent
            || widgets.PropertyBackground.SceneObject.Parent != parent.SceneObject
        )
            return null;
        float top = widgets.PropertyBackground.AreaIn(parent).YMax - Sizes.PropertyClosed;
        return top - widgets.HistoryBackground.AreaIn(parent).YMin;
    }
}
