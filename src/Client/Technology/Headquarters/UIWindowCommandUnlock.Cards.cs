using System.Globalization;
using Client.Home.Views;
using Client.Technology.Tree;
using ZRData.Texts;
using ZRGame.Downloads;

namespace Client.Technology.Headquarters;

public sealed partial class UIWindowCommandUnlock
{
    void Fill(ICommandConfItem level)
    {
        // Each card marks its unit twice, and the gift one more flag: the cache is written once for them all.
        using var marks = DataCache.GetInstance().BeginBatch();
        int number = level.GetLevel();
        text2.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUnlock_Text_Desc2", number));
        text3.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUnlock_Text_TroopsLevelUp", number));
        text4.SetLabelDirectly(Texts.GetGlobal("HeadQuartersUnlock_Text_NewTroops"));
        FillBrings(level);
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup01");
        CallAfter(UnlockVoiceSeconds, PlayUnlockNewUnitVoice);

        m_unlockShowModelItems.Clear();
        m_unlockUnitSmallIconInstance.Clear();
        m_unitTypeItems = level.GetUnlockBlueprintWithUnit();
        m_defenceTypeItems = level.GetUnlockDefence();
        m_unitModelItems = level.GetUnlockBlueprintWithoutUnit();
        m_unlockShowModelItems.AddRange(m_unitTypeItems);
        m_unlockShowModelItems.AddRange(m_defenceTypeItems);
        // The heading comes with its first card, so that it never stands over an empty row.
        text4.SceneObject.SetActive(false);
        BuildCards(m_unlockUnitTypeCopy, m_unitTypeItems, 0);
        BuildCards(m_unlockDefenceTypeCopy, m_defenceTypeItems, m_unitTypeItems.Count);
        unlockUnitShowAnchor.SetActive(false);
        PlaceCards();
        m_unlockUnitSmallIconInstance.ForEach(card => card.SetActive(false));
        CallAfter(CardsStartSeconds, EnterPlaySmallIconState);

        commitButton.SetCaption(Texts.GetGlobal("HeadQuartersUnlock_Button_Confirm"));
        commitButton.SetAction(OnClickCommit);
        commitButton.SceneObject.SetActive(false);

        SetUnlockNewbieGiftState();
    }

    /// <summary>
    /// Lays the row out round every card before they come one by one, and keeps those places: laid out round the shown
    /// cards alone, the row moved each card aside as the next came, and read as three cards that turned into five.
    /// </summary>
    void PlaceCards()
    {
        if (unlockItemAnchor.GetComponent<LayoutGroup>() is not { } row)
            return;
        row.Enabled = true;
        Layouts.Rebuild(unlockItemAnchor);
        row.Enabled = false;
    }

    /// <summary>
    /// Says what the level brings beside its cards: the larger stamina, and the achievement that reaching it earns,
    /// whose medal and pay follow once the player carries on.
    /// </summary>
    void FillBrings(ICommandConfItem level)
    {
        List<string> lines = [];
        int before = m_confItem?.GetPlayerCost() ?? 0;
        if (level.GetPlayerCost() > before && before > 0)
            lines.Add(Texts.GetGlobal("HeadQuartersUnlock_Text_Stamina", level.GetPlayerCost(), before));
        foreach (var earned in EarnedWith(level.GetLevel()))
            if (RewardText(earned) is { } reward)
                lines.Add(Texts.GetGlobal("HeadQuartersUnlock_Text_Achievement", earned.GetName(), reward));
        bringsText.SetLabelDirectly(string.Join("\n", lines));
        bringsText.SceneObject.SetActive(lines.Count > 0);
    }

    /// <summary>The levels of the headquarters' achievement that this level reaches and that are not paid yet.</summary>
    static IEnumerable<IAchievementConfItem> EarnedWith(int level) =>
        Data.GetAchievementList()
            .SelectMany(levels => levels)
            .Where(one =>
                one.GetId() == AchievementKind.Headquarters
                && one.GetMaxProcess() == level
                && one.GetState() == DataSave.Achievement.Reached
            );

    /// <summary>Cash as the player bar writes it, medals as a count; the other kinds show on the medal itself.</summary>
    static string? RewardText(IAchievementConfItem level)
    {
        var reward = level.GetReward();
        return reward.TryGetValue(RewardEntry.Money, out var cash) && cash is [var money, ..]
                ? Client.Global.GetMoneyText(money)
            : reward.TryGetValue(RewardEntry.Medal, out var medals) && medals is [var count, ..]
                ? Texts.GetGlobal("HeadQuartersUnlock_Text_Medals", count)
            : null;
    }

    /// <summary>Where the level reached unlocks a newbie gift, flags that gift for the home menu as not yet seen.</summary>
    public void SetUnlockNewbieGiftState()
    {
        if (m_upgradeConfItem?.GetLevel() is not { } level || !Data.GetNewbieGiftUnlockCommandList().Contains(level))
            return;
        DataCache
            .GetInstance()
            .SetString(
                DataCenter.GetInstance().GetAccountId(),
                NewbieGiftFlags.UnlockLevelPrefix + level.ToString(CultureInfo.InvariantCulture),
                NewbieGiftFlags.Shown
            );
    }

    void BuildCards<T>(UICopy copies, List<T> items, int firstOrder)
        where T : IModelStepConfItem =>
        copies.UpdateCopy(
            items.Count,
            (index, card) =>
            {
                card.SetParent(unlockItemAnchor, keepWorldPose: false);
                card.SetAsLastSibling();
                var item = items[index];
                if (card.GetComponent<UICommandUpgradeItem>() is { } face)
                    FillCard(face, item);
                if (item is IUnit2ConfItem unit)
                    MarkNew(unit);
                int order = firstOrder + index;
                card.GetComponentInChildren<Button>()?.SetAction(() => OnClickUnlockUnitSmallIcon(item, order));
                m_unlockUnitSmallIconInstance.Add(card);
            }
        );

    static void FillCard(UICommandUpgradeItem face, IModelStepConfItem item)
    {
        face.unitModelIcon.SetIcon(item.GetTexture());
        face.unitModelNamePro.SetLabelDirectly(item.GetModelName());
        face.unitTypeIcon.SetIcon(UnitToken.OfTag(item.GetUnitTag()));
        face.unitTypeNamePro.SetLabelDirectly(item.GetTypeName());
        var (small, background) = item switch
        {
            IUnit2ConfItem unit => (unit.GetQualitySmallIcon(), unit.GetQualityBackground()),
            IDefenceConfItem defence => (defence.GetQualitySmallIcon() ?? "", defence.GetQualityBackground() ?? ""),
            _ => ("", ""),
        };
        face.unitQualityIcon.SetIcon(small);
        face.unitQualityBackground.SetIcon(background);
        face.unitLevel.SetLabelDirectly(Amounts.TwoDigitLevel(item.GetLevel()));
    }

    /// <summary>Marks a new unit type for the technology tree and for troop creation, which clear the marks.</summary>
    public static void MarkNew(IUnit2ConfItem unit)
    {
        UnlockMarks.MarkNew(UnlockMarks.Tree, unit.GetUnitId(), unit.GetLevel());
        UnlockMarks.MarkNew(UnlockMarks.Creation, unit.GetUnitId(), unit.GetLevel());
    }

    public void PlayUnlockNewUnitVoice() => UIVoiceManager.Instance.PlayUIVoice("UI_Unlocked01");

    /// <summary>
    /// Brings the cards one by one to the places that the row keeps for them all, from its middle outwards, so that
    /// those already come stand about the middle of the screen rather than at the left of a row still half empty.
    /// </summary>
    public void EnterPlaySmallIconState()
    {
        int cards = m_unlockUnitSmallIconInstance.Count;
        foreach (var (turn, card) in FromTheMiddle(cards).Index())
            helperList.Add(
                InvokeHelper.Invoke(() => PlayUnlockUnitSmallIconAnimation(card), CardSeconds * turn + FirstCardSeconds)
            );
        if (cards == 0)
            SetCommitButtonActive();
        else
            CallAfter(CardSeconds * cards, SetCommitButtonActive);
    }

    /// <summary>The places of a row, the middle one first (the left one of two), then right and left of those in turn.</summary>
    public static IEnumerable<int> FromTheMiddle(int count)
    {
        int middle = (count - 1) / 2;
        for (int step = 0; step < count; step++)
        {
            int offset = (step + 1) / 2;
            yield return step % 2 == 1 ? middle + offset : middle - offset;
        }
    }

    public void PlayUnlockUnitSmallIconAnimation(int index)
    {
        if (m_unlockUnitSmallIconInstance.ElementAtOrDefault(index) is not { } card || !card.IsAlive())
            return;
        text4.SceneObject.SetActive(true);
        PlayUnlockAnimation(card);
        UIVoiceManager.Instance.PlayUIVoice("UI_Unlocked03");
    }

    /// <summary>Shows a card whole, with its clip and its first sparks.</summary>
    public void PlayUnlockAnimation(SceneObject card)
    {
        card.SetActive(true);
        if (card.GetComponent<OpacityGroup>() is { } group)
            group.Alpha = 1;
        card.GetComponent<ClipPlayer>()?.Play();
        card.GetComponentInChildren<Engine.Particles.ParticleSystem>()?.Play();
    }

    /// <summary>
    /// A tap while the cards still come, as one meant to go on, brings the rest at once with the way on: the cover
    /// keeps it from the card that has just come under the finger, whose viewer would open instead.
    /// </summary>
    void OnArrivalTapped(PointerEvent tap)
    {
        if (commitButton.SceneObject.ActiveInHierarchy)
            return;
        StopTimedSteps();
        foreach (var card in m_unlockUnitSmallIconInstance)
            if (card.IsAlive() && !card.ActiveSelf)
                PlayUnlockAnimation(card);
        text4.SceneObject.SetActive(m_unlockUnitSmallIconInstance.Count > 0);
        SetCommitButtonActive();
    }

    public void SetCommitButtonActive()
    {
        commitButton.SceneObject.SetActive(true);
        effectMask.SceneObject.SetActive(false);
        // Enter carries on as the button does, once it shows.
        EnterKey.Instance.Register(commitButton);
    }
}
