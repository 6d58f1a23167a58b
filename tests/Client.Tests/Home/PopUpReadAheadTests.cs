using Client.Technology.Headquarters;
using Client.Tests.Support;
using Engine.Hosting;

namespace Client.Tests.Home;

/// <summary>What the base reads ahead under its cover for the pop-ups that come in as it opens.</summary>
public sealed class PopUpReadAheadTests : InterfaceTest
{
    public PopUpReadAheadTests()
    {
        StartAssets();
        ZRGame.Assets.AssetManager.GetInstance()!.LoadAssetBundle(ZRGame.Assets.BundleNames.UI);
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new() { level = 6 }, new() { commandLevel = 4 });
        (save.achievements, save.loginReward) = ([], new());
    }

    public override void Dispose()
    {
        FrameProfile.Enabled = false;
        base.Dispose();
    }

    /// <summary>The templates read while the frame made each pop-up, as the base does when its turn comes.</summary>
    List<string> TemplatesReadMaking(IEnumerable<string> popUps)
    {
        FrameProfile.Enabled = true;
        List<string> read = [];
        foreach (string popUp in popUps)
        {
            Player.Step();
            UIWindowWrapper.LoadWindow<UIWindow>(popUp);
            if (FrameProfile.Costliest(int.MaxValue).Any(work => work.What == "reading Template"))
                read.Add(popUp);
        }
        return read;
    }

    [Fact]
    public void Without_the_read_ahead_each_pop_up_reads_its_template_as_it_is_made()
    {
        Assert.Equal(HomeWindows.PoppedUpAsTheBaseOpens, TemplatesReadMaking(HomeWindows.PoppedUpAsTheBaseOpens));
    }

    [Fact]
    public void Once_the_bases_cover_has_read_ahead_no_pop_up_reads_a_template_as_it_is_made()
    {
        foreach (var read in HomeWindows.ReadAhead())
            read();
        Assert.Empty(TemplatesReadMaking(HomeWindows.PoppedUpAsTheBaseOpens));
    }

    /// <summary>A menu's screen lays a shade under itself, whose template the first screen that the menu opened read.</summary>
    [Fact]
    public void Once_the_bases_cover_has_read_ahead_a_menu_screen_and_its_shade_read_no_template_as_they_are_made()
    {
        foreach (var read in HomeWindows.ReadAhead())
            read();
        FrameProfile.Enabled = true;
        Player.Step();
        UIWindowWrapper.GetWindowAddMask<Client.Shop.Achievements.UIWindowAchievement>(null, CanvasNames.Main);
        Assert.DoesNotContain(FrameProfile.Costliest(int.MaxValue), work => work.What == "reading Template");
    }

    /// <summary>A troop's and a defence's details and the leader board read their templates in the frame of a first tap.</summary>
    [Fact]
    public void Once_the_bases_cover_has_read_ahead_the_details_and_the_board_read_no_template_as_they_are_made()
    {
        string[] opened =
        [
            nameof(Client.Troops.Detail.UIWindowTroopsShow2),
            nameof(Client.Troops.Defences.UIWindowDefenceShow),
            nameof(Client.Home.Ranks.UIWindowLeaderBoard),
        ];
        foreach (var read in HomeWindows.ReadAhead())
            read();
        Assert.Empty(TemplatesReadMaking(opened));
    }
}
