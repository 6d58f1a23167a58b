/*
 * Plays one guest through four starts on the same data folder, using the name Marlowe, saved in
 * the first, as proof that the same account returns. Damage overwrites files during the second and
 * third restarts, and each login after that must find the name again.
 */
using System.IO;
using Client.Login;
using ZRGame.Audio;
using ZRGame.Downloads;

namespace Journeys.Startup;

/// <summary>One click plays as a guest, who is the same player after a restart, even with damaged files.</summary>
sealed class GuestJourney : GameJourney
{
    protected override void Play()
    {
        Player.WaitForText("Check");
        Look("launch");
        Player.WaitForText("NOTICE");
        Look("notice");
        PassNotice();
        Player.WaitForText("PLAY AS GUEST");
        Look("login");
        Player.Tap("Guest");
        WaitForLogin();
        EditSave(save => save.player.name = "Marlowe");
        Assert.NotNull(Gate.GetDataFile().GetFilePvP("NewbiePvP-2"));
        // The comparison is exact, so any group or other permission on the file fails it; Windows
        // has no such modes to read.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf(VQData.FileName)));

        Restart();
        Player.WaitForText(Client.Startup.Launching.AccountTag.Of("Local", Gate.GetAccountIdText()));
        LogInAgain();
        Assert.Equal("Marlowe", Gate.GetDataSave().player.name);

        // With the account file among the damaged, the way back in is the guest login, not
        // LogInAgain.
        Restart(meanwhile: () => Damage(VQData.FileName, TAudio.AudioData.FileName, DataCache.FileName));
        LogInAsGuest();
        Assert.Equal("Marlowe", Gate.GetDataSave().player.name);

        Restart(meanwhile: () => Damage(Salient.GameSession.PreferencesFile));
        LogInAgain();
        Assert.Equal("Marlowe", Gate.GetDataSave().player.name);
    }

    string PathOf(string name) => Path.Combine(DataFolder, name);

    void Damage(params string[] names)
    {
        foreach (string name in names)
            File.WriteAllText(PathOf(name), "thirty-two bytes of sheer rot...");
    }
}
