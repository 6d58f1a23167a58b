/*
 * Deals out the blueprints of an opened chest one card at a time. SetChests spreads them over
 * parallel lists, CreateBlueprintItem builds a hidden card for each entry, and
 * SetSelectedLevelItem arms the chest item's button, so they have to run in that order. The first
 * touch then reveals a card through UpdateBlueprintInfo, and each later touch goes to
 * OnClickChest, which lays that card in the row and reveals the next or closes the lottery.
 */
using Client.Troops.Items;

namespace Client.Cards.Lottery;

public sealed partial class OnClickChestEvent
{
    /// <summary>Canvas units: the row of revealed cards is this wide for each card.</summary>
    const float RevealedCardWidth = 130;
    const float RevealedRowHeight = 120;

    public const string CardDownState = "UIUnitBlueprintChipItem_down";

    /// <summary>The flourish and the state of a revealed card, by the unit's quality; its template has each.</summary>
    public static readonly (string Child, string State)[] QualityFlourishes =
    [
        ("Particle System", "UIUnitBlueprintChipItem_T"),
        ("Particle System02", "UIUnitBlueprintChipItem_Y"),
        ("Particle System03", "UIUnitBlueprintChipItem_J"),
    ];

    /// <summary>A blueprint seen for the first time is marked, one already looked at keeps its mark.</summary>
    public const int SeenState = 2;

    public void SetChests(Dictionary<(int UnitId, int Grade), int> blueprints)
    {
        // The caller's dictionary is kept, not copied, while the lists below are a snapshot: a
        // later change to the dictionary shows in GetChests but not in the cards.
        m_blueprints = blueprints;
        m_unitIdLists.Clear();
        m_unitGradeLists.Clear();
        m_unitBlueprintCounts.Clear();
        foreach (var ((unitId, grade), count) in blueprints)
        {
            m_unitIdLists.Add(unitId);
            m_unitGradeLists.Add(grade);
            m_unitBlueprintCounts.Add(count);
        }
    }

    public IReadOnlyDictionary<(int UnitId, int Grade), int> GetChests() => m_blueprints;

    /// <summary>
    /// Index i stands for the same blueprint in the id, grade and count lists and in the list of
    /// cards, so the cards must be added in list order.
    /// </summary>
    public void CreateBlueprintItem()
    {
        m_unitBlueprintObjs.Clear();
        var data = ZR.GetSingleton<IDataAdapter>();
        for (int i = 0; i < m_unitIdLists.Count; i++)
        {
            var unit = data.GetUnit2ConfItem(m_unitIdLists[i], m_unitGradeLists[i], 0, 0);
            var card = m_blueprintObj.Instantiate(m_blueprintObj.Parent);
            var item = card.GetComponent<UIUnitBlueprintItem>()!;
            item.SetUnitBlueprintIcon(unit.GetBlueprintTexture());
            item.SetGainBlueprintCount("X" + m_unitBlueprintCounts[i]);
            item.SetUnitIcon(unit.GetTexture());
            m_unitBlueprintObjs.Add(card);
        }
        m_unitBlueprintObjs.ForEach(card => card.SetActive(false));
    }

    /// <summary>
    /// Makes the row as wide as all the cards need, so three cards give 390 units, and starts the
    /// counter at the full number.
    /// </summary>
    public void SetSelectedLevelItem()
    {
        cardSortCount = m_unitBlueprintObjs.Count;
        m_blueprintListAnchor.GetUIRect().SizeDelta = new(RevealedCardWidth * cardSortCount, RevealedRowHeight);
        m_cardItem.SetCardCount(cardSortCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var button = m_cardItem.GetComponent<Button>()!;
        button.OnClick.Clear();
        button.OnClick.Add(UpdateBlueprintInfo);
    }

    public void UpdateBlueprintInfo()
    {
        // Returning here, before the counter is lowered, keeps it from falling below zero once the
        // cards have run out.
        if (order >= m_unitBlueprintObjs.Count)
            return;
        var unit = ZR.GetSingleton<IDataAdapter>()
            .GetUnit2ConfItem(m_unitIdLists[order], m_unitGradeLists[order], 0, 0);
        m_chestAnimator ??= m_chest.GetComponentInChildren<Animator>();
        m_chestAnimator?.Play(ChestOpenState);
        // The counter shows the cards still to come, without the one being revealed: of three
        // cards, the first reveal leaves 2 and the last leaves 0.
        m_cardItem.SetCardCount((--cardSortCount).ToString(System.Globalization.CultureInfo.InvariantCulture));
        m_blueprintInfo.SceneObject.SetActive(true);
        var card = m_unitBlueprintObjs[order];
        card.SetActive(true);
        SetParticlePlay(unit, card);
        card.SetParent(m_blueprintAnchor, keepWorldPose: false);
        m_blueprintInfo.Init(m_unitIdLists[order], m_unitGradeLists[order]);
        var button = m_cardItem.GetComponent<Button>()!;
        // The handler is replaced, not added to; otherwise one touch would run both the reveal and
        // the laying down.
        button.OnClick.Clear();
        button.OnClick.Add(OnClickChest);
    }

    public void SetParticlePlay(IUnit2ConfItem unitConfItem, SceneObject blueprints)
    {
        // Taken before the quality is checked, so that a card without a flourish can still play
        // its way down in OnClickChest. Qualities 0 to 2 pick an entry of the table.
        m_blueprintAnimator = blueprints.GetComponent<Animator>();
        int quality = unitConfItem.GetQuality();
        if (quality < 0 || quality >= QualityFlourishes.Length)
            return;
        var (child, state) = QualityFlourishes[quality];
        blueprints.Find(child)?.SetActive(true);
        m_blueprintAnimator?.Play(state);
    }

    public void OnClickChest()
    {
        m_blueprintAnimator?.Play(CardDownState);
        // The card keeps its place on screen while it changes parent. This needs the old order, so
        // the index moves on only afterwards.
        m_unitBlueprintObjs[order].SetParent(m_blueprintListAnchor, keepWorldPose: true);
        order++;
        if (order < m_unitBlueprintObjs.Count)
            UpdateBlueprintInfo();
        else
            UIWindowWrapper.GetWindow<UIWindowCardLottery>().Close();
    }

    /// <summary>Marks each drawn blueprint as new, unless it has been looked at already.</summary>
    public static void SetBlueprintState(IReadOnlyList<int> unitIds, IReadOnlyList<int> unitGrades)
    {
        var profile = ProfileData.Instance;
        for (int i = 0; i < unitIds.Count && i < unitGrades.Count; i++)
            if (profile.GetBlueprintState(unitIds[i], unitGrades[i]) < SeenState)
                profile.SetBlueprintState(unitIds[i], unitGrades[i], "1");
    }
}
