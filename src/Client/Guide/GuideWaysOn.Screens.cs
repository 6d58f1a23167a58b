using Client.Cards;
using Client.Guide.Machine;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.Technology.Headquarters;
using Client.WorldMap;
using Client.WorldMap2;

namespace Client.Guide;

public sealed partial class GuideWaysOn
{
    const string ResultLine = "Guide_Way_Result";
    const string ChestLine = "Guide_Way_Chest";
    const string LastCardLine = "Guide_Way_ChestLast";
    const string CollectLine = "Guide_Way_Collect";
    const string LevelUpLine = "Guide_Way_LevelUp";
    const string HeadquartersLine = "Guide_Way_Headquarters";
    const string DefeatLine = "Guide_Way_Defeat";
    const string DefeatBaseLine = "Guide_Way_DefeatBase";
    const string DefeatGrowLine = "Guide_Way_DefeatGrow";
    const string StrengthenLine = "Guide_Way_Strengthen";
    const string StrengthenAheadLine = "Guide_Way_StrengthenAhead";
    const string StrengthenCommitLine = "Guide_Way_StrengthenCommit";
    const string StrengthenNextLine = "Guide_Way_StrengthenNext";
    const string GrowHeadquartersLine = "Guide_Way_GrowHeadquarters";
    const string FormLine = "Guide_Way_Form";
    const string BackLine = "Guide_Way_Back";
    const string MedalLine = "Guide_Way_Medal";
    const string ClaimLine = "Guide_Way_Claim";
    const string MakeUpLine = "Guide_Way_MakeUp";

    /// <summary>Room round a button inside its lit frame.</summary>
    const float ButtonMargin = 24;

    /// <summary>A chest's picture has much empty room round the chest.</summary>
    const float ChestShare = 0.6f;

    /// <summary>The way on that a screen of the guide's road offers now, or null.</summary>
    static WayOn? Of(SceneComponent component) =>
        component switch
        {
            // The stars say how well the level went, and the amounts and the chest what it paid: the screen has its
            // own dusk and one way on, so the guide lays no shade over it, which would cut a hard-edged box of light
            // round what it left lit. The line keeps clear of the stars and of the chest.
            // It points once the screen takes the click, which it does not while its stars land. Once the chest is
            // opened its cards stand in the chest's place, just over the button, and the line keeps clear of them too.
            GameUISettlementVictory { TakesClicks: false } => null,
            GameUISettlementVictory victory => Press(victory.btnAll, ResultLine) is { } won
                ? won with
                {
                    Shown = [.. victory.Heading, victory.rimg.SceneObject, victory.content],
                    Shades = false,
                }
                : null,
            GameUISettlementRankUpgrade rank => Press(rank.btnAll, ResultLine),
            // The line keeps clear of the new level's chest, which is what it speaks of.
            GameUISettlementPlayerUpgrade levelUp => Press(levelUp.btnAll, LevelUpLine) is { } up
                ? up with
                {
                    Shown = [levelUp.rimg.SceneObject],
                }
                : null,
            // A lost battle is fought again from the map, where the guide points at the level once more, after a visit
            // to the base where the cash buys a troop's level; the heading and the advice stay lit, since they say
            // what to do before then. The way pointed at is the one the advice names, and the only one lit.
            GameUISettlementDefeat defeat => (
                defeat.LeadsToTheBase
                    ? Press(defeat.btnGotoBase, defeat.GrowsTheArmy ? DefeatGrowLine : DefeatBaseLine)
                    : Press(defeat.btnGotoMap, DefeatLine)
            )
                is { } lost
                ? lost with
                {
                    Shown = defeat.Verdict,
                }
                : null,
            // At the base after such a defeat, the troop's upgrade and its commit; once the troop has risen, the
            // lesson that waited closes its details and points at the map. The next level's price stays in sight, and
            // the cash and medals that pay for it.
            Client.Troops.Detail.UIWindowTroopsShow2 troop when GuideAfterDefeat.Strengthens(troop.m_zrTroop) => Press(
                troop.advancedButton,
                GuideAfterDefeat.BeforeBattle ? StrengthenAheadLine : StrengthenLine
            )
                is { } raise
                ? raise with
                {
                    Kept =
                    [
                        troop.advanceCostTitle.SceneObject,
                        troop.advanceCost.SceneObject,
                        troop.medalResourceBar.SceneObject,
                        troop.moneyResourceBar.SceneObject,
                    ],
                }
                : null,
            // Where a tap on the troop's row has opened the panel on another page, as its stars, the way back to
            // the troop's details leads to its upgrade again.
            Client.Troops.Commit.UIWindowCompleteEffect1 panel when GuideAfterDefeat.Strengthens(panel.m_zrTroop) =>
                panel.risingAnchor.ActiveInHierarchy
                    ? Press(ZRStoryState.WayBackOf(panel), BackLine)
                    : Press(panel.upgradeCommitButton, StrengthenCommitLine),
            // Where no troop could rise, the army grows by the headquarters' next level or by a new troop.
            Client.Technology.Headquarters.UIWindowBuildingCommand headquarters
                when GuideAfterDefeat.Grows == DefeatSpending.Where.Headquarters => Press(
                headquarters.upgradeButton,
                GrowHeadquartersLine
            ),
            Client.Technology.Headquarters.UIWindowBuildingCommandUpgrade upgrade
                when GuideAfterDefeat.Grows == DefeatSpending.Where.Headquarters => Press(
                upgrade.upgradeCommitButton,
                StrengthenCommitLine
            ),
            Client.Technology.Creation.UIWindowArmyTroopsCreate forming
                when GuideAfterDefeat.Grows == DefeatSpending.Where.Form => Press(forming.setUpButton, FormLine),
            // The cash buys another troop's level: these details close, and the base opens that troop's.
            Client.Troops.Detail.UIWindowTroopsShow2 troop when GuideAfterDefeat.LeadsPast(troop.m_zrTroop) => Press(
                troop.exitButton,
                StrengthenNextLine
            ),
            GameUIBlueprintChest3 chest => chest.ScreenBtn.ActiveInHierarchy ? Collect(chest.ScreenBtn)
            : !chest.AsksForATap ? null
            : chest.CardOnShow is { } card
                ? TapCard(card, chest.SceneObject, chest.ShowsTheLast ? LastCardLine : ChestLine)
            : TapChest(chest.ChestImg, chest.SceneObject),
            BlueprintChestWindow chest => chest.ScreenBtn.ActiveInHierarchy ? Collect(chest.ScreenBtn)
            : chest.ChestState is BlueprintChestWindow.EState.IdleBottom or BlueprintChestWindow.EState.OpendMid
                ? TapChest(chest.ChestImg, chest.SceneObject)
            : null,
            // What a new level opens is the point of its screen: the cards stay lit and each still opens its model,
            // and the hand only shows the way on once they have all come. A card's model, opened over the way on,
            // is closed first, by a hand without a line, which would lie over the model's name.
            UIWindowCommandUnlock unlock => (
                unlock.closeShowButton.SceneObject.ActiveInHierarchy
                    ? Press(unlock.closeShowButton, "")
                    : Press(unlock.commitButton, HeadquartersLine)
            )
                is { } ready
                ? ready with
                {
                    Shades = false,
                }
                : null,
            // What a level's or a raid's box may hold, opened by a tap beside the lesson, stands over the battle button
            // that the lesson points at: its close leads back to the orders.
            Client.WorldMap2.Windows.NVUIWindowPVETask orders when orders.objBoxInfo.ActiveInHierarchy => Press(
                orders.btnBoxClose,
                BackLine
            ),
            Client.WorldMap2.Windows.NVUIWindowPVPTask raid when raid.objBoxInfo.ActiveInHierarchy => Press(
                raid.btnBoxClose,
                BackLine
            ),
            // A medal may come up over a lesson at any moment: its button goes on once the medal has been shown.
            Client.Shop.Achievements.UIWindowGetMedal medal => Press(medal.continueButton, MedalLine),
            // A claim of free funds opened beside a lesson has no way back but its claim, which costs nothing. What it
            // pays stays lit, under the dialog's own backdrop.
            Client.UI.Dialogs.UIWindowDialog { Grants: true } claim => Press(claim.middleButton, ClaimLine) is { } way
                ? way with
                {
                    Shades = false,
                }
                : null,
            // A troop led to that lacks points rises by the medals that make them up, which the commit asks for. The
            // question's cancel stays open to a tap: the player is never held to the spend.
            Client.UI.Dialogs.UIWindowDialog { MakesUpPoints: true } makeUp when GuideAfterDefeat.Leads => Press(
                makeUp.rightButton,
                MakeUpLine
            )
                is { } spend
                ? spend with
                {
                    HoldsTaps = false,
                }
                : null,
            _ => null,
        };

    /// <summary>
    /// The way back from the account's pages, which the options open over the base or the map on the dialog canvas,
    /// in front of every window: the page in front is left first, as its back key would.
    /// </summary>
    static WayOn? AccountWayBack() =>
        Login.UILoginManager.OpenWindow is { OverTheGame: true } login && login.FrontWayBack() is { } back
            ? Press(back, BackLine)
            : null;

    /// <summary>
    /// The way back from a window that came over the base's lesson, which waits under it. A window opened from that
    /// one, as the headquarters' upgrade from the headquarters, stands in front of its way back: the front one is
    /// closed first.
    /// </summary>
    static WayOn? WayBack() =>
        ZRSceneHome3.Current?.GetStory()?.Current?.WayBackFrom is { } over
        && ZRStoryState.WayBackOf(FrontWindowWithAWayBack() ?? over) is { } back
            ? Press(back, BackLine)
            : null;

    /// <summary>
    /// The way back from a window that the player opened over what the map's guide points at: its hand could not be
    /// reached, so it waits hidden until the window has closed. A hand that waits hidden by this pointer still counts,
    /// or the two would take turns.
    /// </summary>
    WayOn? MapWayBack()
    {
        if (NVWorldMapManager.Instance is not { } map)
            return null;
        foreach (var hand in map.ListHand)
            if (hand.IsAlive() && (hand!.ActiveSelf || hidden.Contains(hand)) && WayBackOverHand(hand) is { } back)
                return Press(back, BackLine);
        return null;
    }

    /// <summary>
    /// The way back from a window that the player opened where nothing of the guide's points the way: over the map
    /// before its guide has pointed, as while the view still flies into the chapter, or at the base while the guide
    /// leads from a defeat through the troops' upgrades, where the base opens the next troop only once it stands idle
    /// and its lesson waits for that. It is pointed at only once the screen has stood a moment with no other pointer,
    /// since the lessons' own windows get their hands a moment after they open.
    /// </summary>
    WayOn? BareWayBack()
    {
        var window =
            OtherPointerShows() ? null
            : MapStandsBare()
            || (GuideAfterDefeat.Leads || GuideAfterDefeat.Grows is not null) && ZRSceneHome3.Current is not null
                ? FrontWindowWithAWayBack()
            : WindowOverTheLesson();
        // The lead from a defeat opens the troops' details and their upgrade itself, and points through them.
        bool led =
            GuideAfterDefeat.Leads
                && window is Client.Troops.Detail.UIWindowTroopsShow2 or Client.Troops.Commit.UIWindowCompleteEffect1
            || GuideAfterDefeat.Grows is not null
                && window
                    is Client.Technology.Headquarters.UIWindowBuildingCommand
                        or Client.Technology.Headquarters.UIWindowBuildingCommandUpgrade
                        or Client.Technology.Creation.UIWindowArmyTroopsCreate;
        if (window is null || led)
        {
            bareFor = 0;
            return null;
        }
        bareFor += CheckSeconds;
        return bareFor >= GraceSeconds ? Press(ZRStoryState.WayBackOf(window), BackLine) : null;
    }

    /// <summary>
    /// At the base, a window that the player opened that hides what a lesson has long waited for, as a troop's details
    /// opened by a tap between two of the lesson's steps; null where there is none.
    /// </summary>
    internal static UIWindow? WindowOverTheLesson() =>
        ZRSceneHome3.Current?.GetStory()?.Current is { MissesItsTarget: true }
        && !GuideAfterDefeat.Leads
        && GuideAfterDefeat.Grows is null
            ? FrontWindowWithAWayBack()
            : null;

    /// <summary>Whether the map stands with none of its guide's hands.</summary>
    static bool MapStandsBare() =>
        NVWorldMapManager.Instance is { } map && !map.ListHand.Exists(hand => hand.IsAlive());

    /// <summary>Whether a guide pointer other than this one's shows on the hands' canvas.</summary>
    bool OtherPointerShows() =>
        SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas
        && canvas.Children.Any(item => item != hand && item != line && item.ActiveSelf && IsPointer(item));

    /// <summary>The frontmost open window, beside no lesson, that has a way back.</summary>
    internal static UIWindow? FrontWindowWithAWayBack()
    {
        UIWindow? front = null;
        foreach (string name in WindowCanvases)
            if (SceneObject.FindInScene(name) is { } canvas)
                foreach (var window in canvas.GetComponentsInChildren<UIWindow>())
                    if (
                        window.SceneObject.ActiveInHierarchy
                        && !ZRStoryState.StandsBesideLessons(window)
                        && ZRStoryState.WayBackOf(window) is not null
                    )
                        front = window;
        return front;
    }

    /// <summary>
    /// The button that closes what takes a tap where a map hand points, or null where the tap reaches what it points
    /// at. Masks and blocks that belong to no window are looked through: the window behind them holds the way back.
    /// The player bar stands beside every lesson, but a panel that it opens, as its garrison pay, comes over them.
    /// </summary>
    static Button? WayBackOverHand(SceneObject hand)
    {
        var target = hand.GetComponent<UINewbieScreenHandUpdate>()?.btn;
        foreach (var hit in UIEvents.RaycastAll(UIMapStaticFunction.ScreenPointOf(hand)))
        {
            if (hit.Object is not { } item || IsPointer(item))
                continue;
            if (target is not null && item.IsWithin(target))
                return null;
            if (ZRStoryState.WindowOf(item) is not { } window)
                continue;
            if (window is Client.UI.PlayerBar.UIWindowPlayerInfo bar)
                return bar.PanelCloseOver(item);
            bool covers =
                window.SceneObject.ActiveInHierarchy
                && !ZRStoryState.StandsBesideLessons(window)
                && !(target is not null && target.IsWithin(window.SceneObject));
            return covers ? ZRStoryState.WayBackOf(window) : null;
        }
        return null;
    }

    /// <summary>A button that covers its whole window points at its face, the key that says it goes on.</summary>
    static WayOn? Press(Button? button, string line)
    {
        if (!button.IsAlive() || !button!.SceneObject.ActiveInHierarchy || !button.IsUsable)
            return null;
        var face =
            button.TargetGraphic is { } graphic && graphic.SceneObject.IsWithin(button.SceneObject)
                ? graphic.SceneObject
                : button.SceneObject;
        if (GuidePointers.ShownAlpha(face) < FullyShown)
            return null;
        return new WayOn(face, button.SceneObject, line, SizeOnDialog(face.GetUIRect()) + new Vector2(ButtonMargin));
    }

    /// <summary>A key still fading in is not one to point at yet: the hand would stand over an empty frame.</summary>
    const float FullyShown = 0.99f;

    /// <summary>A control's size on the dialog canvas, where the hand stands: the canvases differ in scale.</summary>
    static Vector2 SizeOnDialog(UIRect control) =>
        SceneObject.FindInScene(CanvasNames.Dialog)?.GetUIRect() is { } canvas
        && GuidePointers.OnCanvas(control.ScreenArea, canvas) is { } area
            ? area.Size
            : control.Size;

    static WayOn? Collect(SceneObject ending) =>
        ending.GetComponentInChildren<Button>() is { } button ? Press(button, CollectLine) : null;

    /// <summary>
    /// A card on show lies over the chest, and a tap anywhere turns it: the frame goes round the card, clear of the
    /// name and the amount on it, and the shade lets a tap beside it through to the chest.
    /// </summary>
    static WayOn? TapCard(Client.Cards.Faces.PickCardItem card, SceneObject window, string line) =>
        card.Body.IsAlive() && card.Body.SceneObject.ActiveInHierarchy
            ? new WayOn(
                card.Body.SceneObject,
                window,
                line,
                SizeOnDialog(card.Body) + new Vector2(ButtonMargin),
                HoldsTaps: false,
                Aim: () => PictureOf(card)
            )
            : null;

    /// <summary>
    /// The middle of a card's picture, above its figure, on the screen: the card's middle lies on the figure's row, and
    /// a hand that points there stands on the figure or beside it as if it pointed at the figure.
    /// </summary>
    internal static Vector2? PictureOf(Client.Cards.Faces.PickCardItem card)
    {
        if (!card.Body.IsAlive() || !card.txtNum.IsAlive())
            return null;
        var body = card.Body.ScreenArea;
        float top = Math.Clamp(card.txtNum.SceneObject.GetUIRect().ScreenArea.YMax, body.YMin, body.YMax);
        return new Vector2(body.Center.X, (top + body.YMax) / 2);
    }

    /// <summary>Every tap on a chest's window goes to the chest.</summary>
    static WayOn? TapChest(RawImage chest, SceneObject window) =>
        chest.IsAlive() && chest.SceneObject.ActiveInHierarchy
            ? new WayOn(
                chest.SceneObject,
                window,
                ChestLine,
                chest.SceneObject.GetUIRect().Size * ChestShare,
                Hugs: false
            )
            : null;
}
