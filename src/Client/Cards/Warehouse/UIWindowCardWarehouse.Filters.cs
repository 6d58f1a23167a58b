/*
 * Runs the warehouse's filter panel: its toggle, the five kind buttons and the two buttons for
 * lacking units. The Bind methods only label and wire the buttons, while the Set methods also
 * apply a first choice by calling its click handler. Both groups of buttons write the same active
 * flag of the cards, so they do not combine: the last press decides what is shown.
 */
namespace Client.Cards.Warehouse;

public abstract partial class UIWindowCardWarehouse
{
    static void Click() => UIVoiceManager.Instance.PlayUIVoice("UI_Click02");

    static void Bind(Button button, string key, Action handler)
    {
        button.SetCaption(Global(key));
        button.SetAction(handler);
    }

    /// <summary>
    /// Inactive children are searched too, because SetMark hides the icon of an unmarked button and
    /// has to find it again to show it.
    /// </summary>
    static UIIcon? IconOf(Button button) => button.SceneObject.GetComponentInChildren<UIIcon>(includeInactive: true);

    static UILocalLabel? LabelOf(Button button) =>
        button.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true);

    public void SetFilterButton()
    {
        filterButtonText.SetLabelDirectly(Global("WareHouse_Button_Filter"));
        filterButton.SetAction(OnClickFilterWindow);
    }

    public void OnClickFilterWindow()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        // The window's state is kept in flag and not read from the window, so other code that
        // shows or hides it has to set flag as well, or the next press changes nothing on screen.
        flag = !flag;
        filterWindow.SetActive(flag);
    }

    /// <summary>Labels and binds the kind buttons without choosing a kind.</summary>
    protected void BindDisplayUnitsButtons()
    {
        Bind(allButton, "WareHouseFilter_Choose_TroopsTypeAll", OnClickActiveAllUnit);
        Bind(armyButton, "WareHouseFilter_Choose_TroopsTypeInfantry", OnClickActiveArmyUnit);
        Bind(tankButton, "WareHouseFilter_Choose_TroopsTypeTank", OnClickActiveTankUnit);
        Bind(artilleryButton, "WareHouseFilter_Choose_TroopsTypeCannon", OnClickActiveArtilleryUnit);
        Bind(airButton, "WareHouseFilter_Choose_TroopsTypeAircraft", OnClickActiveAirUnit);
    }

    public void SetDisplayUnitsButton()
    {
        BindDisplayUnitsButtons();
        // Goes through the click handler, so the first choice also plays the click sound and makes
        // every card active.
        OnClickActiveAllUnit();
    }

    public void OnClickActiveAllUnit()
    {
        Click();
        DisplayAllUnit();
        HideDisplayUnitButtonBackground();
        MarkKind(allButton);
    }

    public void OnClickActiveArmyUnit() => ShowOnlyKind(DisplayArmyUnit, armyButton);

    public void OnClickActiveTankUnit() => ShowOnlyKind(DisplayTankUnit, tankButton);

    public void OnClickActiveArtilleryUnit() => ShowOnlyKind(DisplayArtillertyUnit, artilleryButton);

    public void OnClickActiveAirUnit() => ShowOnlyKind(DisplayAirUnit, airButton);

    void ShowOnlyKind(Action display, Button button)
    {
        Click();
        // Everything is hidden first, since display only turns cards on; without this the previous
        // kind would stay visible, and in the reverse order nothing would show.
        HideAllUnit();
        display();
        // Resets all five buttons, so it has to come before MarkKind, or the chosen button would
        // lose its mark.
        HideDisplayUnitButtonBackground();
        MarkKind(button);
    }

    static void SetAll(IEnumerable<SceneObject> cards, bool active)
    {
        foreach (var card in cards)
            card.SetActive(active);
    }

    public void DisplayAllUnit() => SetAll(m_allUnitObj.Values, true);

    public void HideAllUnit() => SetAll(m_allUnitObj.Values, false);

    public void DisplayArmyUnit() => SetAll(m_allArmyUnitObj.Values, true);

    public void DisplayTankUnit() => SetAll(m_allTankUnitObj.Values, true);

    public void DisplayArtillertyUnit() => SetAll(m_allArtilleryUnitObj.Values, true);

    public void DisplayAirUnit() => SetAll(m_allAirUnitObj.Values, true);

    /// <summary>
    /// Puts the kind buttons in their unchosen look: the buttons and icons stay active, and only
    /// the icon's centre fill and the colours change. A button without an icon or label is passed
    /// over.
    /// </summary>
    public void HideDisplayUnitButtonBackground()
    {
        foreach (var button in (Button[])[allButton, armyButton, tankButton, artilleryButton, airButton])
        {
            if (IconOf(button) is { } icon)
            {
                icon.SetFillCenter(false);
                icon.SetColor(color2);
            }
            LabelOf(button)?.SetColor(color2);
        }
    }

    static void MarkKind(Button button)
    {
        if (IconOf(button) is { } icon)
        {
            icon.SetFillCenter(true);
            icon.SetColor(color3);
        }
        LabelOf(button)?.SetColor(color1);
    }

    /// <summary>Labels and binds the two buttons of lacking units without applying either.</summary>
    protected void BindDisplayNoBlueprintButtons()
    {
        Bind(displayButton, "WareHouseFilter_Choose_TroopsLackShow", OnClickDisplay);
        Bind(notDisplayButton, "WareHouseFilter_Choose_TroopsLackHide", OnClickNotDisplay);
    }

    public void SetDisplayNoBlueprintButton()
    {
        BindDisplayNoBlueprintButtons();
        OnClickDisplay();
    }

    /// <summary>Shows every card, the lacking ones half transparent.</summary>
    public void OnClickDisplay()
    {
        foreach (var (unit, card) in m_allUnitObj)
        {
            card.SetActive(true);
            // Despite its name, a LackingCount of 1 or more counts as held: 0 gives an alpha of
            // 0.5, 3 gives 1. A card without an OpacityGroup is shown as it is.
            card.GetComponent<OpacityGroup>()?.Alpha = LackingCount(unit) >= 1 ? 1 : 0.5f;
        }
    }

    /// <summary>Hides the lacking cards of every kind.</summary>
    public void OnClickNotDisplay()
    {
        Click();
        SetMark(displayButton, false, color1);
        SetMark(notDisplayButton, true, color2);
        foreach (var (unit, card) in m_allUnitObj)
        {
            // The same test as in OnClickDisplay; the two have to agree on which cards are
            // lacking.
            bool held = LackingCount(unit) >= 1;
            card.SetActive(held);
            // The card may still be half transparent from an OnClickDisplay made while its count
            // was below 1.
            if (held)
                card.GetComponent<OpacityGroup>()?.Alpha = 1;
        }
    }

    /// <summary>
    /// Marks a button by showing its icon, unlike MarkKind, which fills it. The label colours run
    /// the other way too: callers pass color2 for the marked button and color1 for the rest, while
    /// a chosen kind takes color1.
    /// </summary>
    static void SetMark(Button button, bool marked, Color labelColor)
    {
        IconOf(button)?.SceneObject.SetActive(marked);
        LabelOf(button)?.SetColor(labelColor);
    }
}
