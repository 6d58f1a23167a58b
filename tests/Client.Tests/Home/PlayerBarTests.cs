using Client.Tests.Support;
using Client.UI.PlayerBar;
using Client.UI.Views;
using Client.UI.Widgets;

namespace Client.Tests.Home;

public sealed class PlayerBarTests : InterfaceTest
{
    public PlayerBarTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 4,
            cost = 10,
            newbieStatus = 120,
        };
        save.building = new() { commandLevel = 3 };
        save.stat = new();
    }

    static string Caption(Button button) =>
        button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)?.Text ?? "";

    [Fact]
    public void The_way_home_has_a_caption_of_its_own()
    {
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfoPreview>();
        bar.Open();
        Player.Step();
        Assert.Equal("My base", Caption(bar.backBaseButton));
        Assert.Equal("Ranking", Caption(bar.rankButton));
    }

    [Theory]
    [InlineData(2, 1, "66.7%")]
    [InlineData(1, 0, "100%")]
    [InlineData(0, 0, "0%")]
    public void Win_rates_have_one_decimal(int wins, int losses, string shown) =>
        Assert.Equal(shown, UIWindowPlayerSuspension.WinRate(wins, losses));

    /// <summary>
    /// Across the daily refresh the countdowns run to the next one: just before it, minutes (with the few minutes'
    /// lag behind the server); just after it, never more than a day, though the lag has not yet run out. The stamina's
    /// refill and the garrison posts' new offer come at the one turn of the day, and count down alike.
    /// </summary>
    [Theory]
    [InlineData(-SecondsPerDay + 120, 420, null)]
    [InlineData(-60, SecondsPerDay - 1, "23h 59m")]
    [InlineData(-SecondsPerDay / 2, SecondsPerDay / 2 + 300, "12h 5m")]
    [InlineData(-SecondsPerDay - 310, 0, null)]
    public void The_countdowns_to_the_day_turn_cross_the_daily_refresh(int refreshedAgo, int remain, string? shown)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        int now = DataCenter.GetInstance().GetServerTime();
        save.player.costRefreshTime = save.player.shelterTaskRefreshTime = save.ToDailyClock(now) + refreshedAgo;
        int left = UIWindowPlayerInfo.GetCostRecoverRemianTime();
        Assert.InRange(left, int.Max(0, remain - 2), remain);
        Assert.InRange(new ShelterConfItem(1).GetRemianTime(), int.Max(0, remain - 2), remain);
        if (shown != null)
            Assert.Equal(shown, ZR.GetSingleton<IUIGetData>().GetClockString(left).Trim());
    }

    const int SecondsPerDay = 86400;

    /// <summary>
    /// A level-up's chest is paid as the server answers, and its window may wait behind the daily drop: the bar keeps
    /// the chest's cash and medals off its figures from the answer on, also while the daily drop's own cards hold
    /// theirs, and shows them once the level-up's cards have been seen.
    /// </summary>
    [Fact]
    public void A_level_up_chest_stays_off_the_bar_until_its_window_holds_it()
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        (player.money, player.medal) = (1308, 8);
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        bar.Open();
        Player.Step();
        List<RewardEntry> chest = [new(RewardEntry.Money, 1268), new(RewardEntry.Medal, 8)];

        Client.Cards.HeldCash.AwaitShowing(chest);
        Assert.Equal((40, 0), (bar.ShownMoney, bar.ShownMedals));

        player.money += 500;
        var daily = Client.Cards.HeldCash.Hold([new(RewardEntry.Money, 500)]);
        Assert.Equal((40, 0), (bar.ShownMoney, bar.ShownMedals));
        daily.ShowAll();
        Assert.Equal((540, 0), (bar.ShownMoney, bar.ShownMedals));

        var cards = Client.Cards.HeldCash.Hold(chest);
        Client.Cards.HeldCash.StopAwaiting();
        Assert.Equal((540, 0), (bar.ShownMoney, bar.ShownMedals));
        cards.ShowAll();
        Assert.Equal((1808, 8), (bar.ShownMoney, bar.ShownMedals));
    }

    [Fact]
    public void Stamina_is_sold_only_while_it_fits_under_the_maximum_and_the_day_allows()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        int room = save.GetPlayerCostMax() - save.GetPlayerCostBuyAmount();
        save.player.cost = room;
        Assert.True(UIWindowPlayerInfo.CanBuyCost());
        save.player.cost = room + 1;
        Assert.False(UIWindowPlayerInfo.CanBuyCost());
        save.player.cost = room;
        save.player.buyCost = save.GetPlayerCostBuyCountMax();
        Assert.False(UIWindowPlayerInfo.CanBuyCost());
    }

    [Fact]
    public void The_stamina_block_waits_for_the_guide()
    {
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        DataCenter.GetInstance().GetDataSave().player.newbieStatus = UIWindowPlayerInfo.CostBlockNewbieStatus - 1;
        bar.Open();
        Assert.False(bar.buyCostAnchor.ActiveSelf);
        bar.Close();
        DataCenter.GetInstance().GetDataSave().player.newbieStatus = UIWindowPlayerInfo.CostBlockNewbieStatus;
        bar.Open();
        Player.Step();
        Assert.True(bar.buyCostAnchor.ActiveSelf);
        Assert.Equal("Kestrel", bar.teamInfo.playerName.m_label?.Text);
    }

    /// <summary>
    /// Each currency's plate names it beside its amount, and the caption gives way to an amount too long to stand
    /// beside it without touching, as it comes back once the amount is short again.
    /// </summary>
    [Fact]
    public void The_currencies_are_named_until_an_amount_needs_the_room()
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        (player.money, player.medal) = (1308, 8);
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        bar.Open();
        Player.Step();
        Label Caption(UIResourceBar plate) => plate.desc!.m_label!;
        Assert.Equal(("Medals", "Cash"), (Caption(bar.medalInfo).Text, Caption(bar.steelInfo).Text));
        Assert.True(Caption(bar.medalInfo).Enabled && Caption(bar.steelInfo).Enabled);
        var (caption, amount) = (Caption(bar.steelInfo).SceneObject.GetUIRect(), bar.steelInfo.value.SceneObject);
        Assert.True(
            caption.ScreenArea.XMin + Caption(bar.steelInfo).PreferredWidth
                < amount.GetUIRect().ScreenArea.XMax - amount.GetComponent<Label>()!.PreferredWidth,
            "the caption touches the amount"
        );

        player.money = 2_015_000;
        bar.UpdateSteelInfo();
        Player.Advance(2);
        Assert.False(Caption(bar.steelInfo).Enabled);
        player.money = 1308;
        bar.UpdateSteelInfo();
        Player.Advance(2);
        Assert.True(Caption(bar.steelInfo).Enabled);
    }

    /// <summary>The longest name of the widest letter shrinks to fit beside the badge's info button, not under it.</summary>
    [Fact]
    public void The_longest_name_stops_short_of_the_info_button()
    {
        DataCenter.GetInstance().GetDataSave().player.name = new string('W', ZRData.Save.NameRule.MaxLength);
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        bar.Open();
        Player.Step();
        var name = bar.teamInfo.playerName.SceneObject.GetUIRect().ScreenArea;
        var info = bar.teamInfo.playInfoButton1.SceneObject.GetUIRect().ScreenArea;
        Assert.Equal(new string('W', ZRData.Save.NameRule.MaxLength), bar.teamInfo.playerName.m_label?.Text);
        Assert.True(name.XMax <= info.XMin, $"the name {name} runs under the info button {info}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_purchase_that_went_through_sounds_like_one_yet_either_refreshes_the_block(bool result)
    {
        var sounds = new Client.Tests.Shop.SoundLog();
        ZRGame.Audio.TAudio.Initialize(sounds);
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        bar.Open();
        Player.Step();
        var save = DataCenter.GetInstance().GetDataSave();
        save.player.cost = 0;
        bar.OnAddCostCallBack(result);
        Assert.Equal(result, sounds.Played.Contains("UI_Recover01"));
        Assert.StartsWith(save.GetPlayerCostMax() + "/", bar.costValue.m_label!.Text);
    }

    /// <summary>
    /// The block counts the stamina missing to the maximum: a headquarters level that raises the maximum leaves the
    /// stamina that much below full though nothing has been spent, and the caption says what the figure counts.
    /// </summary>
    [Fact]
    public void The_stamina_block_counts_what_a_higher_maximum_leaves_missing()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.building.commandLevel = 1;
        save.player.cost = save.GetPlayerCostMax();
        save.building.commandLevel = 2;
        int max = save.GetPlayerCostMax();
        Assert.True(max > save.player.cost);
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        bar.Open();
        Player.Step();
        Assert.Equal($"{max - save.player.cost}/{max}", bar.costValue.m_label!.Text);
        Assert.Equal("Stamina missing", bar.costHintText.m_label!.Text);
    }

    [Fact]
    public void The_level_shows_a_tens_digit_only_from_ten()
    {
        var team = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().teamInfo;
        string? Sprite(UIIcon icon) => icon.m_icon.Sprite?.Name;
        team.SetPlayerLevel(9);
        Assert.False(team.levelTens.SceneObject.ActiveSelf);
        Assert.Equal(UITeamInfoSlider.GetLevelIcon(9), Sprite(team.levelSingle));
        team.SetPlayerLevel(10);
        Assert.True(team.levelTens.SceneObject.ActiveSelf);
        Assert.Equal(UITeamInfoSlider.GetLevelIcon(1), Sprite(team.levelTens));
        Assert.Equal(UITeamInfoSlider.GetLevelIcon(0), Sprite(team.levelSingle));
        team.SetPlayerLevel(7);
        Assert.False(team.levelTens.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_badge_fills_with_the_level_earned_and_stands_full_at_the_top_level()
    {
        var team = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().teamInfo;
        int need = Conf.GetInstance().PlayerExp.IndexLevel.Find(3)!.NeedExp;
        team.ShowLevel(3, need / 2, maxLevel: 30);
        Assert.Equal(0.5f, team.process.m_icon.FillAmount, 0.01f);
        team.ShowLevel(31, 0, maxLevel: 30);
        Assert.Equal(1, team.process.m_icon.FillAmount);
        Assert.Equal(UITeamInfoSlider.GetLevelIcon(3), team.levelTens.m_icon.Sprite?.Name);
        Assert.Equal(UITeamInfoSlider.GetLevelIcon(0), team.levelSingle.m_icon.Sprite?.Name);
    }

    [Theory]
    [InlineData(0, "C")]
    [InlineData(1, "B")]
    [InlineData(2, "A")]
    [InlineData(3, "S")]
    [InlineData(4, "C")]
    public void Qualities_read_as_class_letters(int quality, string letter) =>
        Assert.Equal(letter, UICommandUpgradeUnlockItemDetails.GetUnitQuality(quality));

    /// <summary>
    /// A building's name that rises under the bar's strip comes down just clear of it; one below it, or beside the
    /// strip, stays. Screen pixels, y up: the strip runs from 648 to 720.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(640, 0)]
    [InlineData(660, 16)]
    [InlineData(700, 56)]
    public void A_label_under_the_bar_comes_down_clear_of_it(float top, float down)
    {
        var strip = new Rect(0, 648, 1280, 72);
        var label = new Rect(500, top - 50, 130, 50);
        Assert.Equal(down, UIWindowPlayerInfo.DownToClearTheStrip(label, strip, gap: 4), 3);
        var beside = new Rect(1300, top - 50, 130, 50);
        Assert.Equal(0, UIWindowPlayerInfo.DownToClearTheStrip(beside, strip, gap: 4));
    }
}
