/*
 * Checks the leader board window against ranks written straight into the shared DataCenter. The
 * constructor fills in the player and registers a control that answers the board's two refresh
 * events on the spot, so no server is needed. A test calls Rank first and Open after it, then
 * reads the rows. To rebuild a board that is already open, a test changes the ranks and calls
 * OnClickLeaderBoardCallBack itself.
 */
using Client.Home.Ranks;
using Client.Tests.Support;
using Framework.Controls;

namespace Client.Tests.Home;

public sealed class LeaderBoardTests : InterfaceTest
{
    readonly RecordingControl control = new();
    static DataCenter gate => DataCenter.GetInstance();

    public LeaderBoardTests()
    {
        var save = gate.GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 14,
            combatPower = 12840,
        };
        control.Initialize(null);
        ZRCore.Instance.RegsiterControl(control);
    }

    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    /// <summary>Counts the two refreshes that the board asks for, and completes each at once.</summary>
    sealed class RecordingControl : ControlWrapper
    {
        public int Boards { get; private set; }
        public int Places { get; private set; }

        protected override void RegisterEvent()
        {
            control.Register<RefreshLeaderboardEvent>(Board);
            control.Register<RefreshPlayerLeaderEvent>(Place);
        }

        protected override void UnregisterEvent()
        {
            control.Unregister<RefreshLeaderboardEvent>(Board);
            control.Unregister<RefreshPlayerLeaderEvent>(Place);
        }

        void Board(RefreshLeaderboardEvent evt)
        {
            Boards++;
            evt.Complete(true);
        }

        void Place(RefreshPlayerLeaderEvent evt)
        {
            Places++;
            // Answers with false, yet the tests still expect the own place that Rank stored.
            evt.Complete(false);
        }
    }

    /// <summary>
    /// Stores count ranks whose rankId runs from 0; place 4 becomes "Commander 4" with level 16 and
    /// power 8996. The two own values are independent: own is the place handed to SetMy, while
    /// ownRow picks the row that carries the player's account id. With ownRow at or past count, as
    /// in Rank(2, 0), no row is the player's.
    /// </summary>
    void Rank(int count, int own, int ownRow = 3)
    {
        gate.GetDataRank()
            .SetList([
                .. Enumerable
                    .Range(0, count)
                    .Select(place => new DataRank.Rank
                    {
                        rankId = place,
                        accountId = place == ownRow ? gate.GetAccountId() : 900 + place,
                        name = $"Commander {place}",
                        level = 20 - place,
                        combatPower = 9000 - place,
                    }),
            ]);
        gate.GetDataRank().SetMy(own);
    }

    UIWindowLeaderBoard Open()
    {
        var board = UIWindowWrapper.GetWindow<UIWindowLeaderBoard>();
        board.Open();
        Player.Step();
        return board;
    }

    /// <summary>
    /// Place 41 lies beyond the five rows, so the 42 shown has to come from the stored own place
    /// and not from a search of the list.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(41, 42)]
    public void The_own_place_counts_from_one(int server, int shown)
    {
        Rank(5, server);
        Assert.Equal(shown, Open().PlayerRank);
    }

    [Fact]
    public void The_first_three_wear_cups_and_the_rest_their_number()
    {
        Rank(5, 0);
        var rows = Open().LeaderList.Rows;
        for (int rank = 1; rank <= 3; rank++)
        {
            Assert.Equal("", rows[rank - 1].leader.m_label!.Text);
            UIIcon[] cups = [rows[rank - 1].leader1, rows[rank - 1].leader2, rows[rank - 1].leader3];
            // FindIndex gives the first active cup, so the third row yields index 2 and rank 3. A
            // row without a cup yields -1, which becomes 0 and fails.
            Assert.Equal(rank, Array.FindIndex(cups, cup => cup.SceneObject.ActiveSelf) + 1);
        }
        Assert.Equal("4", rows[3].leader.m_label!.Text);
        Assert.False(rows[3].leader1.SceneObject.ActiveSelf);
        Assert.Equal("Commander 4", rows[4].playerName.m_label!.Text);
        Assert.Equal("8,996", rows[4].medalCount.m_label!.Text);
    }

    [Fact]
    public void Every_row_hides_its_visit_though_its_label_and_action_are_set()
    {
        // The click below leaves its scene switch in State, where the last assertion reads it, so
        // an instance has to exist first.
        if (!State.HasInstance)
            State.CreateInstance();
        Rank(5, 3);
        var rows = Open().LeaderList.Rows;
        Assert.All(rows, row => Assert.False(row.visitButton.SceneObject.ActiveSelf));
        var visit = rows[0].visitButton;
        // The button is hidden, so its label is found only when inactive objects are searched too.
        Assert.Equal(
            ZR.GetSingleton<ILanguageAdapter>().GetGlobal("Ranking_Button_Visit"),
            visit.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Text
        );
        visit.OnClick.Invoke();
        Assert.Equal(
            (SceneKeys.Home, SceneKeys.HomePreview),
            (State.GetInstance().GetSwitchFrom(), State.GetInstance().GetSwitchTo())
        );
    }

    [Fact]
    public void Each_opening_asks_again_and_a_shorter_board_leaves_no_stale_rows()
    {
        Rank(6, 0);
        var board = Open();
        Rank(2, 0);
        board.Close();
        board = Open();
        Assert.Equal((2, 2), (control.Boards, control.Places));
        // Only active children count, since pooled rows may stay under the anchor switched off.
        Assert.Equal(2, board.LeaderList.leaderItemAnchor.SceneObject.Children.Count(child => child.ActiveSelf));

        // A refresh answered with false still rebuilds the list from the stored ranks: there are
        // none, so the anchor shrinks to no height.
        Rank(0, 0);
        board.OnClickLeaderBoardCallBack(false);
        Assert.Equal(0, board.LeaderList.leaderItemAnchor.Size.Y);
    }

    [Fact]
    public void The_players_own_row_is_marked_and_the_mark_moves_with_a_rebuild()
    {
        // Set before Rank, which copies the current account id into the own row.
        gate.SetAccountId(77);
        Rank(5, 3);
        var board = Open();
        Assert.Equal([false, false, false, true, false], board.LeaderList.Rows.Select(row => row.IsOwn));
        // The rows are pooled: the copy that was the player's shows another now, and loses the mark.
        Rank(5, 0, ownRow: 0);
        board.OnClickLeaderBoardCallBack(true);
        Assert.Equal([true, false, false, false, false], board.LeaderList.Rows.Select(row => row.IsOwn));
        // Before a login the account is unknown: a row that carries that unknown id is no one's.
        gate.SetAccountId(-1);
        // Row 0 now carries -1, the same as the current account id, so comparing the two ids alone
        // would mark it.
        Rank(5, 0, ownRow: 0);
        board.OnClickLeaderBoardCallBack(true);
        Assert.DoesNotContain(board.LeaderList.Rows, row => row.IsOwn);
    }
}
