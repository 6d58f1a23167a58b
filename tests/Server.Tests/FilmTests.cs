namespace Server.Tests;

/// <summary>The mark of the opening film, kept with the account rather than on the machine that played it.</summary>
public sealed class FilmTests : ServerTest
{
    [Fact]
    public void TheFilmIsMarkedOnceThePlayerHasSignedAndStaysWithTheAccount()
    {
        var player = LogIn("film");
        Assert.False(player.Save.player.filmSeen);

        // The film follows the name: a mark before it is a lie, and the line is cut.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerFilmSeen(done)));
        var signed = LogIn("film");
        Assert.False(signed.Save.player.filmSeen);
        Assert.Equal(0, signed.Ask((gate, done) => gate.PlayerNameSet("Stoat42", done)));
        Assert.Equal(0, signed.Ask((gate, done) => gate.PlayerFilmSeen(done)));
        Assert.True(signed.Save.player.filmSeen);

        // Another login, as from another machine, finds it, and marking it again changes nothing.
        var elsewhere = LogIn("film");
        Assert.True(elsewhere.Save.player.filmSeen);
        Assert.Equal(0, elsewhere.Ask((gate, done) => gate.PlayerFilmSeen(done)));
        Assert.Equal("Stoat42", elsewhere.Save.player.name);
    }
}
