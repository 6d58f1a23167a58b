/*
 * Folds and unfolds the property and history panels of the battle unit window. Each flag is true
 * while its panel is folded; a tap reads the flag, changes the panel through its Set method and
 * then flips the flag. Unfolding one panel folds the other, so a tap never leaves both open,
 * though both may be shut.
 */
namespace Client.Troops.Battle;

public sealed partial class UIWindowBattleUnitShow
{
    const float PanelWidth = 994;
    const float PropertyOpenHeight = 280;
    const float PropertyClosedHeight = 70;
    const float HistoryOpenHeight = 375;
    const float HistoryClosedHeight = 100;
    const float HistoryAreaWidth = 930;
    const float HistoryAreaOpen = 340;
    const float HistoryAreaClosed = 70;

    /// <summary>Opening one panel closes the other.</summary>
    public void OnClickFoldProperty()
    {
        if (propertyFoldActive)
        {
            SetPropertyPanel(open: true);
            propertyFoldActive = false;
            SetHistoryPanel(open: false);
            historyFoldActive = true;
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
            SetPropertyPanel(open: false);
            propertyFoldActive = true;
        }
        else
        {
            SetHistoryPanel(open: false);
            historyFoldActive = true;
        }
    }

    /// <summary>
    /// Changes only the widgets; the caller must set propertyFoldActive to match, or the next tap
    /// asks for the same state again.
    /// </summary>
    void SetPropertyPanel(bool open)
    {
        unitProperyFold.SetActive(open);
        unitPropertyBackground.Size = new Vector2(PanelWidth, open ? PropertyOpenHeight : PropertyClosedHeight);
        unitPropertyFoldArrow.LocalEulerAngles = new Vector3(0, 0, open ? 0 : 180);
    }

    /// <summary>
    /// Unlike the property fold, the text area is not switched off but cut from 340 to 70, and the
    /// arrow's angles run the other way, 180 when open.
    /// </summary>
    void SetHistoryPanel(bool open)
    {
        unitHistoryBackground.Size = new Vector2(PanelWidth, open ? HistoryOpenHeight : HistoryClosedHeight);
        unitHistoryFold.Size = new Vector2(HistoryAreaWidth, open ? HistoryAreaOpen : HistoryAreaClosed);
        unitHistoryFoldArrow.LocalEulerAngles = new Vector3(0, 0, open ? 180 : 0);
    }
}
