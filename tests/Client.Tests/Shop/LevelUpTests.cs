/*
 * Exercises the one-page and the paged level-up windows, along with the digit sprites and the
 * camera steps around the shake. The constructor puts a level 3 player into the shared save, and a
 * test that wants another level writes it before OpenForDeveloper. Tests move time on by hand, so
 * each check sits at a chosen moment between two animation steps.
 */
using Client.Shop.LevelUp;
using Client.Tests.Support;

namespace Client.Tests.Shop;

public sealed class LevelUpTests : InterfaceTest
{
    public LevelUpTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        save.building = new() { commandLevel = 3 };
    }

    /// <summary>
    /// The units digit picks the sprite: 23 gives 03 for the units and 02 for the tens, while 7
    /// hides the tens. 10 is no single digit and gets null.
    /// </summary>
    [Theory]
    [InlineData(7, "bg_djshuzi_07", "bg_xiaodjshuzi_07", false)]
    [InlineData(23, "bg_djshuzi_03", "bg_xiaodjshuzi_03", true)]
    public void The_level_shows_in_digit_sprites_with_tens_from_ten_on(int level, string units, string small, bool tens)
    {
        DataCenter.GetInstance().GetDataSave().player.level = level;
        UIWindowPlayerUpgrade.OpenForDeveloper();
        var window = Window<UIWindowPlayerUpgrade>();
        Assert.Equal(units, window.levelSingle.m_icon.Sprite!.Name);
        Assert.Equal(small, window.smallLevelSingle.m_icon.Sprite!.Name);
        Assert.Equal(tens, window.levelTens.SceneObject.ActiveSelf);
        if (tens)
            Assert.Equal("bg_djshuzi_02", window.levelTens.m_icon.Sprite!.Name);
        Assert.Null(LevelDigitIcons.GetLevelIcon(10));
    }

    [Fact]
    public void The_one_page_window_shows_what_the_level_opens_one_after_another()
    {
        UIWindowPlayerUpgrade.OpenForDeveloper();
        var window = Window<UIWindowPlayerUpgrade>();
        // The expected count comes from the table row of level 3, the level set in the
        // constructor, so the two must change together.
        var units = ZR.GetSingleton<IDataAdapter>().GetPlayerConfItem(3).GetUnlockUnit();
        Assert.Equal(units.Count, window.unlockItemAnchors.Count);
        Assert.All(window.unlockItemAnchors, item => Assert.False(item.ActiveSelf));
        Player.Advance(UIWindowPlayerUpgrade.OpeningPause + 0.2f);
        Assert.True(window.unlockItemAnchors[0].ActiveSelf);
        // The first item already shows, so one pause per item is one more than the rest need, and
        // 0.2 is margin on top.
        Player.Advance(UIWindowPlayerUpgrade.ItemPause * window.unlockItemAnchors.Count + 0.2f);
        Assert.All(window.unlockItemAnchors, item => Assert.True(item.ActiveSelf));
        window.nextButton.OnClick.Invoke();
        LetFadesEnd();
        Assert.False(IsShown(window));
    }

    [Fact]
    public void The_paged_window_shows_its_first_page_once_and_a_press_on_the_last_closes_it()
    {
        UIWindowPlayerUpgradeX.OpenForDeveloper();
        var window = Window<UIWindowPlayerUpgradeX>();
        // Level 3 opens a single page, which makes the first page also the last, so one press
        // closes the window.
        Assert.Single(window.unlockItemAnchors);
        Assert.False(window.unitAnchor.ActiveSelf);
        Player.Advance(1.5f);
        Assert.True(window.unitAnchor.ActiveSelf);

        // A page sent out must stay out, though the opening stays played through.
        window.unitAnchor.SetActive(false);
        Player.Advance(0.5f);
        Assert.False(window.unitAnchor.ActiveSelf);

        window.switchButton.OnClick.Invoke();
        LetFadesEnd();
        Assert.False(IsShown(window));
    }

    [Fact]
    public void A_pressed_page_slides_away_faded_before_the_next_comes_and_stands_at_rest_when_it_comes_back()
    {
        UIWindowPlayerUpgradeX.OpenForDeveloper();
        var window = Window<UIWindowPlayerUpgradeX>();
        // The tables open units only; a level that also raised a limit would have a second page.
        window.unlockItemAnchors.Add(window.propetyAnchor);
        window.unlockItemCount = 1;
        Player.Advance(1.5f);
        var page = window.unitAnchor;
        Assert.True(page.ActiveSelf);

        window.switchButton.OnClick.Invoke();
        // At 0.6 seconds the slide and fade have run but the swap has not come: the page is
        // invisible yet still active.
        Player.Advance(0.6f);
        Assert.True(page.ActiveSelf, "the page went before the next came");
        Assert.Equal(0f, page.GetComponent<OpacityGroup>()!.Alpha, 0.05f);
        Assert.True(page.GetUIRect().AnchoredPosition.X < -100, "the page did not slide away");

        Player.Advance(UIWindowPlayerUpgradeX.PageDelay);
        Assert.False(page.ActiveSelf);
        Assert.True(window.propetyAnchor.ActiveSelf);

        // Going back to page 0 has to undo the zero alpha and the leftward offset that the slide
        // left behind, or the page would be active but unseen.
        window.PlayOrderAnimation(0);
        Player.Advance(0.1f);
        Assert.Equal(1f, page.GetComponent<OpacityGroup>()!.Alpha, 0.01f);
        Assert.Equal(0f, page.GetUIRect().AnchoredPosition.X, 0.01f);
    }

    sealed class Still(Framework.Core.ZRGame game) : Framework.Core.ZRScene(game)
    {
        public override void Init() { }

        public override void Update(float deltaTime) { }

        public override void Uninit() { }
    }

    /// <summary>
    /// Writes each enter and exit into the caller's list in the order they happen. UpdateModel
    /// records nothing, so passing frames cannot disturb the sequence.
    /// </summary>
    sealed class Rig(List<string> calls) : Framework.Core.ICameraModelImp
    {
        public void EnterModel(Camera camera) => calls.Add("enter");

        public void ExitModel() => calls.Add("exit");

        public void UpdateModel(float deltaTime) { }
    }

    [Fact]
    public void The_shake_steps_end_the_home_cameras_model_and_enter_the_one_it_holds_again()
    {
        List<string> calls = [];
        ZRCore.Instance.InitGame();
        var game = ZRCore.Instance.GetGame();
        var camera = new Framework.Core.ZRCamera(new Rig(calls));
        game.SetScene(new Still(game), camera);
        var window = Window<UIWindowPlayerUpgradeX>();
        window.ExitShakeCameraModel();
        // The first enter comes from setting up the scene and camera; ending the shake then exits
        // the held model and enters it again.
        Assert.Equal(["enter", "exit", "enter"], calls);
        window.EnterShakeCameraModel();
        Assert.Equal(["enter", "exit", "enter", "exit"], calls);
        Assert.Null(camera.GetImp());
        ZRCore.Instance.UninitGame();
    }
}
