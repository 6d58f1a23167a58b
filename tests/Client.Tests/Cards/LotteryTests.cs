/*
 * Exercises the card lottery window inside a loaded home base, mostly by what the player can see
 * and tap. Open brings the base up at a chosen HQ level and opens the window through its developer
 * entry; the tests then read the window, its card items and its chest models. Two tests run a
 * purchase by building an OnClickChestEvent themselves and calling its commit method, and the
 * successful one also needs a ServedPlayer to answer it. The last two check what a revealed card's
 * template holds and how drawn blueprints are recorded in the profile.
 */
using Client.Cards;
using Client.Cards.Lottery;
using Client.DevTools.Windows;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Cards;

/// <summary>The card lottery over the base: its list, a chest's rise, its purchase and opening, and the blueprint marks.</summary>
public sealed class LotteryTests : InterfaceTest
{
    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static UIWindowCardLottery Lottery => UIWindowWrapper.GetWindow<UIWindowCardLottery>();

    /// <summary>
    /// Set by the purchase test alone, since the others need no answering side; it stays null
    /// elsewhere, which is why Dispose calls it conditionally.
    /// </summary>
    ServedPlayer? served;

    public override void Dispose()
    {
        // The served player goes before the base class tears down the interface it was working
        // with.
        served?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The level must be loaded first, because it decides which chests are offered. The steps let
    /// the base come up before the window opens over it, and the fades are run out so that taps and
    /// text checks meet a settled screen.
    /// </summary>
    void Open(int level)
    {
        HomeViews.Load(level);
        Player.Step(3);
        DeveloperWindows.Get("Card lottery")!.Open();
        LetFadesEnd();
    }

    [Fact]
    public void The_offered_kinds_come_first_and_the_locked_ones_tell_their_level()
    {
        // Level 3 offers two kinds of chest, level 6 three and level 9 four.
        Open(3);
        Assert.True(UIWindowCardLottery.IsOpen);
        Assert.Equal(2, Lottery.GetCardItemLists().Count);
        Assert.Equal(
            [true, true, false, false],
            Lottery.anchors.Select(slot => slot.GetComponentInChildren<UICardListItem>() is not null)
        );
        foreach (
            string text in (string[])
                ["LV 1", "LV 2", "LV 3", "LV 4", "20", "60", "Unlocks at HQ level 6", "Unlocks at HQ level 9"]
        )
            Assert.True(Player.Shows(text), text);
        var chests = Lottery.GetChestInstantiates().ToList();
        Assert.Equal(4, chests.Count);
        // Each item shows what its chest's camera films.
        var first = chests[0].GetComponentInChildren<Camera>()!;
        Assert.True(first.IsRunning);
        Assert.NotNull(first.TargetTexture);
        Assert.Same(first.TargetTexture, Lottery.GetCardItemLists()[0].GetTexture().Texture);

        // Closing only deactivates the chest models: the same four instances must come back,
        // active, when the window is opened again.
        Lottery.Close();
        LetFadesEnd();
        Assert.False(UIWindowCardLottery.IsOpen || chests.Exists(chest => chest.ActiveSelf));
        Lottery.Open(Camera.Main);
        LetFadesEnd();
        Assert.Equal(chests, Lottery.GetChestInstantiates());
        Assert.True(chests.TrueForAll(chest => chest.ActiveSelf));
    }

    [Fact]
    public void A_touched_chest_asks_first_and_a_cancel_gives_the_buttons_back()
    {
        Open(9);
        var item = Lottery.GetCardItemLists()[0];
        Player.Tap(item.GetPurchase().SceneObject);
        Player.Advance(1);
        // One tap switches off the purchase button of every item, not just the tapped one, so a
        // second chest can't be asked for while the question is up.
        Assert.False(Lottery.GetCardItemLists().Exists(other => other.GetPurchase().Enabled));
        Player.Tap("CANCEL");
        LetFadesEnd();
        Assert.True(Lottery.GetCardItemLists().TrueForAll(other => other.GetPurchase().Enabled));
        Assert.Null(GameUIBlueprintChest3.UIBlueprintChestWnd);
    }

    [Fact]
    public void Too_few_medals_buy_nothing_and_say_so()
    {
        Open(1);
        // The chest costs 20 medals, so 5 fall short. Committing directly skips the tap and the
        // question, which leaves the medal check as the thing under test.
        Save.player.medal = 5;
        var item = Lottery.GetCardItemLists()[0];
        var chest = new OnClickChestEvent(
            ZR.GetSingleton<IDataAdapter>().GetBoxConfItem(2),
            2,
            item,
            Lottery.GetChestInstantiates()[0],
            Lottery
        );
        chest.OnComitClickImplement();
        Player.WaitForText("You do not have enough medals.");
        Assert.Null(GameUIBlueprintChest3.UIBlueprintChestWnd);
    }

    [Fact]
    public void A_bought_chest_opens_card_by_card_and_the_lottery_closes_after_the_last()
    {
        Open(1);
        // The base's data centre is the one that logs in.
        served = new ServedPlayer();
        int before = Save.player.medal;
        var item = Lottery.GetCardItemLists()[0];
        var chest = new OnClickChestEvent(
            ZR.GetSingleton<IDataAdapter>().GetBoxConfItem(2),
            2,
            item,
            Lottery.GetChestInstantiates()[0],
            Lottery
        );
        chest.OnComitClickImplement();
        // The chest window appears only once the answer has come back, so the client is pumped
        // until then.
        served.Client.PumpUntil(() => GameUIBlueprintChest3.UIBlueprintChestWnd is not null);
        // The bought chest's card steps forward, and settles back among the others once it has.
        var card = item.GetComponent<Animator>()!;
        Assert.Equal(OnClickChestEvent.BoughtState, card.StateName);
        Player.Advance(1);
        Assert.Equal("Idle", card.StateName);
        Assert.Equal(1f, item.SceneObject.LocalScale.X, 0.01f);
        var stage = Lottery.GetChestInstantiates()[0].GetComponentInChildren<Animator>();
        // The number of cards is not fixed, so the loop runs until COLLECT shows. The wait accepts
        // either text, because after the last card no further "Click to continue" comes and
        // waiting for that alone would time out.
        while (!Player.Shows("COLLECT"))
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || Player.Shows("COLLECT"), seconds: 20);
            Player.TapAt(new Vector2(100, 300));
        }
        // With the last card out, the chest shuts and sways at rest.
        Player.Advance(1);
        Assert.True(stage.IsAlive() && stage.IsInState("Idle"), stage?.StateName);
        Player.Tap("COLLECT");
        LetFadesEnd();
        Assert.False(UIWindowCardLottery.IsOpen);
        Assert.Null(GameUIBlueprintChest3.UIBlueprintChestWnd);
        // Twenty medals paid, and up to two won back.
        Assert.InRange(Save.player.medal, before - 20, before - 18);
    }

    [Fact]
    public void A_revealed_card_has_the_flourish_and_the_state_of_every_quality()
    {
        Open(1);
        var template = Lottery.unitBlueprintChipObj;
        var card = template.Instantiate(template.Parent);
        var animator = card.GetComponent<Animator>()!;
        foreach (var (child, state) in OnClickChestEvent.QualityFlourishes)
        {
            // A child that is missing counts as active here, so the check fails both for a
            // flourish that is absent and for one that starts switched on.
            Assert.False(card.Find(child)?.ActiveSelf ?? true, child);
            Assert.True(animator.Play(state), state);
        }
        card.Destroy();
    }

    /// <summary>
    /// Only "2" survives a draw; an absent mark, "0" and "1" all end as "1".
    /// </summary>
    [Theory]
    [InlineData(null, "1")]
    [InlineData("0", "1")]
    [InlineData("1", "1")]
    [InlineData("2", "2")]
    public void Drawn_blueprints_are_marked_new_unless_already_seen(string? before, string after)
    {
        var profile = ProfileData.Instance;
        profile.SetBlueprintState(7, 1, before!);
        // The two lists are read side by side, so 7 and 1 together name the same entry that was
        // set above.
        OnClickChestEvent.SetBlueprintState([7], [1]);
        Assert.Equal(after, profile.GetString(ProfileData.GetBlueprintStateKeyString(7, 1)));
    }
}
