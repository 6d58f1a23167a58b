/*
 * Turns the chest's rewards into large cards, one for each call of PopupCard. A pop sends the
 * previous card away, and ShowCard picks the face, sound and text by reward type. Deal creates the
 * card on the canvas and remembers it, so that the next pop, LayOutCards or OnDestroy can remove
 * it. The record that ShowCard returns goes into ListBoxCardInfo, from which ShowCardsProc later
 * builds the row.
 */
using Client.Cards.Faces;
using Client.WorldMap;
using static Client.Cards.UIBoxItem3;
using static Client.UI.Adapters.Sources;

namespace Client.Cards;

public sealed partial class GameUIBlueprintChest3
{
    /// <summary>
    /// How much taller than the canvas a popped card's rectangle is. It is shorter, which sets the card a little below
    /// the middle: a new player's guide writes its line above the chest's middle, and there it covered the card's top.
    /// </summary>
    const float CardHeadroom = -60;

    /// <summary>The card of a quality that has no letter is the A card.</summary>
    public static string GetPerfabSuffix(int quality) => QualitySprites.Letter.ElementAtOrDefault(quality) ?? "A";

    /// <summary>
    /// HandleChestOnClick calls this only while CurCardNum is above 0; at 0 the index would lie one
    /// past the end of the list. With three cards left of three, the index is 0.
    /// </summary>
    void PopupCard()
    {
        var index = MaxCardNum - CurCardNum;
        ZROutput.LogWarning($"MaxCardNum - CurCardNum={index},CardsParam.Count={CardsParam!.Count}");
        (ChestState, cardSeen, cardFrame, tapKept) = (EState.PopupCard, 0, Clock.FrameCount, false);
        ChestImg.Color = BehindCards;
        // Must come before ShowCard, because Deal overwrites PrePopCardBehavious and the old card
        // would then stay on the screen.
        SendCardOff();
        // A reward without a card adds nothing to the final row, but it still uses up one pop and
        // its waiting time.
        if (ShowCard(CardsParam![index]) is { } card)
            ListBoxCardInfo.Add(card);

        CardNum.Text = $"{--CurCardNum}";
        // The counter goes with the last card, which stays on show until a further tap or the
        // automatic turn lays out the row.
        if (CurCardNum == 0)
        {
            OpenLastCardEnd?.Invoke();
            CardNum.SceneObject.Parent!.SetActive(false);
        }
        AppLog.Info($"ADD------>  CurCardNum={CurCardNum}:{Clock.Time}");
    }

    /// <summary>
    /// The card destroys itself at the end of its flight. Dropping the reference at once means that
    /// CardOnShow no longer reports it.
    /// </summary>
    void SendCardOff()
    {
        PrePopCardBehavious.IfAlive()?.Fly();
        PrePopCardBehavious = null;
    }

    /// <summary>Null for a kind that has no card.</summary>
    BoxCardInfo? ShowCard(RewardEntry reward)
    {
        var count = reward.Count;
        UIMapStaticFunction.MapDebugLog($"{reward.Type}={count}");
        switch (reward.Type)
        {
            case RewardEntry.Blueprint:
                return ShowBlueprint(reward);
            case RewardEntry.ResearchPoint:
                return ShowResearchPoints(reward);
            case RewardEntry.ElitePoint:
                var name = $"{CardMarks.GroupName(reward.UnitGroup)} {CardMarks.ElitePointName}";
                Deal<PickCardItemElitePoint>("UI_FX_EXP01", RewardTemplates.EliteCardVariant)
                    .Init(count, name, reward.UnitGroup);
                return new(EItemType.Elite, count, GroupId: reward.UnitGroup);
            case RewardEntry.Money:
                Deal<PickCardItemMoney>("UI_FX_Cash01").Init(count, "G_CurrencyInfo_Lable_Title");
                return new(EItemType.Money, count);
            case RewardEntry.Medal:
                Deal<PickCardItemMedal>("UI_FX_Gold01").Init(count, "G_CurrencyInfo_Lable_Golds");
                return new(EItemType.Gold, count);
            case RewardEntry.ExpPlayer:
                Deal<PickCardItemExpPlayer>("UI_FX_Cash01").Init(count, "G_CurrencyInfo_Lable_Experience");
                return new(EItemType.ExpPlayer, count);
            default:
                return null;
        }
    }

    BoxCardInfo ShowBlueprint(RewardEntry reward)
    {
        var unit = Adapter.GetUnit2ConfItem(reward.UnitId, reward.Grade, reform: 0, star: 0);
        // A unit and grade with no record in the save count as a total of 0.
        var total =
            PlayerSave.blueprints?.GetValueOrDefault(reward.UnitId)?.GetValueOrDefault(reward.Grade)?.total ?? 0;
        DealByQuality<PickCardItemBlueprint>("UI_FX_Card0", unit).Init(reward.Count, total, unit);
        return new(EItemType.Blueprint, reward.Count, unit);
    }

    /// <summary>
    /// Research points are read by unit id alone, without the reward's grade.
    /// </summary>
    BoxCardInfo ShowResearchPoints(RewardEntry reward)
    {
        var unit = RewardEntry.ResearchPointsUnit(Adapter, reward.UnitId);
        var name = $"{unit.GetTypeName()} {CardMarks.ResearchPointName}";
        DealByQuality<PickCardItemResearchPoint>("UI_FX_Research0", unit).Init(reward.Count, name, unit);
        return new(EItemType.Research, reward.Count, unit);
    }

    /// <summary>
    /// Sounds are numbered from 1 and qualities from 0: quality 2 plays "UI_FX_Card03" for a
    /// blueprint and takes the letter at index 2 for its template.
    /// </summary>
    T DealByQuality<T>(string voice, IUnit2ConfItem unit)
        where T : PickCardItem => Deal<T>($"{voice}{unit.GetQuality() + 1}", GetPerfabSuffix(unit.GetQuality()));

    /// <summary>A card's template is named after its face.</summary>
    T Deal<T>(string voice, string variant = "")
        where T : PickCardItem
    {
        UIVoiceManager.Instance.PlayUIVoice(voice);
        // The class name is part of the template's name, so renaming a face class means renaming
        // its templates too. A blueprint card without a letter of its own loads
        // "PickCardItemBlueprintA".
        var card = RewardTemplates.StretchOver(SceneObject.FindInScene(UseCanvasName)!, typeof(T).Name + variant);
        card.GetUIRect().SetOffsets(Vector2.Zero, new Vector2(0, CardHeadroom));
        // Added here if the template lacks it, so that every dealt card can be sent off.
        PrePopCardBehavious = card.GetOrAddComponent<GameUIBPBehavior3>();
        CurpopCard = card.GetUIRect();
        return card.RequireComponent<T>();
    }
}
