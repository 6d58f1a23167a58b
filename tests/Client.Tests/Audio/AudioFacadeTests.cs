/*
 * Drives the static audio facade over the game's real sounds and checks return codes, the saved
 * options and which sources are playing. The constructor loads the assets, points the documents
 * folder at a temporary directory and only then initializes the facade, which reads its options
 * from there. The facade's state is static, so a test that needs a restart calls Initialize again.
 */
using System.IO;
using Client.Audio;
using Client.Tests.Support;
using Content.Army;
using Content.Audio;
using Engine.Audio;
using ZRGame.Audio;
using ZRGame.Simulation.Teams;
using ZRLibrary.IO;
using ZRLibrary.Logging;

namespace Client.Tests.Audio;

/// <summary>The facade over the real bundle.</summary>
public sealed class AudioFacadeTests : InterfaceTest
{
    const string Click = "UI_Click01";
    const int Tank = UnitIds.Tank;

    readonly DirectoryInfo documents = Directory.CreateTempSubdirectory("salient-audio");

    public AudioFacadeTests()
    {
        var assets = StartAssets();
        // Must come before Initialize, which would otherwise look for the options in another
        // folder.
        FileDocumentsManager.GetInstance().SetRoot(documents.FullName);
        assets.LoadAudio();
        TAudio.Initialize(TAudioObject.GetInstance());
    }

    static AudioSource[] Sources => [.. SceneObject.FindComponents<AudioSource>().Where(source => source.IsPlaying)];

    /// <summary>
    /// Sorted by name, because the order in which sources are found is not part of what the tests
    /// check.
    /// </summary>
    static IEnumerable<string> Sounding => Sources.Select(source => source.SceneObject.Name).Order();

    string OptionsFile => Path.Combine(documents.FullName, TAudio.AudioData.FileName);

    public override void Dispose()
    {
        documents.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Options_gate_their_own_sounds_and_survive_a_restart()
    {
        TAudio.SetOptionSFX(false);
        TAudio.SetVolumeBGM(-5);
        // The file is six big-endian 32-bit numbers, a switch and a volume for each of three
        // groups. The music's -5 is stored as given, as FFFFFFFB, the effects' switch is 0, and
        // the untouched volumes are 50, which is 32 in hexadecimal.
        Assert.Equal(
            "00000001FFFFFFFB00000000000000320000000100000032",
            Convert.ToHexString(File.ReadAllBytes(OptionsFile))
        );

        TAudio.Initialize(TAudioObject.GetInstance());
        // Effects are off and refused with -1, while ambience and voices have their own switches
        // and still play.
        Assert.Equal(-1, TAudio.PlaySFXUI(Click));
        TAudio.PlayBGM_Home();
        TAudio.PlaySFXVoice(Tank, EUnitVOState.StartMove, default);
        Assert.Equal(["amb_base", "vo_vehicle_moving"], Sounding);

        // One byte short of the full 24, so the file is ignored as a whole and the defaults
        // return.
        File.WriteAllBytes(OptionsFile, new byte[23]);
        TAudio.Initialize(TAudioObject.GetInstance());
        Assert.Equal((true, 50), (TAudio.GetOptionBGM(), TAudio.GetVolumeBGM()));
    }

    [Fact]
    public void Ids_come_round_and_bad_ones_are_refused_with_their_code()
    {
        using var log = new LogCapture();
        Assert.Equal(-5, TAudio.StopSFX(Click, 0));
        Assert.Equal(0, TAudio.PlaySFX(Click));
        // Id 0 was just played and stops with 0. Id 7 is in range but not playing, 10 is past the
        // last id and -1 is below the first; each has its own code, and only the first two of
        // these are logged.
        Assert.Equal([0, -3, -2, -4], new[] { 0, 7, 10, -1 }.Select(id => TAudio.StopSFX(Click, id)));
        // Ids run on from the last one given, even though 0 is free again, and wrap to 0 after 9.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 0], Enumerable.Range(0, 10).Select(_ => TAudio.PlaySFX(Click)));
        Assert.Equal((-1, -6), (TAudio.PlaySFX("xxx"), TAudio.StopSFX("xxx", 0)));

        Assert.Equal(["Stop error3", "Stop error2"], log.Errors);
    }

    [Fact]
    public void A_team_gets_its_engine_sound_again_in_the_next_battle()
    {
        for (int battle = 0; battle < 2; battle++)
        {
            TAudio.PlaySFXRun(Tank, teamId: 7, default);
            // Asking again for the same team must not add a second source, which Assert.Single
            // checks below.
            TAudio.PlaySFXRun(Tank, teamId: 7, default);
            TAudio.UpdateSFXRunPosition(Tank, teamId: 7, Vector3.One);
            Player.Advance(5);
            Assert.Equal(Vector3.One, Assert.Single(Sources).SceneObject.Position);

            // Besides ending the source, this must forget the team, or the second round of the
            // loop would get no engine sound.
            TAudio.Reset();
            Player.Step();
            Assert.Empty(Sources);
        }
    }

    [Fact]
    public void A_new_piece_ends_the_old_one_and_leaves_the_ambience()
    {
        TAudio.PlayBGM_PvP();
        Player.Step();
        TAudio.PlaySFX("music_battle");
        Player.Advance(60);
        Assert.Equal(["amb_battle01", "music_battle"], Sounding);

        // The new piece replaces the old at once. It ends by itself within 15 seconds, whereas the
        // battle music was still playing after 60.
        TAudio.PlaySFX("music_win");
        Assert.Equal(["amb_battle01", "music_win"], Sounding);
        Player.Advance(15);
        Assert.Equal(["amb_battle01"], Sounding);
    }

    [Fact]
    public void The_bundle_has_every_sound_of_the_fixed_tables_and_each_vehicle_its_engine()
    {
        var asked = Enumerable
            .Range(0, 48)
            .SelectMany(id =>
                new[] { TAudio.GetSFXBullet(0, id), TAudio.GetSFXBulletExplosion(id), TAudio.GetSFXRun(id) }
            );
        // Except also removes duplicates, so each name is played for the first time and gets id 0;
        // a repeated one would get 1 and fail. The two names left out are what the tables give
        // when there is no sound.
        Assert.All(
            asked.Concat(Cues.All.SelectMany(cue => cue.Names)).Except(["", "xxx"]),
            name => Assert.Equal(0, TAudio.PlaySFX(name))
        );

        foreach (var unit in Roster.All.Where(unit => unit.Body != BodyKind.Truck))
        {
            // The range depends on the order of the enum's members. The heavy tank is matched
            // before it, so it keeps its own engine wherever it stands in the enum.
            var engine = unit.Body switch
            {
                BodyKind.Jeep or BodyKind.Motorcycle => "move_motorbike",
                BodyKind.ArmouredCar => "move_car",
                BodyKind.HeavyTank => "move_tank",
                >= BodyKind.LightTank and <= BodyKind.SelfPropelledGun => "move_tank_light",
                _ => "",
            };
            // The name is on both sides only so that a failure tells which unit it was.
            Assert.Equal((unit.Name, engine), (unit.Name, TAudio.GetSFXRun(unit.Id)));
        }
    }
}
