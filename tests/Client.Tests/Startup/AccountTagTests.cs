/*
 * Checks that an account tag names the server first, then the ID, and leaves out whichever is null
 * or empty.
 */
using Client.Startup.Launching;

namespace Client.Tests.Startup;

public class AccountTagTests
{
    [Theory]
    [InlineData("Local", "D32847", "Local server · ID D32847")]
    [InlineData("Local", null, "Local server")]
    [InlineData("", "D32847", "ID D32847")]
    [InlineData(null, "", "")]
    public void TheServerAndTheIdAreNamedForWhatTheyAre(string? server, string? id, string expected) =>
        Assert.Equal(expected, AccountTag.Of(server, id));
}
