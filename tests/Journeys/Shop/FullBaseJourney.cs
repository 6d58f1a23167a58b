/*
 * Drives a guest account through the mailbox, the honours window and the warehouse when they hold
 * extreme amounts. Play first overwrites the save and has the server send the letters, and only
 * then enters the base and calls the three visits in turn, each of which closes the windows that
 * the next tap must not find in its way. The sizes are tied together: the letter count, the cards
 * per letter, the units and the hoard feed both the setup and the assertions, so a change to one
 * must be carried to the others. Besides taking pictures, it checks the claimed sums and measures
 * whether cards and labels overlap on the screen.
 */
using Client.Home.Menu;
using Client.Shop.Mail;
using Client.UI.Windows;
using Content.Army;
using Engine.Maths;
using Engine.UI;
using Server.Game;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Shop;

/// <summary>
/// The base's windows of a player late in the game, by clicks: a mailbox of letters with many cards, the letter with
/// the most of them claimed, the honours with every state, and a warehouse full to the brim.
/// </summary>
sealed class FullBaseJourney : GameJourney
{
    /// <summary>
    /// Letters are numbered from 0, so the newest is 26, and 26 % 9 + 1 gives it the full nine
    /// cards. With 28, the newest would be 27, with a single card, and the count asserted in
    /// ReadTheMail would fail.
    /// </summary>
    const int Letters = 27;
    const int Plenty = 9_999_999;

    /// <summary>Research points of a unit that a player kept: a few levels' worth.</summary>
    const int Hoard = 450;

    /// <summary>
    /// Asked of the gate at each use, so that comparisons after a claim read the current save.
    /// </summary>
    static DataSave Save => Gate.GetDataSave();

    /// <summary>
    /// The same six ids fill the letters' research cards and are checked after the claim. The nine
    /// cards expected of the newest letter are these six and three others.
    /// </summary>
    static readonly List<int> Units = [.. Roster.Troops.Take(6).Select(unit => unit.Id)];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            (save.player.level, save.building.commandLevel) = (30, 10);
            (save.player.money, save.player.medal) = (Plenty, 99_999);
            save.loginReward.status.Clear();
            // Gives the letter's units a known start, on which the sum checked after the claim
            // rests.
            foreach (var unit in Roster.All)
                save.researchPoints[unit.Id] = Hoard;
            foreach (var unit in Roster.Troops)
                save.blueprints[unit.Id] = Enumerable
                    .Range(1, 3)
                    .ToDictionary(
                        grade => grade,
                        grade => new DataSave.Blueprint
                        {
                            unitId = unit.Id,
                            grade = grade,
                            count = 9_999,
                            total = 9_999,
                        }
                    );
            // The keys are copied first, so that the loop does not walk the collection it writes
            // to. Groups that the save lacks are not added.
            foreach (var group in save.elitePoints.Keys.ToList())
                save.elitePoints[group] = Plenty;
            // Groups 0, 3, 6 and so on stay wholly unreached; the others have level 0 claimed,
            // level 1 reached and the rest unreached. The reached levels are what the base
            // announces with medals, so the visits pass those pop-ups before they tap the menu.
            foreach (var (index, levels) in save.achievements.Index())
            foreach (var (level, one) in levels.Index())
                one.achievementState =
                    index % 3 == 0 ? DataSave.Achievement.Unreached
                    : level == 0 ? DataSave.Achievement.Claimed
                    : level == 1 ? DataSave.Achievement.Reached
                    : DataSave.Achievement.Unreached;
        });
        SendLetters();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        MedalPopups.PassAll(Player);

        ReadTheMail();
        SeeTheHonours();
        SeeTheWarehouse();
    }

    void SeeTheHonours()
    {
        MedalPopups.PassAll(Player);
        Player.Tap(Window<UIWindowHome>().achievementButton);
        var window = Window<Client.Shop.Achievements.UIWindowAchievement>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("full-honours-top");
        var list = window.achieveItemAnchor.SceneObject.GetComponentInParents<ScrollView>()!;
        // Position 0 is the list's bottom and 1 its top.
        list.VerticalPosition = 0;
        Player.Advance(0.5f);
        Look("full-honours-bottom");
        Player.Tap("DETAILS");
        Player.Advance(1.5f);
        Look("full-honour-details");
        Player.Tap(Window<Client.Shop.Achievements.UIWindowAchievementInfo>(CanvasNames.Over).exitButton!);
        Player.Advance(1);
        Player.Tap(window.exitButton!);
        Player.Advance(1);
    }

    void SeeTheWarehouse()
    {
        MedalPopups.PassAll(Player);
        Player.Tap(Window<UIWindowHome>().warehouseButton);
        var window = Window<Client.Cards.Warehouse.UIWindowCardWarehouseResearchPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        var story = UIMain
            .GetInstance()
            ?.Get<Client.WorldMap.Windows.UIWindowStory>(nameof(Client.WorldMap.Windows.UIWindowStory));
        // A story that is missing or hidden ends the loop before its first tap. The limit of ten
        // keeps a talk that does not close from holding the journey forever.
        for (int clicks = 0; clicks < 10 && story is { SceneObject.ActiveInHierarchy: true }; clicks++)
        {
            Player.TapAt(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.55f));
            Player.Advance(0.6f);
        }
        Player.Advance(1);
        Look("full-warehouse-research");
        // Measured while the research tab is still open, since the check takes only cards that are
        // active on the screen.
        TheCountsClearTheBadges();
        Player.Tap("Elite Points");
        Player.Advance(1.5f);
        Look("full-warehouse-elite");
        Player.Tap("Blueprints");
        Player.Advance(1.5f);
        Look("full-warehouse-blueprints");
        TheCountsClearTheLevels();
    }

    void ReadTheMail()
    {
        var menu = Window<UIWindowHome>();
        var mailbox = Window<UIWindowMail>();
        Player.Tap(menu.mailButton);
        Player.WaitUntil(() => Player.Shows(Title(Letters - 1)), 10, "the newest of the letters");
        Player.Advance(1);
        Look("full-mailbox-top");
        var list = mailbox.mailList.mailItemAnchor.SceneObject.GetComponentInParents<ScrollView>()!;
        list.VerticalPosition = 0;
        Player.Advance(0.5f);
        Look("full-mailbox-bottom");
        // Back to the top, where the newest letter's row is tapped next.
        list.VerticalPosition = 1;
        Player.Advance(0.5f);

        Player.Tap(Title(Letters - 1));
        var letter = Window<UIWindowMailContent>(CanvasNames.Over);
        Player.WaitUntil(() => letter.reciveButton.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("full-letter-many-cards");
        SlideToTheLastCard(letter);
        Assert.Equal(9, letter.LstReward.Count);
        // Read just before the claim, because medals passed earlier may have paid the player; the
        // check at the end then sees the letter's pay alone.
        int money = Save.player.money;
        int medals = Save.player.medal;
        Player.Tap(letter.reciveButton);
        Player.WaitUntil(() => Save.player.medal != medals, 10, "the letter's pay");
        // The wait grows with the number of cards: nine cards give ten seconds.
        Player.Advance(letter.LstReward.Count + 1);
        Look("full-letter-claimed");
        Player.Tap(letter.exitButton!);
        Player.Advance(1);
        Player.Tap(mailbox.exitButton!);
        Player.Advance(1);
        // What the cards showed is what the server paid, the cards slid out of view among it.
        Assert.Equal((money + 1_250_000, medals + 1500), (Save.player.money, Save.player.medal));
        Assert.All(Units, unit => Assert.Equal(Hoard + 12_000, Save.researchPoints[unit]));
    }

    /// <summary>The row of cards begins inside the letter, and a drag brings its last card whole into view.</summary>
    void SlideToTheLastCard(UIWindowMailContent letter)
    {
        var view = letter.attachmentSlide.SceneObject.GetUIRect().ScreenArea;
        // Measured anew at each call, as a drag moves the cards while the letter's view stays put.
        Rect Card(int index) => letter.LstReward[index].SceneObject.GetUIRect().ScreenArea;
        Assert.True(Card(0).Min.X >= view.Min.X - 1, $"the first card {Card(0)} begins outside the letter {view}");
        var last = letter.LstReward.Count - 1;
        // Without a row wider than the view, the drags below would prove nothing.
        Assert.True(Card(last).Max.X > view.Max.X, "the letter's cards all fit: it shows no slide");
        // Each drag spans 80% of the view's width, from right to left: 400 pixels in a view of
        // 500. Four drags at most, and one pixel of tolerance for rounding.
        for (int drags = 0; drags < 4 && Card(last).Max.X > view.Max.X + 1; drags++)
        {
            Player.Drag(
                view.Center + new Vector2(view.Size.X * 0.4f, 0),
                view.Center - new Vector2(view.Size.X * 0.4f, 0)
            );
            Player.Advance(1);
        }
        Assert.True(
            Card(last).Max.X <= view.Max.X + 1,
            $"the last card {Card(last)} stays past the letter's edge {view}"
        );
        Look("full-letter-last-cards");
    }

    /// <summary>A research card's count of three digits and more stands clear of its side's badge.</summary>
    static void TheCountsClearTheBadges()
    {
        var cards = SceneObject
            .FindComponents<Client.Troops.Items.UIWarehouseResearchItem>()
            .Where(card =>
                card.researchPointCount.SceneObject.ActiveInHierarchy && card.faction1.SceneObject.ActiveInHierarchy
            )
            .ToList();
        // An empty list would let the loop below pass without measuring a card.
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            var count = card.researchPointCount.m_label!.UIRect.ScreenArea;
            var badge = card.faction1.SceneObject.GetUIRect().ScreenArea;
            Assert.False(count.Overlaps(badge), $"the count {count} runs under its card's badge {badge}");
        }
    }

    /// <summary>A blueprint card's words of points stand clear of its level, the highest level's among them.</summary>
    static void TheCountsClearTheLevels()
    {
        // In the label's own units; it is scaled to screen pixels below.
        const float MinimumGap = 6;
        var cards = SceneObject
            .FindComponents<Client.Troops.Items.UIWarehouseCardItem>()
            .Where(card => card.blueprintCount.SceneObject.ActiveInHierarchy)
            .ToList();
        // Makes sure that the widest case, a level of two digits, is among the cards measured.
        Assert.Contains(cards, card => card.unitLevel.m_label!.Text == ZRData.Texts.Amounts.Level(10));
        foreach (var card in cards)
        {
            var (count, level) = (card.blueprintCount.m_label!, card.unitLevel.m_label!);
            // The left edge of the count's words, taken as set against the right edge of their
            // box. The preferred width is reduced by the font's shrinking, then scaled to the
            // screen. With a right edge of 500, a width of 120, a font of 24 shown at 18 and a
            // scale of 2, the words take 180 pixels and begin at 320. A level that begins at 200
            // and is 50 wide ends at 300, which leaves 20 pixels against a needed 12.
            var words =
                count.UIRect.ScreenArea.Max.X
                - count.PreferredWidth
                    * count.ShownFontSize
                    / count.FontSize
                    * count.UIRect.ScreenArea.Size.X
                    / count.UIRect.Size.X;
            var levelEnd =
                level.UIRect.ScreenArea.Min.X
                + level.PreferredWidth * level.UIRect.ScreenArea.Size.X / level.UIRect.Size.X;
            // A space's width apart at the least, so that the figure does not read as the level's last digits.
            var gap = MinimumGap * level.UIRect.ScreenArea.Size.X / level.UIRect.Size.X;
            Assert.True(
                words - levelEnd >= gap,
                $"\"{count.Text}\" runs into \"{level.Text}\" on {card.SceneObject.Path}"
            );
        }
    }

    /// <summary>
    /// The class is written as Shop.Letters because the constant Letters hides its name here.
    /// </summary>
    void SendLetters() =>
        Shop.Letters.SendMany(
            Server,
            Gate.GetAccountId(),
            Letters,
            Title,
            "Supplies for the front, with the staff's thanks.",
            letter => Reward.FormatList(Cards(letter))
        );

    /// <summary>A letter's cards: more of them the newer the letter, up to every kind of card and six units' points.</summary>
    static IEnumerable<Reward> Cards(int letter)
    {
        List<Reward> cards =
        [
            new(RewardType.Money, 1_250_000),
            new(RewardType.Medal, 1500),
            new(RewardType.ElitePoint, 450) { UnitGroup = 1 },
            .. Units.Select(unit => new Reward(RewardType.ResearchPoint, 12_000) { UnitId = unit }),
        ];
        // The count wraps after nine: letter 0 carries the cash alone, letter 8 the nine cards,
        // letter 9 the cash alone again, and letter 26 the nine once more.
        return cards.Take(letter % cards.Count + 1);
    }

    static string Title(int letter) => $"Supplies number {letter}";
}
