/*
 * Checks three login rules on plain values, without a scene or a server: the form of an email
 * address, when a changed time zone is sent, and which rewards a dialogue lists.
 */
using Client.Login;
using Client.Login.Pages;

namespace Client.Tests.Startup;

public class LoginRuleTests
{
    /// <summary>
    /// The long case ends in 64 letters, one more than DNS allows in a label. The trailing newline
    /// is there because a pattern ending in $ would let it through.
    /// </summary>
    [Theory]
    [InlineData("a@b.cd", true)]
    [InlineData("first.last-1@[10.0.0.1]", true)]
    [InlineData("a@b.c", false)]
    [InlineData("a@b.online", true)]
    [InlineData("first@example.photography", true)]
    [InlineData("a@b.abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyzabcdefghijkl", false)]
    [InlineData("a@b.abc1", false)]
    [InlineData("a b@c.de", false)]
    [InlineData("a@b.cd\n", false)]
    public void AnAddressIsCheckedWhole(string address, bool valid) =>
        Assert.Equal(valid, UILoginPageEmailRegist.IsEmail(address));

    /// <summary>
    /// Three days are 259,200 seconds, and the limit itself counts. Zone 1 is the stored one, so it
    /// is not sent however long ago it was set.
    /// </summary>
    [Theory]
    [InlineData(1, 900_000, false)]
    [InlineData(2, 259_199, false)]
    [InlineData(2, 259_200, true)]
    public void TheTimeZoneMovesOnlyAfterThreeDays(int zone, int secondsSince, bool sent) =>
        Assert.Equal(
            sent,
            SceneLogin.ShouldSendTimezone(new() { timezone = 1, timezoneSetTime = 5 }, zone, 5 + secondsSince)
        );

    [Fact]
    public void ATalkKeepsOnlyTheRewardsItCanShow()
    {
        var line = Newbie.ToDialogue(new() { Items = ["Money:100", "Crystal:5", "Medal:3", "Money", "Money:x"] });
        Assert.Equal([DataType.GameItem.CreateMoney(100), DataType.GameItem.CreateCrystal(5)], line.ItemList!);
        Assert.Null(Newbie.ToDialogue(new() { ItemContent = "Caption" }).ItemTextId);
    }
}
