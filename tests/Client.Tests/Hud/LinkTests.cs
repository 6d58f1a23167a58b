using Client.Cameras;

namespace Client.Tests.Hud;

/// <summary>The battle display's links for the camera go with the display, so no later scene calls into a dead one.</summary>
public sealed class LinkTests : HudTest
{
    [Fact]
    public void The_token_and_lasso_links_are_cleared_when_the_display_goes()
    {
        Assert.NotNull(BattleLinks.PickToken);
        Assert.NotNull(BattleLinks.IsMultiSelectOn);

        Root.DestroyNow();
        Player.Step();

        Assert.Null(BattleLinks.PickToken);
        Assert.Null(BattleLinks.IsMultiSelectOn);
    }
}
