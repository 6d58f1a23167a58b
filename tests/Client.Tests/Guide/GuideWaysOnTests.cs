using Client.Guide;
using Client.Hud.Results;
using Client.Tests.Results;
using Client.WorldMap;

namespace Client.Tests.Guide;

/// <summary>The guide's hand on the way on of a level-up and of the chest that it opens.</summary>
public sealed class GuideWaysOnTests : RewardTest
{
    const int InTheGuide = 82;

    static List<SceneObject> Hands =>
        [
            .. SceneObject
                .AllActive()
                .Where(item => item.Name == "Image_Hand" && item.ActiveInHierarchy)
                .Select(item => item.Parent!),
        ];

    static SceneObject? Pointed(SceneObject hand) => hand.GetComponent<UINewbieScreenHandUpdate>()?.btn;

    static SceneObject MapHand() =>
        UIMapStaticFunction.CreateUIHandByScreenPos(
            new Vector2(100, 100),
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: 100,
            height: 100,
            maskCircle: true,
            isShowRect: false,
            rtwidth: 0,
            rtheight: 0,
            showHand: true,
            blockMsg: true
        )!;

    GameUISettlementPlayerUpgrade LevelUp(int status)
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = status };
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(1, 0, 2, 0, ListOf(Money, Blueprint));
        Player.Advance(4);
        return window;
    }

    /// <summary>
    /// One hand leads through the level-up, the chest's cards and its collect button, each by a tap where it points;
    /// the map's hand waits hidden meanwhile, and comes back when the chest is gone.
    /// </summary>
    [Fact]
    public void OneHandLeadsThroughALevelUpAndItsChest()
    {
        var waiting = MapHand();
        var window = LevelUp(InTheGuide);
        var hand = Assert.Single(Hands);
        Assert.False(waiting.ActiveSelf);
        Assert.Equal("Continue", Pointed(hand)?.Name);
        Assert.True(Player.Shows("A new rank: open its chest"));

        var seen = new List<string>();
        for (int taps = 0; (window.IsAlive() && IsShown(window)) || Chest.IsAlive(); taps++)
        {
            Assert.True(taps < 20, $"the hand leads nowhere: it points at {string.Join(", ", seen)}");
            Assert.True(Hands.Count <= 1);
            if (Hands.FirstOrDefault() is { } shown && Pointed(shown) is { } target)
            {
                seen.Add(target.Name);
                Player.TapAt(target.GetUIRect().ScreenCenter);
            }
            Player.Advance(2.5f);
        }
        // The hand frames each card that the chest pops, where a tap turns it.
        Assert.Contains("Image_Card", seen);
        Assert.Equal("Premium", seen[^1]);
        Player.Advance(2);
        Assert.True(waiting.ActiveSelf);
        Assert.Equal([waiting], Hands);
    }

    /// <summary>
    /// Under the guide's hand, with a tap where it points every second, each card of a level-up's chest stands by itself
    /// for its full while before the next comes or the cards are laid out, the last one too, and so at a game speed
    /// left over from a battle.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void UnderTheHandEveryCardStandsAloneBeforeTheLayout(float speed)
    {
        var rewards = ListOf(
            Money,
            new RewardEntry(RewardEntry.Medal, 2),
            new RewardEntry(RewardEntry.ElitePoint, 8, UnitGroup: 3),
            new RewardEntry(RewardEntry.ResearchPoint, 6, UnitId: 1),
            new RewardEntry(RewardEntry.ResearchPoint, 1, UnitId: 2)
        );
        var waiting = MapHand();
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        var window = Window<GameUISettlementPlayerUpgrade>();
        window.Open();
        window.Init(1, 0, 2, 0, rewards);
        Player.Advance(4);
        Player.TapAt(Pointed(Assert.Single(Hands))!.GetUIRect().ScreenCenter);
        float waitingShown = 0;
        Player.WaitUntil(() => Chest.IsAlive());
        var chest = Chest!;
        var cards = chest.GetBoxCardInfo();
        var alone = new Dictionary<int, float>();
        float sinceTap = 0;
        Clock.TimeScale = speed;
        try
        {
            for (float time = 0; time < 40 && chest.IsAlive() && !chest.ScreenBtn.ActiveInHierarchy; time += Frame)
            {
                if (chest.chestGlow.ActiveSelf && cards.Count > 0)
                    alone[cards.Count] = alone.GetValueOrDefault(cards.Count) + Frame;
                if (waiting.ActiveSelf)
                    waitingShown += Frame;
                if ((sinceTap += Frame) >= 1 && Hands.SingleOrDefault() is { } hand && Pointed(hand) is { } target)
                {
                    Player.TapAt(target.GetUIRect().ScreenCenter);
                    sinceTap = 0;
                }
                Player.Advance(Frame);
            }
        }
        finally
        {
            Clock.TimeScale = 1;
        }
        Assert.Equal(5, cards.Count);
        // Between two cards no other pointer of the guide comes back to catch the next tap.
        Assert.Equal(0, waitingShown);
        foreach (int count in Enumerable.Range(1, 5))
            Assert.True(
                alone.GetValueOrDefault(count) >= chest.popcardCoolDown - Frame,
                $"card {count} stood alone {alone.GetValueOrDefault(count)} s"
            );
    }

    const float Frame = Engine.Hosting.Host.FrameTime;

    /// <summary>
    /// A hand that the guide brings up while a way on points waits hidden from its first frame, and so does one that
    /// comes in the frame after the last way on's window went: no frame shows two hands, and the newcomer shows alone
    /// once the way on is done.
    /// </summary>
    /// <summary>The hand waits for a key that fades in, so that it never points at an empty frame.</summary>
    [Fact]
    public void AKeyThatFadesInIsPointedAtOnceItShows()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        var window = Window<GameUISettlementPlayerUpgrade>();
        var fade = window.btnAll.TargetGraphic!.SceneObject.GetComponent<OpacityGroup>()!;
        fade.Alpha = 0.4f;
        window.Open();
        window.Init(1, 0, 2, 0, ListOf(Money, Blueprint));
        Player.Advance(4);
        Assert.Empty(Hands);

        fade.Alpha = 1;
        Player.Advance(1);
        Assert.Equal("Continue", Pointed(Assert.Single(Hands))?.Name);
    }

    [Fact]
    public void AHandThatComesMeanwhileWaitsFromItsFirstFrame()
    {
        LevelUp(InTheGuide);
        int most = 0;
        void Count() => most = Math.Max(most, Hands.Count);
        Player.FrameStepped += Count;
        var meanwhile = MapHand();
        Player.Step();
        Assert.False(meanwhile.ActiveSelf);

        SceneObject? afterwards = null;
        for (int taps = 0; afterwards is null; taps++)
        {
            Assert.True(taps < 20, "the way on never ends");
            // Between one pop-up and the next, with no way on to follow, the waiting hand may show for a while; while
            // a chest lays its cards out, no hand shows.
            Assert.True(Hands.Count <= 1);
            if (Hands.FirstOrDefault() is not { } shown || Pointed(shown) is not { } target)
            {
                Player.Advance(0.5f);
                continue;
            }
            bool last = target.Name == "Premium";
            if (last)
                meanwhile.Destroy();
            Player.TapAt(target.GetUIRect().ScreenCenter);
            if (last)
            {
                // As the map does: its hand comes back the moment that no pop-up stands over it.
                Player.WaitUntil(() => !Chest.IsAlive() || !Chest!.SceneObject.ActiveInHierarchy);
                afterwards = MapHand();
                Player.Step();
            }
            else
                Player.Advance(2.5f);
        }
        Player.Advance(3);
        Player.FrameStepped -= Count;
        Assert.Equal(1, most);
        Assert.Equal([afterwards], Hands);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(151)]
    public void OutsideTheGuideNothingPointsAtALevelUp(int status)
    {
        LevelUp(status);
        Assert.Empty(Hands);
        Player.Tap("OPEN CHEST");
        Collect();
    }
}
