namespace Server.Tests;

/// <summary>A new account's stand-in name, which tells that its player has not signed yet.</summary>
public sealed class StandInNameTests : ServerTest
{
    [Fact]
    public void ANewAccountGoesByAStandInUntilItsPlayerSigns()
    {
        var player = LogIn("new");
        Assert.Equal(DataSave.Player.StandInName(player.Id), player.Save.player.name);
        Assert.False(player.Save.player.HasChosenName);

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet("Heron7", done)));
        Assert.True(player.Save.player.HasChosenName);

        // The name stays chosen on the next login, which is all that the guide asks before it asks again.
        var again = LogIn("new");
        Assert.Equal("Heron7", again.Save.player.name);
        Assert.True(again.Save.player.HasChosenName);
    }

    [Fact]
    public void NoPlayerSignsWithAStandInButTheirOwnWhichChangesNothing()
    {
        var player = LogIn("own");
        string own = player.Save.player.name;
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNameSet(own, done)));
        Assert.False(player.Save.player.HasChosenName);

        foreach (string standIn in (string[])["Officer999", "officer12345", "OFFICER0"])
        {
            var other = LogIn("other" + standIn);
            Assert.Equal(-1, other.Ask((gate, done) => gate.PlayerNameSet(standIn, done)));
            Assert.NotEqual(standIn, other.Save.player.name);
        }
        // Only the prefix and digits are the stand-in's form.
        var named = LogIn("named");
        foreach (string name in (string[])["Officer", "OfficerJay", "Officer7b", "Sub0fficer1"])
            Assert.Equal(0, named.Ask((gate, done) => gate.PlayerNameSet(name, done)));
        Assert.True(named.Save.player.HasChosenName);
    }
}
