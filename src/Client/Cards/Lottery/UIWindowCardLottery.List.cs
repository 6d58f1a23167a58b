/*
 * Fills the lottery's row of slots: first the chests on offer, then locked items for the kinds
 * still missing up to `cardCount`. `InitOrUpdateList` rebuilds the lists and hands each copy to
 * one of the two callbacks, which share `anchorIndex` to take the next free slot. The chest models
 * must already exist, so `Open` runs `InstantiateChest` before `Init`.
 */
using ZRData.Texts;

namespace Client.Cards.Lottery;

public sealed partial class UIWindowCardLottery
{
    public const string EnterParameter = "EnterState1";
    public const string IdleParameter = "EnterIdle";

    public void Init()
    {
        topAnchor.SetActive(true);
        cardAnchor.SetActive(true);
        blueprintInfo.SceneObject.SetActive(false);
        InitOrUpdateList();
    }

    public void InitOrUpdateList()
    {
        m_boxLists.Clear();
        m_unlockCardLists.Clear();
        cardItemLists.Clear();
        // Both callbacks advance this index, so a refresh has to start again from the first slot.
        anchorIndex = 0;
        var rect = cardAnchor.GetUIRect();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };

        // The template holds four slots and four chests; a longer list would have nowhere to go.
        m_boxLists.AddRange(
            ZR.GetSingleton<IDataAdapter>().GetCurBoxList().Take(int.Min(anchors.Count, cardBags.Count))
        );
        // Locked kinds are numbered on from the offered ones: with two boxes and a `cardCount` of
        // 4, the list becomes 3, 4.
        for (int order = m_boxLists.Count + 1; order <= cardCount; order++)
            m_unlockCardLists.Add(order);
        // Must come before the locked copies, or those would take the first slots.
        m_listCopy.UpdateCopy(m_boxLists.Count, UpdateListCopy);
        // Capped by the slots that the chests leave free: four anchors and two boxes leave two.
        m_unlockCopy.UpdateCopy(
            int.Min(m_unlockCardLists.Count, anchors.Count - m_boxLists.Count),
            UpdateUnlockListCopy
        );
        cardAnchor.GetComponent<Animator>()?.SetBool(EnterParameter, true);
    }

    public void UpdateListCopy(int index, SceneObject copy)
    {
        int boxId = m_boxLists[index];
        var box = ZR.GetSingleton<IDataAdapter>().GetBoxConfItem(boxId);
        int type = box.GetBoxType();
        copy.SetParent(anchors[anchorIndex++], keepWorldPose: false);
        copy.ResetLocalPose();
        // In range because the box list is cut to `cardBags.Count`, and one chest is made per bag.
        var chest = chestInstantiateObjs[index];
        chest.GetComponentInChildren<Animator>()?.Speed = 1;
        copy.GetComponent<Animator>()?.SetBool(IdleParameter, false);

        cardListItem = copy.GetComponent<UICardListItem>()!;
        cardListItem.texture.SceneObject.SetActive(true);
        cardListItem.SetBoxImage(ChestKindPictures.Insignia(type));
        cardListItem.SetBoxTexture(type);
        // Runs after `SetBoxTexture` so that the chest's live view, where there is one, replaces
        // the picture set for its type.
        if (chest.GetComponent<LotteryChestStage>()?.View is { } view)
            cardListItem.texture.Texture = view;
        cardListItem.SetBoxPrice(Desk.ZRCardBag.PriceOf(boxId));
        cardListItem.SetBoxType(Amounts.SpacedLevel(type));

        // One handler for the purchase button and one for the item itself, both for the same box
        // and chest.
        var handlers = (OnClickChestEvent[])
            [new(box, boxId, cardListItem, chest, this), new(box, boxId, cardListItem, chest, this)];
        Button[] buttons = [cardListItem.purchase, copy.GetComponent<Button>()!];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Without this, refreshing a reused copy would stack handlers, and one click would run
            // several.
            buttons[i].OnClick.Clear();
            buttons[i].OnClick.Add(handlers[i].OnClickBox);
        }
        cardItemLists.Add(cardListItem);
    }

    public void UpdateUnlockListCopy(int index, SceneObject copy)
    {
        int kinds = m_unlockCardLists[index];
        copy.SetParent(anchors[anchorIndex++], keepWorldPose: false);
        copy.ResetLocalPose();
        var words = ZR.GetSingleton<ILanguageAdapter>();
        var data = ZR.GetSingleton<IDataAdapter>();
        // The level needed is read from the player row of the current command level, by the locked
        // kind's number.
        int level = data.GetPlayerConfItem(data.GetCurCommandLevel()).GetUnlockBoxNeedPlayerLevel(kinds);
        cardUnlockListItem = copy.GetComponent<UICardUnlockItem>()!;
        cardUnlockListItem.SetUnlockIcon(ChestKindPictures.LockedInsignia(kinds));
        cardUnlockListItem.SetCardLevel(Amounts.SpacedLevel(kinds));
        cardUnlockListItem.SetUnlockLevel(words.GetGlobal("lab_unlock_lv", level));
        cardUnlockListItem.SetUnlockDec(words.GetGlobal("lab_unlock"));
    }
}
