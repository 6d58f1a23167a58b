/*
 * Checks the parser for typed level shortcuts and the log-out that clears the stored account, both
 * called as static methods without a map canvas.
 */
using Client.Login;
using Client.WorldMap2.Canvas;
using ZRLibrary.IO;

namespace Client.Tests.WorldMap;

/// <summary>The developer's typed shortcuts take only what they can read, and the developer's way out of the map.</summary>
public sealed class MapCanvasTests
{
    [Theory]
    [InlineData("2-2-1", true, 2, 2, 1)]
    [InlineData("1-6-", false, 0, 0, 0)]
    [InlineData("a-b-c", false, 0, 0, 0)]
    [InlineData("2-2", false, 0, 0, 0)]
    [InlineData("", false, 0, 0, 0)]
    [InlineData("99999999999-1-1", false, 0, 0, 0)]
    public void A_typed_level_is_three_whole_numbers_or_nothing(string text, bool read, int s, int c, int l)
    {
        Assert.Equal(read, NVUIMapCanvas.TryParseLevel(text, out var level));
        // A failed parse must also leave the level at zeros, so no half-read number gets out. The
        // last case has three parts but its first is too large for an int.
        Assert.Equal((s, c, l), level);
    }

    [Fact]
    public void The_developers_log_out_forgets_the_devices_account_and_goes_to_the_login()
    {
        // The documents manager has to exist before the account record is written.
        FileDocumentsManager.CreateInstance();
        Salient.Testing.TemporaryDocuments.Check();
        new VQData().Set(AccountKind.Email, "device", "game", "officer@example.com", "secret");
        var state = State.HasInstance ? State.GetInstance() : State.CreateInstance();

        NVUIMapCanvas.LogOut();

        // A new record is read, so the check sees what was stored and not what an old object
        // remembers.
        var record = new VQData();
        Assert.Equal(AccountKind.None, record.GetState());
        Assert.Equal(
            ("", "", "", ""),
            (record.GetDeviceId(), record.GetGameId(), record.GetEmail(), record.GetPassword())
        );
        Assert.Equal(SceneKeys.Login, state.GetSwitchTo());
    }
}
