/*
 * Checks the pop-up that follows a headquarters upgrade: its timed row of cards, the detail view
 * behind each card, the text on what the level brings, and the marks it leaves in the device
 * cache. Open shows the pop-up for a level together with the one before it, and the tests then
 * move time forward, since cards and commit button appear on a schedule. Levels are picked from
 * the configuration by what they unlock rather than by fixed number where possible. The save and
 * the cache are singletons, so a test that relies on a mark being absent clears it first.
 */
using System.Globalization;
using Client.Technology.Headquarters;
using Client.Technology.Tree;
using Client.Tests.Support;
using ZRGame.Downloads;

namespace Client.Tests.Technology;

public sealed class LevelUpTests : InterfaceTest
{
    public LevelUpTests()
    {
        // Windows here show unit and defence models, so the asset system is started before any of
        // them opens.
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { level = 30 };
        save.building = new() { commandLevel = 2 };
        (save.troops, save.defences, save.events, save.shelterTasks) = ([], [], [], []);
        (save.stat, save.loginReward, save.achievements, save.pvpEnemies, save.pvpLogs) = (new(), new(), [], [], []);
    }

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    /// <summary>The first level that opens a defence beside its unit types.</summary>
    static ICommandConfItem LevelWithADefence() =>
        Enumerable
            .Range(2, 9)
            .Select(Data.GetCommandConfItem)
            .First(level => level.GetUnlockDefence().Count > 0 && level.GetUnlockBlueprintWithUnit().Count > 0);

    /// <summary>
    /// Takes a level of 2 or more, because the level before it is looked up for the comparison. No
    /// time passes here, so the cards are created but still hidden on return.
    /// </summary>
    static UIWindowCommandUnlock Open(ICommandConfItem level)
    {
        var screen = UIWindowWrapper.GetWindow<UIWindowCommandUnlock>(null, CanvasNames.Over);
        screen.Open(level, Data.GetCommandConfItem(level.GetLevel() - 1));
        return screen;
    }

    [Fact]
    public void Reaching_a_level_that_unlocks_a_newbie_gift_flags_that_gift_alone_as_unseen()
    {
        var gifts = Data.GetNewbieGiftUnlockCommandList();
        // Level 1 is skipped because the pop-up needs a level before it; the plain level is the
        // first from 2 on that is missing from the gift list.
        int giftLevel = gifts.First(level => level > 1);
        int plainLevel = Enumerable.Range(2, 20).First(level => !gifts.Contains(level));
        var (cache, account) = (DataCache.GetInstance(), DataCenter.GetInstance().GetAccountId());
        // The cache may hold marks from earlier runs, and a leftover one would make both checks
        // below meaningless.
        foreach (int level in new[] { giftLevel, plainLevel })
            cache.SetString(account, "NewbieGiftUnlockLevel_" + level, null);

        // The plain level goes first, so its missing mark is checked before the gift level writes
        // anything.
        Open(Data.GetCommandConfItem(plainLevel));
        Assert.Null(cache.GetString(account, "NewbieGiftUnlockLevel_" + plainLevel));
        Open(Data.GetCommandConfItem(giftLevel));
        Assert.Equal("1", cache.GetString(account, "NewbieGiftUnlockLevel_" + giftLevel));
    }

    [Fact]
    public void The_pop_up_saves_the_device_cache_once_for_all_its_cards()
    {
        var level = LevelWithADefence();
        // Saves is a running count on a shared object, so only the difference from this starting
        // value says anything.
        int saves = DataCache.GetInstance().Saves;
        Open(level);
        // Two seconds for each card and four to spare: three units and one defence make 2 * 4 + 4
        // = 12 seconds, enough for the whole row.
        Player.Advance(2 * (level.GetUnlockBlueprintWithUnit().Count + level.GetUnlockDefence().Count) + 4);
        Assert.Equal(saves + 1, DataCache.GetInstance().Saves);
        var unit = level.GetUnlockBlueprintWithUnit()[^1];
        // A newly built DataCache has to load its content, so finding the last unit's mark there
        // proves that the single save came after the marks were set, not merely that they are in
        // memory.
        Assert.Equal(
            "1",
            new DataCache().GetString(
                DataCenter.GetInstance().GetAccountId(),
                UnlockMarks.Key(UnlockMarks.Tree, unit.GetUnitId(), unit.GetLevel())
            )
        );
    }

    [Fact]
    public void Cards_come_one_by_one_and_the_commit_only_after_the_last()
    {
        var level = LevelWithADefence();
        var screen = Open(level);
        int types = level.GetUnlockBlueprintWithUnit().Count;
        int cards = types + level.GetUnlockDefence().Count;
        Assert.Equal(cards, screen.m_unlockUnitSmallIconInstance.Count);
        // Units come first and defences after them, which makes the last item a defence for a
        // level chosen by LevelWithADefence.
        Assert.IsAssignableFrom<IDefenceConfItem>(screen.m_unlockShowModelItems[^1]);
        Assert.All(screen.m_unlockUnitSmallIconInstance, card => Assert.False(card.ActiveSelf));

        // The heading of the new items waits for the first of them.
        Player.Advance(2.9f);
        // The first card is due at about three seconds: at 2.9 nothing shows yet, and at 3.1 both
        // the card and its heading do.
        Assert.False(screen.text4.SceneObject.ActiveSelf);
        Player.Advance(0.2f);
        Assert.Single(screen.m_unlockUnitSmallIconInstance, card => card.ActiveSelf);
        Assert.True(screen.text4.SceneObject.ActiveSelf);
        Assert.False(IsShown(screen.commitButton));
        int runs = 0;
        // The handler counts its calls, so the test can tell a press that was ignored from one
        // that went through.
        screen.SetUpgradeHandler(() => runs++);
        // Before the commit shows, the back key does nothing.
        screen.OnClickPiontCommit();
        Assert.Equal(0, runs);

        // Each further card takes two seconds, so this span outlasts the rest of the row and
        // brings up the commit button.
        Player.Advance(2 * cards);
        Assert.True(IsShown(screen.commitButton));
        Assert.False(IsShown(screen.effectMask));
        var unit = level.GetUnlockBlueprintWithUnit()[0];
        long account = DataCenter.GetInstance().GetAccountId();
        // Showing a unit's card leaves two marks under the account, one with the prefix
        // UnlockUnit_ and one with UnlockUnitCreate_, both keyed by unit id and level.
        Assert.Equal(
            "1",
            DataCache.GetInstance().GetString(account, $"UnlockUnit_{unit.GetUnitId()}_{unit.GetLevel()}")
        );
        Assert.Equal(
            "1",
            DataCache.GetInstance().GetString(account, $"UnlockUnitCreate_{unit.GetUnitId()}_{unit.GetLevel()}")
        );

        // Pressed twice on purpose: the first press closes the pop-up and runs the handler, the
        // second must not run it again.
        screen.OnClickPiontCommit();
        screen.OnClickPiontCommit();
        Assert.Equal(1, runs);
        Assert.False(UIWindowCommandUnlock.IsOpen);
    }

    /// <summary>
    /// The cards come to the places of the whole row, from its middle outwards: those come so far stand about the row's
    /// middle, never more than half a card and its gap aside, rather than at the left of a row still half empty.
    /// </summary>
    [Fact]
    public void The_cards_come_from_the_middle_of_their_row()
    {
        // The level with the most cards gives the longest row; with fewer than three, growing from
        // the middle could hardly be told from growing from the left.
        var level = Enumerable.Range(2, 9).Select(Data.GetCommandConfItem).MaxBy(OfCards)!;
        Assert.True(OfCards(level) >= 3, "no level opens three cards");
        var screen = Open(level);
        var cards = screen.m_unlockUnitSmallIconInstance;
        Player.Advance(2.5f);
        // Taken at 2.5 seconds, while no card shows yet: the hidden cards already have their
        // places, so this is the middle of the finished row.
        float middle = Across(cards).Center.X;
        float allowed = 0;
        for (int shown = 1; shown <= cards.Count; shown++)
        {
            // The first step leads from 2.5 to 3.1 seconds, just past the first card; each later
            // step of two seconds brings exactly one more.
            Player.Advance(shown == 1 ? 0.6f : 2);
            var come = cards.Where(card => card.ActiveSelf).ToList();
            Assert.Equal(shown, come.Count);
            var span = Across(come);
            // Set once, from the first card alone, so the tolerance is the width of a single card
            // and does not grow with the row.
            allowed = allowed > 0 ? allowed : span.Width;
            Assert.True(
                Math.Abs(span.Center.X - middle) <= allowed,
                $"{shown} of {cards.Count} cards stand from {span.XMin} to {span.XMax}, about {middle}"
            );
        }

        static int OfCards(ICommandConfItem level) =>
            level.GetUnlockBlueprintWithUnit().Count + level.GetUnlockDefence().Count;

        // The smallest rectangle around all the given cards. The sequence must not be empty, since
        // Aggregate without a seed throws on one.
        static Rect Across(IEnumerable<SceneObject> cards) =>
            cards
                .Select(card => card.GetUIRect().ScreenArea)
                .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    [Fact]
    public void The_defence_shown_last_offers_only_the_way_back()
    {
        var level = LevelWithADefence();
        var screen = Open(level);
        int last = screen.m_unlockShowModelItems.Count - 1;
        // The index goes in with the item because the front and next buttons move from that
        // position; at the last one there is nothing further to offer.
        screen.OnClickUnlockUnitSmallIcon(screen.m_unlockShowModelItems[last], last);
        Assert.True(screen.unlockUnitShowAnchor.ActiveSelf);
        Assert.False(screen.skillAnchor.ActiveSelf);
        Assert.True(IsShown(screen.frontButton));
        Assert.False(IsShown(screen.nextButton));
        // A defence shows its own rows alone, in a block as tall as they are, under a header without quality or level.
        var defence = (IDefenceConfItem)screen.m_unlockShowModelItems[last];
        Assert.Equal(defence.GetModelName(), screen.unitModelName.m_label!.Text);
        Assert.False(screen.unitQualityIcon.SceneObject.ActiveSelf);
        Assert.False(screen.unitLevel.SceneObject.ActiveSelf);
        RowsShown(screen, defence.GetPropertyList().Count);

        // One step back lands on the last unit, which has skills and a following item, so the
        // parts hidden for the defence must return.
        screen.frontButton.Click();
        Assert.True(screen.skillAnchor.ActiveSelf);
        Assert.True(IsShown(screen.nextButton));
        // Every bar row of the unit, the last included, has its bar and its number.
        var unit = (IUnit2ConfItem)screen.m_unlockShowModelItems[last - 1];
        // Only ids starting with P_ are drawn as bars; the other properties fill a row without
        // one, so bars can be fewer than rows.
        var bars = unit.GetTroopUnitPropertyList().Where(id => id.StartsWith("P_", StringComparison.Ordinal)).ToList();
        Assert.InRange(bars.Count, 1, screen.propertySliders.Count);
        RowsShown(screen, unit.GetTroopUnitPropertyList().Count);
        Assert.Equal(unit.GetLevel().ToString("D2", CultureInfo.InvariantCulture), screen.unitLevel.m_label!.Text);
        Assert.True(screen.unitLevel.SceneObject.ActiveSelf);
        Assert.Equal(
            ZR.GetSingleton<ILanguageAdapter>().GetUnitInfo(unit.GetUnitId()),
            screen.unitHistoryDesc.m_label!.Text
        );
        // The numbers count to their values.
        Player.Advance(2);
        // The label shows the value rounded down and without decimals, so 12.7 would read 12. The
        // last bar is the one checked, as a row dropped at the end would show there.
        Assert.Equal(
            ((int)MathF.Floor(float.Parse(unit.GetUnitPropertyCur(bars[^1])!, CultureInfo.InvariantCulture))).ToString(
                CultureInfo.InvariantCulture
            ),
            screen.propertyProgressValueLists[bars.Count - 1].m_label!.Text
        );

        // The back key closes the show first, and leaves the screen up.
        AndroidEscape.Instance.Process();
        // The escape key is handled in layers: this press takes away only the detail view, and the
        // pop-up beneath stays open.
        Assert.False(screen.unlockUnitShowAnchor.ActiveSelf);
        Assert.True(UIWindowCommandUnlock.IsOpen);
    }

    /// <summary>
    /// State 1 is the case where the reward is still announced, state 2 the one where it no longer
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_level_says_what_it_brings_beside_its_cards(int achievementState, bool told)
    {
        // The headquarters' achievement at its first level, which the third headquarters level reaches.
        var save = DataCenter.GetInstance().GetDataSave();
        save.achievements =
        [
            [
                new()
                {
                    achievementId = 4,
                    achievementLevel = 1,
                    achievementState = achievementState,
                    achievementProgress = 3,
                },
            ],
        ];
        // The levels are fixed at 2 and 3 because the achievement set up above belongs to that
        // step; the check below guards the test against a configuration in which stamina no longer
        // rises.
        var (before, after) = (Data.GetCommandConfItem(2), Data.GetCommandConfItem(3));
        Assert.True(after.GetPlayerCost() > before.GetPlayerCost(), "the third level no longer adds stamina");
        var screen = UIWindowWrapper.GetWindow<UIWindowCommandUnlock>(null, CanvasNames.Over);
        screen.Open(after, before);

        string brings = screen.bringsText.m_label!.Text;
        Assert.Contains($"up to {after.GetPlayerCost()} (was {before.GetPlayerCost()})", brings);
        // A reward already paid is not promised again.
        Assert.Equal(told, brings.Contains("Master Builder", StringComparison.Ordinal));
        // The amount is the achievement's reward, so it must appear and vanish together with the
        // achievement's name.
        Assert.Equal(told, brings.Contains("3,000K", StringComparison.Ordinal));
    }

    /// <summary>Every level's cards hold their type and name, "Self-Propelled Gun" too, inside the card.</summary>
    [Fact]
    public void Every_card_of_every_level_holds_its_words()
    {
        // The query runs lazily, so the cards of one level are measured before the pop-up opens
        // for the next. Hidden labels are included, because no time passes and the cards have not
        // appeared yet.
        var overflowing =
            from levelId in Enumerable.Range(2, 9)
            let screen = Open(Data.GetCommandConfItem(levelId))
            from card in screen.m_unlockUnitSmallIconInstance
            from label in card.GetComponentsInChildren<Label>(includeInactive: true)
            where label.Text != "" && label.Overflows
            select $"{levelId}: {label.Text}";
        Assert.Empty(overflowing.ToList());
    }

    /// <summary>The first rows of the property block show, no others, and the block is as tall as they are.</summary>
    static void RowsShown(UIWindowCommandUnlock screen, int rows)
    {
        // The count alone would accept gaps; together with the check on the first rows it proves
        // that the visible ones are exactly those at the top.
        Assert.Equal(rows, screen.propertyTitleLists.Count(title => title.SceneObject.ActiveSelf));
        Assert.All(screen.propertyTitleLists.Take(rows), title => Assert.True(title.SceneObject.ActiveSelf));
        // Each row adds one row height, and the room is counted twice, for both edges: three rows
        // need 3 * PropertyRowHeight + 2 * PropertyRoom.
        Assert.Equal(
            rows * UIWindowCommandUnlock.PropertyRowHeight + 2 * UIWindowCommandUnlock.PropertyRoom,
            screen.unitPropertyBackground.Size.Y
        );
    }
}
