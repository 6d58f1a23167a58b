using ZRGame.Maps;

namespace Journeys.Interruptions;

/// <summary>
/// The window loses the focus while the player carries the headquarters of a campaign defence to another spot: the
/// press taken away puts the headquarters back on its own spot, and the spot that it hung over stays free.
/// </summary>
sealed class HeadquartersFocusLossJourney : Defence.DefenceJourney
{
    const int DefenceLevel = 5;

    /// <summary>Field units within which the headquarters stands where it stood.</summary>
    const float Nearly = 0.05f;

    static MapGroundGridManager Grids => MapGroundGridManager.Required;

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignDefence(DefenceLevel);
        int home = Grids.GetHeadquartersGridIndex();
        Assert.True(home >= 0, "the defence raised no headquarters on a spot");
        var headquarters = Deployment.TeamHeadquarters!;
        var standing = headquarters.GetPosition();
        int away = Grids
            .GetGreenGridIds()
            .First(spot => spot != home && Vector2.Distance(Grids.GetGridPosition(spot), standing) > 20);

        Player.PressAt(OnScreen(standing));
        Player.Advance(0.6f);
        Player.MoveTo(OnScreen(Grids.GetGridPosition(away)), frames: 8);
        Player.Step(2);
        Assert.NotEqual(home, Grids.GetHeadquartersGridIndex());
        Assert.NotEqual(standing, headquarters.GetPosition());
        Look("headquarters-carried");

        TakeTheFocus();
        Look("headquarters-taken-away");
        Assert.Equal(home, Grids.GetHeadquartersGridIndex());
        // Raised, the team's place is kept to the simulation's own precision; put back, it stands on the spot's centre.
        Assert.True(
            Vector2.Distance(standing, headquarters.GetPosition()) < Nearly,
            $"the headquarters stands at {headquarters.GetPosition()}, not on its spot at {standing}"
        );
        Assert.False(
            Deployment.GetPlayerTeam().ContainsKey(away),
            "a team stands on the spot that the headquarters hung over"
        );
    }

    /// <summary>The window lets go of the button as the focus leaves; the player lifts it later, over the spot.</summary>
    void TakeTheFocus()
    {
        Input.FeedPointerCancel();
        Player.Step(2);
        Player.Release();
        Player.Advance(1);
    }
}
