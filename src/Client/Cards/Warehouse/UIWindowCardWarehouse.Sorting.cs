namespace Client.Cards.Warehouse;

public abstract partial class UIWindowCardWarehouse
{
    /// <summary>Negative puts a before b in the sorted list, which the screen shows the other way round.</summary>
    public static readonly Comparison<IUnit2ConfItem> LevelOrder = (a, b) =>
        Descending(a.GetLevel(), b.GetLevel()) is var byLevel and not 0
            ? byLevel
            : Descending(a.GetUnitId(), b.GetUnitId());

    public static readonly Comparison<IUnit2ConfItem> ClassOrder = (a, b) =>
        Descending(a.GetUnitId(), b.GetUnitId()) is var byId and not 0 ? byId : Descending(a.GetLevel(), b.GetLevel());

    public static readonly Comparison<IUnit2ConfItem> QualityOrder = (a, b) =>
        Descending(b.GetQuality(), a.GetQuality()) is var byQuality and not 0
            ? byQuality
            : Descending(a.GetLevel(), b.GetLevel());

    static int Descending(int a, int b) =>
        a > b ? -1
        : a != b ? 1
        : 0;

    /// <summary>Whether this window sorts by level with a button of its own.</summary>
    protected virtual bool HasLevelSort => true;

    /// <summary>Labels and binds the sort buttons without sorting.</summary>
    protected void BindSortButtons()
    {
        levelButton.SceneObject.SetActive(HasLevelSort);
        if (HasLevelSort)
            Bind(levelButton, "WareHouseFilter_Choose_TroopsFortLevel", OnClickSortLevel);
        Bind(qualityButton, "WareHouseFilter_Choose_TroopsFortQuality", OnClickSortQuality);
        Bind(classButton, "WareHouseFilter_Choose_TroopsFortType", OnClickSortClass);
    }

    public void SetSortButton()
    {
        BindSortButtons();
        if (HasLevelSort)
            OnClickSortLevel();
        else
            OnClickSortClass();
    }

    public void OnClickSortLevel()
    {
        Click();
        MarkSort(HasLevelSort ? levelButton : null);
        Sort(LevelOrder);
    }

    public void OnClickSortQuality()
    {
        Click();
        MarkSort(qualityButton);
        Sort(QualityOrder);
    }

    public void OnClickSortClass()
    {
        Click();
        MarkSort(classButton);
        Sort(ClassOrder);
    }

    void MarkSort(Button? marked)
    {
        foreach (var button in (Button[])[levelButton, qualityButton, classButton])
        {
            if (button == levelButton && !HasLevelSort)
                continue;
            SetMark(button, button == marked, button == marked ? color2 : color1);
        }
    }

    /// <summary>Moves each card of the sorted list to the front in turn, hidden ones too.</summary>
    void Sort(Comparison<IUnit2ConfItem> order)
    {
        var pairs = m_allUnitObj.ToList();
        pairs.Sort((a, b) => order(a.Key, b.Key));
        foreach (var (_, card) in pairs)
            card.SetAsFirstSibling();
    }
}
