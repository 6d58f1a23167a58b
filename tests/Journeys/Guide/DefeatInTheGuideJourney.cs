using Client.Battle;
using Client.Guide;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.Troops.Commit;
using Client.Troops.Detail;
using Client.UI.Adapters;
using Client.UI.Widgets;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;
using Framework.Services;
using ZRData.Network;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// Level 1-6 lost while the guide leads to it, with cash that buys troops' next levels: the defeat's advice names the
/// enemy's strongest kind and, of what beats it, only troops that the player has, and sends the player to the base,
/// whose way is the only one lit. The base opens the cheapest troop, the guide points through its upgrade, and on
/// through each further level that the cash buys; once it buys no more, the lesson leads back to the map, where BASE
/// stands unlit beside the hand on the level. Lost again, the defeat lights the way that its advice then names.
/// The base, after a restart, holds its other buttons, and a tap on them makes the guide's line stand out.
/// </summary>
class DefeatInTheGuideJourney : SkippedRoadJourney
{
    /// <summary>The guide's status that leads to the level lost.</summary>
    protected virtual int GuidedStatus => 105;

    /// <summary>How many of the player's looks at the battle go by before it is lost: its enemy comes on meanwhile.</summary>
    protected virtual int FightsBeforeLosing => 0;

    int fought;

    internal static GameUISettlementDefeat? Defeat =>
        SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true } defeat
            ? defeat
            : null;

    /// <summary>The base's lesson points at the map button, and nothing covers it.</summary>
    internal static bool PointsAtTheMap =>
        ZRSceneHome3.Current?.GetStory()?.Current is StoryEnterMap { curElement: 1, CoveredBy: null }
        && GuideFollower.Hands is [var hand]
        && hand.GetComponent<ZRStoryHandleWrapper>() is not null;

    internal static bool PointsAt(Button button) =>
        SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target && target.IsWithin(button.SceneObject);

    protected override void Play()
    {
        SkipTo((GuidedStatus, 0));
        // The skip's cash and points differ from run to run; this much always buys a troop's level where the
        // headquarters lets it rise, which the lead is about.
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            foreach (int kind in save.troops.Values.Select(troop => troop.unitId).Distinct())
                save.researchPoints[kind] = Math.Max(save.researchPoints.GetValueOrDefault(kind), 200);
        });
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Lose };
        follower.FollowUntil(() => Defeat is not null, "the defeat");
        var defeat = Defeat!;
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the defeat's way on");
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Assert.True(defeat.LeadsToTheBase, $"the cash of the skipped account buys no troop's level: {advice}");
        // The advice sends the player to the base, in words that depend on whether the named counter can rise.
        Assert.Contains("at your base", advice);
        Assert.Contains("then try again from the map", advice);
        Assert.Contains("BASE takes you there.", advice);
        // The lesson leads through as many upgrades as the cash pays for, one after another, and the advice promises
        // no more.
        var promise = DefeatSpending.Find()!.Value;
        int promised = promise.Troops;
        string first = DefeatAdvice.Name(Gate.GetDataSave().troops[promise.TroopId!].unitId);
        Assert.True(
            Journeys.Results.DefeatWords.Promises(advice, promised, first),
            $"the advice does not promise {promised} levels from the {first}: {advice}"
        );
        string[] counters = AssertNamesOnlyOwnKinds(advice);
        AssertOneWayLit(defeat);
        foreach (var words in defeat.Verdict)
            Assert.True(GuideShade.LitWhole(words), $"the guide's shade dims the defeat's {words.Name}");
        Look("guide-defeat");

        // The base opens the troop that the cash raises, and the guide points through its upgrade.
        string troopId = DefeatSpending.Find()!.Value.TroopId!;
        // Where the cash raises a troop of a kind that the advice named as what beats the enemy, that troop comes first.
        var save = Gate.GetDataSave();
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        string Kind(string id) => texts.GetUnitTypeNameSim(save.troops[id].unitId, Math.Max(save.troops[id].level, 1));
        if (
            save.troops.Keys.Any(id =>
                counters.Contains(Kind(id)) && ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(id).CanUpgrade()
            )
        )
            Assert.Contains(Kind(troopId), counters);
        // The words name the troop that the way opens first.
        Assert.Contains($"your {Kind(troopId)}", advice);
        Console.WriteLine($"The base opens {troopId}, of the kind {Kind(troopId)}.");
        int level = Gate.GetDataSave().troops[troopId].level;
        int held = HeldTap.Count;
        // The lesson's labels beside ADVANCE stand clear of the troop's figures and skills and of the upgrade's cost.
        var watch = new TalkWatch(Player);
        follower.FollowUntil(
            () =>
                SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } troop
                && PointsAt(troop.advancedButton),
            "the hand on the troop's upgrade at the base"
        );
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());
        Assert.True(Player.Shows("Raise this troop a level"));
        Assert.False(Player.Shows("To the map"), "the lesson's hand points beside the troop's upgrade");
        Look("guide-defeat-troop");
        // The back key and a tap on BACK are held during the lead, and a line by BACK says why, clear of the price.
        // The guide's line swells at each, over what lies round it for a moment: the watch waits meanwhile.
        watch.Dispose();
        watch.AssertNone();
        var details = SceneObject.FindComponent<UIWindowTroopsShow2>()!;
        HeldAtBack(details, () => Player.Press(Key.Escape), "the back key", "guide-defeat-troop-escape");
        var back = details.exitButton!.SceneObject;
        HeldAtBack(details, () => Player.TapAt(GameDriver.PositionOf(back)), "BACK", "guide-defeat-troop-back");
        held = HeldTap.Count;
        watch = new TalkWatch(Player);
        follower.FollowUntil(
            () =>
                SceneObject.FindComponent<UIWindowCompleteEffect1>() is { SceneObject.ActiveInHierarchy: true } panel
                && PointsAt(panel.upgradeCommitButton),
            "the hand on the upgrade's commit"
        );
        Assert.True(Player.Shows("Start the upgrade"));
        Look("guide-defeat-upgrade");
        watch.Dispose();
        watch.AssertNone();
        var levels = Gate.GetDataSave().troops.ToDictionary(pair => pair.Key, pair => pair.Value.level);
        if (promised > 1)
        {
            // Risen as far as it goes, the troop hands on to the next that the cash raises, and the line says so.
            follower.FollowUntil(
                () =>
                    SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } shown
                    && shown.exitButton is { } exit
                    && PointsAt(exit),
                "the hand on the way back from a troop risen, to the next"
            );
            Assert.True(Player.Shows("Close this: your cash raises another troop"));
            Player.Advance(1);
            Look("guide-defeat-next-troop");
            LineKeepsOffTheCounters(SceneObject.FindComponent<UIWindowTroopsShow2>()!);
            // A window that the player opens beside the lead, as the shop, gets the hand on its way back, and the lead
            // goes on once it has closed.
            Player.Tap(SceneObject.FindComponent<UIWindowTroopsShow2>()!.exitButton!);
            Player.WaitUntil(() => Player.Shows("Supply packs"), 10, "the base's menu after the troop's details");
            Player.Tap("Supply packs");
            Player.WaitUntil(
                () =>
                    SceneObject.FindComponent<Client.Shop.UIWindowIAP>() is { SceneObject.ActiveInHierarchy: true } shop
                    && shop.exitButton is { } close
                    && PointsAt(close),
                10,
                "the hand on the shop's way back during the lead"
            );
            Look("guide-defeat-shop");
        }
        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button after the upgrades");
        Assert.True(Gate.GetDataSave().troops[troopId].level > level, "the troop led to did not rise");
        int risen = Gate.GetDataSave().troops.Sum(pair => pair.Value.level - levels.GetValueOrDefault(pair.Key));
        // The upgrades were led through one after another, and the base hands back to the map once the cash buys no more.
        Console.WriteLine($"{risen} levels risen where the defeat promised {promised}.");
        Assert.True(risen >= Math.Min(promised, 2), $"{risen} levels risen where the defeat promised {promised}");
        // The cash raises no more troops; where none can rise, it may still grow the army after the next defeat.
        Assert.True(
            DefeatSpending.Find() is not { Where: DefeatSpending.Where.Troop },
            "the cash still raises a troop"
        );
        Assert.Equal(held, HeldTap.Count);
        Assert.False(
            SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true },
            "the troop's details stay over the lesson"
        );
        Look("guide-defeat-strengthened");

        // On the map one way on is lit: the level that the hand points at, not BASE.
        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on the level again"
        );
        Player.Advance(1);
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation;
        Assert.False(GuideShade.Lit(foundation.SceneObject), "BASE stands lit beside the hand on the level");
        Look("guide-defeat-map");

        // The map's stamina panel folds away after its while, and uncovers the map's corner.
        var stamina = SceneObject.FindComponent<NVUIWindowBuyCost>()!;
        Player.WaitUntil(
            () => !stamina.objPanel.ActiveSelf,
            NVUIWindowBuyCost.ShowSeconds + 5,
            "the stamina panel to fold"
        );
        Look("guide-map-folded");

        // Tried again and lost again, the defeat still lights only the way that its advice names.
        follower.FollowUntil(() => Defeat is not null, "the second defeat");
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the second defeat's way on");
        AssertOneWayLit(Defeat!);
        Look("guide-defeat-again");

        // Started again, the game opens at the base, which holds its menu and points at the map.
        Restart();
        LogInAgain();
        AwaitTheAccount();
        follower.FollowUntil(() => PointsAtTheMap, "the base's hand on the map button");
        Assert.True(Player.Shows("To the map"), "the base holds its taps with no line that says what to do");
        TapHeld(SceneObject.FindComponent<UIWindowHome>()!.optionButton.SceneObject, "Options", "guide-base-held");
        TapHeld(Player.Find("Empty bay"), "the empty bay", "guide-base-held-bay");
        var troop = ZRSceneHome3.Current!.GetTroops().Values.First().GetModelParent().Parent!;
        TapHeld(troop, "a troop", "guide-base-held-troop");
        Assert.True(HeldTap.Count > held);
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map");
    }

    /// <summary>
    /// The line by BACK stands clear of the medals and the cash at the top, which the upgrade has just spent: it stood
    /// over the medal's coin beside them.
    /// </summary>
    static void LineKeepsOffTheCounters(UIWindowTroopsShow2 details)
    {
        var line = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint =>
                hint.SceneObject.ActiveInHierarchy
                && hint.SceneObject.GetComponentInChildren<Label>()
                    is { Text: "Close this: your cash raises another troop" }
            )
            .SceneObject.GetUIRect()
            .ScreenArea;
        foreach (var bar in (UIResourceBar[])[details.medalResourceBar, details.moneyResourceBar])
        foreach (var part in bar.SceneObject.GetComponentsInChildren<UIRect>())
            Assert.False(
                line.Overlaps(part.ScreenArea),
                $"the line {line} stands over {part.SceneObject.Name} of the {bar.SceneObject.Name} at {part.ScreenArea}"
            );
    }

    /// <summary>
    /// While the guide leads through a troop's upgrade, the way back from its details is held: the window stays, and a
    /// line by its BACK says why, where it hides neither the price of the troop's next level, nor the cash that pays for
    /// it, nor the guide's line.
    /// </summary>
    void HeldAtBack(UIWindowTroopsShow2 details, Action press, string what, string look)
    {
        int before = HeldTap.Count;
        press();
        Player.Advance(0.3f);
        Assert.True(HeldTap.Count > before, $"{what} during the lead was lost in silence");
        Assert.True(details.SceneObject.ActiveInHierarchy, $"{what} closed the troop's details during the lead");
        Assert.True(HeldNote.Shown is { ActiveInHierarchy: true }, $"{what} during the lead brought no line");
        Assert.True(Player.Shows("Not yet"), $"the line at {what} says no Not yet");
        var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        Look(look);
        foreach (
            var part in (SceneObject[])
                [
                    details.advanceCostTitle.SceneObject,
                    details.advanceCost.SceneObject,
                    details.moneyResourceBar.SceneObject,
                ]
        )
            Assert.False(
                note.Overlaps(part.GetUIRect().ScreenArea),
                $"the line at {what} {note} stands over the {part.Name} at {part.GetUIRect().ScreenArea}"
            );
        Player.Advance(HeldNote.ShowSeconds);
        Assert.Null(HeldNote.Shown);
        Assert.True(details.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The defeat's hand points at the way that its advice names, BASE where the cash buys a level and the map where it
    /// buys none, and the shade leaves only that way lit.
    /// </summary>
    internal static void AssertOneWayLit(GameUISettlementDefeat defeat)
    {
        bool toBase = defeat.textDefeatReason.Text.Contains("BASE takes you there.");
        Assert.Equal(toBase, defeat.LeadsToTheBase);
        var (named, other) = toBase ? (defeat.btnGotoBase, defeat.btnGotoMap) : (defeat.btnGotoMap, defeat.btnGotoBase);
        Assert.True(PointsAt(named), $"the defeat's hand points elsewhere than {named.SceneObject.Name}");
        Assert.True(GuideShade.Lit(named.SceneObject), $"the guide's shade lies over {named.SceneObject.Name}");
        Assert.False(GuideShade.Lit(other.SceneObject), $"{other.SceneObject.Name} stands lit beside the hand");
    }

    /// <summary>
    /// A tap on what the base's lesson holds opens nothing, and a line where it landed says why and where the lesson
    /// goes on, while the guide's own line stays.
    /// </summary>
    void TapHeld(SceneObject control, string what, string look)
    {
        int before = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(control));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > before, $"the tap on {what} was lost in silence");
        Assert.True(HeldNote.Shown is { ActiveInHierarchy: true }, $"the tap on {what} brought no line");
        Assert.True(Player.Shows("Not yet: the lesson goes on from the map"), $"the line at {what} says no more");
        Assert.True(PointsAtTheMap && Player.Shows("To the map"));
        Look(look);
        Player.Advance(HeldNote.ShowSeconds);
        Assert.Null(HeldNote.Shown);
    }

    /// <summary>
    /// The kinds that the advice names as what beats the enemy are all among the player's own troops, unless it says
    /// plainly that they are not the player's yet.
    /// </summary>
    /// <summary>Asserts that the advice names only kinds that the player has, and returns them.</summary>
    static string[] AssertNamesOnlyOwnKinds(string advice)
    {
        if (advice.Contains("which you do not have yet", StringComparison.Ordinal))
            return [];
        const string Lead = "What beats it: ";
        int start = advice.IndexOf(Lead, StringComparison.Ordinal);
        Assert.True(start >= 0, $"the advice names no counter: {advice}");
        start += Lead.Length;
        string[] named = advice[start..advice.IndexOf('.', start)].Split(", ");
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var own = DataCenter
            .GetInstance()
            .GetDataSave()
            .troops.Values.Select(troop => texts.GetUnitTypeNameSim(troop.unitId, Math.Max(troop.level, 1)))
            .ToHashSet();
        foreach (string kind in named)
            Assert.True(own.Contains(kind), $"the advice names {kind}, which the player does not have");
        return named;
    }

    /// <summary>The defence begins with the troops that the level stands up, and is lost at once.</summary>
    void Lose(GameUIBase battle)
    {
        if (battle.IsGameStart && ++fought > FightsBeforeLosing)
            battle.OnPvEFail();
        else if (battle.IsGameStart)
            return;
        else if (Player.Exists("Button_Save"))
            Player.Tap("Button_Save");
    }
}

/// <summary>
/// Level 1-5, a defence, lost in the guide once its tanks have come on: the advice names a kind that the player holds as
/// what beats the enemy's strongest, and the base opens a troop of that kind first where the cash raises it.
/// </summary>
sealed class DefeatAtHoldTheGapJourney : DefeatInTheGuideJourney
{
    protected override int GuidedStatus => UINewbieEventDefine.NewbieStatuePVE1_5;

    protected override int FightsBeforeLosing => 6;
}

/// <summary>
/// Level 1-5 lost in the guide with every troop as high as the headquarters lets it rise and the cash for its next
/// level: the advice names no remedy that the player cannot take, and sends the player to the base, where the guide
/// leads through the headquarters' upgrade, or the forming of a new troop of a kind that beats the enemy, before it
/// points at the map again. A build of the headquarters is waited out at the base, whose map button it holds. Lost once
/// more, the defeat lights the way that its advice names, a build of the headquarters where the first grew a troop,
/// and the map's held BASE and REPORTS answer a tap.
/// </summary>
class DefeatCappedInTheGuideJourney : SkippedRoadJourney
{
    const int Cash = 10_034;

    int fought;
    bool built;

    /// <summary>Whether the player stands at the level that the headquarters' next level asks for, so that it can rise.</summary>
    protected virtual bool HeadquartersCanRise => false;

    /// <summary>Whether the game is quit and started again while the headquarters' level that the lead raised is built.</summary>
    protected virtual bool RestartsMidBuild => false;

    protected override void Play()
    {
        SkipTo((UINewbieEventDefine.NewbieStatuePVE1_5, 0));
        EditSave(save =>
        {
            save.player.money = Cash;
            int headquarters = save.building.commandLevel;
            if (HeadquartersCanRise)
                save.player.level = Math.Max(
                    save.player.level,
                    Content.Progress.Ranks.PlayerLevelFor(headquarters + 1)
                );
            foreach (var troop in save.troops.Values)
            {
                var line = Content.Army.Roster.All.First(unit => unit.Id == troop.unitId);
                (troop.level, troop.grade, troop.reform) = (
                    headquarters,
                    line.GradeAt(headquarters),
                    line.ReformAt(headquarters)
                );
            }
        });
        Assert.True(DefeatSpending.NoTroopRises(), "a troop can still rise under the headquarters");
        FollowsRouting = true;
        var follower = new GuideFollower(Player, Look) { Fight = Lose };
        follower.FollowUntil(() => DefeatInTheGuideJourney.Defeat is not null, "the defeat");
        var defeat = DefeatInTheGuideJourney.Defeat!;
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the defeat's way on");
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        var spend = DefeatSpending.Find();
        Assert.True(spend is { Where: not DefeatSpending.Where.Troop }, $"the cash grows no army: {advice}");
        Assert.True(defeat.LeadsToTheBase, $"the defeat does not lead to the base: {advice}");
        Assert.Contains("BASE takes you there.", advice);
        Assert.DoesNotContain("Strengthen the troops that you have", advice);
        Assert.DoesNotContain("strengthen them at your base", advice);
        // A kind named that the player has none of and an empty bay forms comes first, as past the guide; else the
        // headquarters, where it can rise.
        if (HeadquartersCanRise)
            Assert.True(
                spend
                    is { Where: DefeatSpending.Where.Headquarters }
                        or { Where: DefeatSpending.Where.Form, Counter: true },
                $"the headquarters that can rise is not led to: {advice}"
            );
        if (spend!.Value.Where == DefeatSpending.Where.Headquarters)
            Assert.Contains("raise your headquarters a level", advice);
        DefeatInTheGuideJourney.AssertOneWayLit(defeat);
        Look("guide-capped-defeat");

        int headquarters = Gate.GetDataSave().building.commandLevel;
        int troops = Gate.GetDataSave().troops.Count;
        follower.FollowUntil(() => GuideAfterDefeat.Grows is not null && GuideFollower.Hands.Count == 1, "the lead");
        Look("guide-capped-base");
        follower.FollowUntil(
            () =>
                ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading()
                || Gate.GetDataSave().building.commandLevel > headquarters
                || Gate.GetDataSave().troops.Count > troops,
            "the army to grow"
        );
        Look("guide-capped-grown");
        if (ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading())
            WaitOutTheBuild(follower, headquarters);
        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on the level again"
        );
        Player.Advance(1);
        // The map's held BASE answers a tap with what to do instead.
        var foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation;
        int held = HeldTap.Count;
        Player.TapAt(GameDriver.PositionOf(foundation.SceneObject));
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > held, "the tap on the map's BASE was lost in silence");
        Assert.True(HeldNote.Shown is { ActiveInHierarchy: true }, "the tap on the map's BASE brought no line");
        Assert.True(Player.Shows("Not yet"), "the map's BASE says no Not yet");
        Look("guide-capped-map-base");
        Player.Advance(HeldNote.ShowSeconds);

        // Lost again, the defeat lights the way that its advice names; on the map, the held buttons still answer.
        follower.FollowUntil(() => DefeatInTheGuideJourney.Defeat is not null, "the second defeat");
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the second defeat's way on");
        Console.WriteLine($"The second defeat's advice: {DefeatInTheGuideJourney.Defeat!.textDefeatReason.Text}");
        DefeatInTheGuideJourney.AssertOneWayLit(DefeatInTheGuideJourney.Defeat!);
        Look("guide-capped-defeat-again");
        // Where the first defeat formed a troop, the second may lead to the headquarters, whose build is waited out.
        headquarters = Gate.GetDataSave().building.commandLevel;
        follower.FollowUntil(
            () =>
                ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading()
                || State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
            "the map's hand on the level after the second defeat"
        );
        if (ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading())
        {
            WaitOutTheBuild(follower, headquarters);
            follower.FollowUntil(
                () => State.GetSwitchCurrent() == SceneKeys.Map && Player.Shows("Tap the battle to read its orders"),
                "the map's hand on the level after the second build"
            );
        }
        Assert.True(built || !RestartsMidBuild, "no defeat led to the headquarters' build");
        Player.Advance(1);
        foreach (var (control, what) in new[] { (foundation.SceneObject, "BASE"), (Player.Find("REPORTS"), "REPORTS") })
        {
            foundation = SceneObject.FindComponent<NVUIWindowMap>()!.m_btnFoundation;
            var at = what == "BASE" ? foundation.SceneObject : control;
            held = HeldTap.Count;
            Player.TapAt(GameDriver.PositionOf(at));
            Player.Advance(0.2f);
            Assert.True(HeldTap.Count > held, $"the tap on the map's {what} was lost in silence");
            Assert.True(Player.Shows("Not yet"), $"the map's {what} says no Not yet");
            Look($"guide-capped-map-{what.ToLowerInvariant()}-again");
            Player.Advance(HeldNote.ShowSeconds);
        }
    }

    /// <summary>
    /// With the headquarters' level building, nothing on the map can be raised yet: the lesson keeps the player at the
    /// base with the build's clock, and once the level stands leads through the troops that it lets the cash raise.
    /// </summary>
    void WaitOutTheBuild(GuideFollower follower, int headquarters)
    {
        built = true;
        follower.FollowUntil(() => BuildClock.Shown is { ActiveInHierarchy: true }, "the build's clock", 30);
        Player.Advance(5);
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());
        Assert.True(Player.Shows("stay at the base"), "the base says nothing of the build's time");
        Assert.Empty(GuideFollower.Hands);
        Look("guide-capped-building");
        TapDuringTheBuild("guide-capped-building-held");
        if (RestartsMidBuild)
            TakeUpTheBuildAfterARestart(follower);

        // The build's five minutes pass: the base asks the server once its time has run out.
        var levels = Gate.GetDataSave().troops.Values.Sum(troop => troop.level);
        int now = Gate.GetServerTime();
        EditSave(save => save.building.commandUpgradeTime = now - 1);
        follower.FollowUntil(() => Gate.GetDataSave().building.commandLevel > headquarters, "the new level", 120);
        Assert.Null(BuildClock.Shown);
        follower.FollowUntil(
            () => GuideAfterDefeat.Leads || State.GetSwitchCurrent() == SceneKeys.Map,
            "the lead through the troops"
        );
        Assert.True(GuideAfterDefeat.Leads, "the new level leads to no troop's upgrade");
        follower.FollowUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, "the map after the troops' upgrades");
        int risen = Gate.GetDataSave().troops.Values.Sum(troop => troop.level) - levels;
        Console.WriteLine($"After the build the troops rose {risen} levels in all.");
        Assert.True(risen > 0, "no troop rose after the build");
    }

    /// <summary>
    /// The map's button while the lesson waits for the build keeps the player at the base, and the line where it was
    /// tapped says why: the build's time left, and that the lesson goes on at the base once the new level stands.
    /// </summary>
    void TapDuringTheBuild(string look)
    {
        int held = HeldTap.Count;
        Player.Tap("WORLD MAP");
        Player.Advance(0.2f);
        Assert.True(HeldTap.Count > held, "the map's button during the build was not held");
        Assert.True(HeldNote.Shown is { ActiveInHierarchy: true }, "the map's button during the build brought no line");
        Assert.True(
            Player.Shows("Not yet: the headquarters rises in "),
            "the line at the map's button says nothing of the build"
        );
        Assert.True(BuildClock.Shown is { ActiveInHierarchy: true }, "the tap took the build's clock away");
        Look(look);
        Player.Advance(HeldNote.ShowSeconds);
        Assert.Null(HeldNote.Shown);
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());

        // The headquarters' own window shows the build; the lesson's line stands aside meanwhile, and comes back after.
        Player.Tap(ZRSceneHome3.Current!.GetCommand()!.GetSceneNode());
        Player.WaitUntil(
            () =>
                SceneObject.FindComponent<Client.Technology.Headquarters.UIWindowBuildingCommand>()
                    is { SceneObject.ActiveInHierarchy: true },
            10,
            "the headquarters' window during the build"
        );
        Player.Advance(1);
        Assert.True(Player.Shows("Building up..."), "the headquarters' window says nothing of the build");
        Assert.Null(BuildClock.Shown);
        Look($"{look}-headquarters");
        Player.Tap("BACK");
        Player.WaitUntil(() => BuildClock.Shown is { ActiveInHierarchy: true }, 10, "the build's clock again");
    }

    /// <summary>
    /// The game quit and started again during the build finds the build on the save, and keeps the player at the base
    /// with its clock, as before: the map's battle cannot be won with troops that are to rise once it ends.
    /// </summary>
    void TakeUpTheBuildAfterARestart(GuideFollower follower)
    {
        Restart();
        LogInAgain();
        AwaitTheAccount();
        Assert.True(ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading(), "the build ended with the restart");
        follower.FollowUntil(
            () => BuildClock.Shown is { ActiveInHierarchy: true } || State.GetSwitchCurrent() == SceneKeys.Map,
            "the build's clock after the restart",
            60
        );
        Assert.True(BuildClock.Shown is { ActiveInHierarchy: true }, "the restart leads to the map during the build");
        Player.Advance(5);
        Assert.Equal(SceneKeys.Home, State.GetSwitchCurrent());
        Assert.True(Player.Shows("stay at the base"), "the base says nothing of the build's time after the restart");
        Assert.Empty(GuideFollower.Hands);
        Look("guide-capped-building-restarted");
        TapDuringTheBuild("guide-capped-building-restarted-held");
    }

    void Lose(GameUIBase battle)
    {
        if (battle.IsGameStart && ++fought > 0)
            battle.OnPvEFail();
        else if (Player.Exists("Button_Save"))
            Player.Tap("Button_Save");
    }
}

/// <summary>
/// As <see cref="DefeatCappedInTheGuideJourney"/>, with the player at the level that the headquarters' next level asks
/// for: the defeat leads to its upgrade, which the guide points through as its own headquarters lesson does. The lesson
/// then keeps the player at the base with the build's clock, and once the new level stands leads through the troops
/// that it lets the cash raise before it points at the map.
/// </summary>
sealed class DefeatCappedHeadquartersJourney : DefeatCappedInTheGuideJourney
{
    protected override bool HeadquartersCanRise => true;
}

/// <summary>
/// As <see cref="DefeatCappedHeadquartersJourney"/>, with the game quit and started again while the headquarters' new
/// level is built: the base keeps the player with the build's clock after the restart too, and leads on through the
/// troops once the level stands.
/// </summary>
sealed class BuildAfterARestartJourney : DefeatCappedInTheGuideJourney
{
    protected override bool HeadquartersCanRise => true;

    protected override bool RestartsMidBuild => true;
}
