using Client.Guide.Skipper;
using Client.Home.Scene;
using Salient;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A developer's game against a server started without --dev: the skip of the guide is refused, the screen says so in
/// plain words, and the account's guide stands where it was.
/// </summary>
sealed class SkipRefusedJourney : RoadJourney
{
    const string Refused = "GUIDE NOT SKIPPED";

    protected override GameOptions Options => new() { Developer = true, Scene = SceneKeys.Home };

    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => false;

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.Home);
        Player.Advance(2);
        var before = (Status, Gate.GetDataSave().player.newbieStatusSub);
        var home = ZRSceneHome3.Current;
        SkipperJourney.TapSkipInThePanel(Player, Look);
        Player.WaitForText(Refused, 20);
        // The developer's list of windows is put away, so that the notice can be read.
        Player.TapAt(Engine.UI.Gui.ToScreen(new Vector2(160, 175)));
        Player.Advance(1);
        Look("skip-refused");
        var skipper = ZRSkipNewbie.Instance;
        Assert.True(skipper.Failed && !skipper.IsSkipping, "the skip did not end as refused");
        Assert.Equal(before, (Status, Gate.GetDataSave().player.newbieStatusSub));
        ServerProgram!.ExpectRefusal("TestAddExpPlayer");
        Player.Tap("OK");
        Player.Advance(1);
        Assert.False(Player.Shows(Refused), "the notice stays after OK");
        // Nothing was changed, so the base is not opened afresh.
        Assert.Same(home, ZRSceneHome3.Current);
    }
}
