/*
 * Checks the training window against a save prepared in the constructor. Tests open the window
 * through OpenTraining, then compare its items with the unit ids, pictures and constants that
 * UIWindowTrainingLevel exposes. Clicks are judged by what they leave in the shared State or by
 * which windows are shown once the fades have ended.
 */
using Client.Home.Menu;
using Client.Home.Training;
using Client.Tests.Support;

namespace Client.Tests.Home;

public sealed class TrainingLevelTests : InterfaceTest
{
    /// <summary>
    /// The save belongs to a singleton, so each test overwrites the parts it relies on, with empty
    /// collections where no progress is wanted.
    /// </summary>
    public TrainingLevelTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { level = 6, newbieStatus = 120 };
        save.building = new() { commandLevel = 4 };
        (save.stat, save.loginReward) = (new(), new());
        (save.achievements, save.troops, save.pvpEnemies, save.pvpLogs, save.events) = ([], [], [], [], []);
        (save.shelterTasks, save.campaignTrains) = ([], []);
        // State may already exist from earlier work in the same process, so it is created only
        // when there is none.
        if (!State.HasInstance)
            State.CreateInstance();
    }

    static UIWindowTrainingLevel OpenTraining()
    {
        var window = UIWindowWrapper.GetWindow<UIWindowTrainingLevel>();
        window.Open();
        return window;
    }

    [Fact]
    public void Every_unit_of_the_tree_is_listed_in_order_and_only_the_first_two_open()
    {
        var window = OpenTraining();
        var expected = UIWindowTrainingLevel.GetAllUnitIds().Order().ToList();
        // Without more units than open places, the loop below would never meet a locked item and
        // its lock checks would prove nothing.
        Assert.True(expected.Count > UIWindowTrainingLevel.OpenUnits);
        Assert.Equal(expected, window.UnitIds);
        Assert.Equal(expected.Count * UIWindowTrainingLevel.ItemHeight, window.trainingItemAnchor.SizeDelta.Y);

        var items = window.Items.ToList();
        Assert.Equal(expected.Count, items.Count);
        foreach (var (item, index) in items.Select((item, index) => (item, index)))
        {
            bool open = index < UIWindowTrainingLevel.OpenUnits;
            Assert.Equal(!open, IsShown(item.lockState));
            // For an open item both the hint and the badge must show; for a locked one it is
            // enough that either is hidden.
            Assert.Equal(open, IsShown(item.newLevelHint) && IsShown(item.newLevelBadge.GetComponent<UIRect>()!));
            Assert.All(item.RankButtons, button => Assert.Equal(open, button.Interactable));
            // The constructor leaves campaignTrains empty, so no rank may be ticked, not even on
            // the open items.
            Assert.All(item.RankHints, hint => Assert.False(IsShown(hint)));
            Assert.False(string.IsNullOrEmpty(item.levelName.m_label!.Text));
        }
    }

    [Fact]
    public void The_pictures_read_ahead_under_the_bases_cover_are_the_ones_the_list_shows()
    {
        StartAssets();
        ZRGame.Assets.AssetManager.GetInstance()!.LoadAssetBundle(ZRGame.Assets.BundleNames.UI);
        // Runs each read-ahead step itself, before the window is opened, so that the lookup below
        // finds what these steps loaded and not what the window did.
        foreach (var read in Client.Technology.Headquarters.HomeWindows.ReadAhead())
            read();
        var readAhead = UIWindowTrainingLevel.Pictures().Select(WidgetManager.Instance.GetWidget).ToList();
        // Two lists of nulls would compare as equal, so missing pictures are ruled out before the
        // comparison, which also checks their order.
        Assert.DoesNotContain(null, readAhead);

        var shown = OpenTraining().Items.Select(item => item.levelIcon.m_icon.Sprite).ToList();
        Assert.Equal(readAhead, shown);
    }

    [Fact]
    public void A_won_rank_is_ticked_and_the_card_says_that_a_drill_pays_nothing_else()
    {
        int unitId = UIWindowTrainingLevel.GetAllUnitIds().Order().ElementAt(1);
        // One state per rank, in button order: won, open, locked. Only the first may show its
        // tick, hence true, false, false below. The entry is written before the window opens.
        DataCenter.GetInstance().GetDataSave().campaignTrains[unitId] =
        [
            DataSave.TrainingWon,
            DataSave.TrainingOpen,
            DataSave.TrainingLocked,
        ];
        var item = OpenTraining().Items.ElementAt(1);
        Assert.Equal([true, false, false], item.RankHints.Select(IsShown));
        Assert.Contains(
            item.SceneObject.GetComponentsInChildren<Label>(),
            label => label.Text.StartsWith("A drill pays no cash", StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData(0, UIWindowTrainingLevel.Newbie)]
    [InlineData(1, UIWindowTrainingLevel.Senior)]
    [InlineData(2, UIWindowTrainingLevel.Expert)]
    public void A_rank_button_starts_that_units_training_from_the_base(int button, int rank)
    {
        var window = OpenTraining();
        // The second unit is the last one whose buttons are expected to be interactable, and its
        // index differs from the default of zero.
        var entry = window.Items.ElementAt(1);
        entry.RankButtons[button].Click();

        // The click is judged by the request it leaves in State: a training attack with this unit
        // and rank, and a switch from Home to GameAttack. The test does not load the battle scene.
        var state = State.GetInstance();
        var attack = state.GetGameAttack();
        Assert.True(attack.IsTrain());
        Assert.Equal((window.UnitIds[1], rank), (attack.GetUnitId(), attack.GetRankId()));
        Assert.Equal((SceneKeys.Home, SceneKeys.GameAttack), (state.GetSwitchFrom(), state.GetSwitchTo()));
    }

    [Fact]
    public void The_menu_hides_while_it_is_open_and_comes_back_when_it_closes()
    {
        var menu = UIWindowWrapper.GetWindow<UIWindowHome>();
        menu.Open();
        var window = OpenTraining();
        // Visibility is read only after the fades, since a window may still count as shown while
        // it is fading.
        LetFadesEnd();
        Assert.False(IsShown(menu));

        window.exitButton!.Click();
        LetFadesEnd();
        Assert.True(IsShown(menu));
        Assert.False(IsShown(window));
        // Closing must also let go of the background texture, not only hide the window.
        Assert.Null(window.backgroundImage.Texture);
    }
}
