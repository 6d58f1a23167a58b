using Client.Audio;
using Client.Audio.Events;
using Client.DevTools.Windows;
using Engine.Animation;
using Engine.Particles;
using Salient;
using ZRCommon.ArtAnimation;
using ZRCommon.Rigs;

namespace Journeys.DevTools;

/// <summary>A developer plays each run of sounds that no sound of the game is made of, looks at the pictures and sparks that no window shows, and takes a capture and steps through clips, from the developer's list.</summary>
sealed class PieceSheetsJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Sounds();
        Pictures();
        Capture();
    }

    void Capture()
    {
        DeveloperWindows.Get("Captures and clips, not yet listed")!.Open();
        Player.Advance(0.5f);
        var picture = Player.Find<Client.Cameras.ZRCameraCaptureHelper>().image;
        Assert.Null(picture.Texture);
        // An image with nothing in it would stand as a white box over the frame's note.
        Assert.Equal(0, picture.Color.A);
        Assert.True(Player.Shows("Nothing captured yet"), "the empty frame does not say so");
        Player.Tap("CaptureSheet(Clone)/Sheet/Cards/DevTest_Capture_Card/Item/Capture");
        Player.Advance(0.5f);
        Assert.NotNull(picture.Texture);
        Assert.Equal(Engine.Maths.Color.White, picture.Color);

        var clips = Player.Find<ArtAnimationHelper>().data;
        Player.Tap("CaptureSheet(Clone)/Sheet/Cards/DevTest_Capture_Clips/Item/Next");
        Player.Advance(0.2f);
        Assert.True(clips[0].anim.IsClipPlaying(clips[0].clip.Name), "the first clip did not start");
        var cued = Player.Find<ArtEffectHelper>().SceneObject.FindDeep("Sparks")!.GetComponent<ParticleSystem>()!;
        Assert.Equal(0, cued.ParticleCount);
        Player.Advance(0.3f);
        Assert.True(cued.ParticleCount > 0, "the swell did not cue its sparks");
        Player.Tap("CaptureSheet(Clone)/Sheet/Cards/DevTest_Capture_Clips/Item/Next");
        Player.Advance(0.5f);
        Assert.True(clips[1].anim.IsClipPlaying(clips[1].clip.Name), "the second clip did not start");
        Assert.False(clips[0].anim.IsClipPlaying(clips[0].clip.Name), "the first clip went on");
        Cues();
        Look("devtools-captures-and-clips");
        Player.Tap("CaptureSheet(Clone)/Sheet/Close");
        Player.Step();
        Assert.Empty(SceneObject.FindComponents<Client.Cameras.ZRCameraCaptureHelper>());
    }

    /// <summary>The marks rise one after the other, each with its sound, as the artist's notes have them.</summary>
    void Cues()
    {
        var (first, second) = (CaptureSheetWindow.CueMarks[0], CaptureSheetWindow.CueMarks[1]);
        var marks = (
            Player.Find(first.Mark).GetComponent<ClipPlayer>()!,
            Player.Find(second.Mark).GetComponent<ClipPlayer>()!
        );
        var before = (Plays(first.Sound), Plays(second.Sound));
        Player.Tap("CaptureSheet(Clone)/Sheet/Cards/DevTest_Capture_Cues/Item/Cue");
        Player.Advance(0.2f);
        Assert.True(marks.Item1.IsPlaying, "the first mark did not rise");
        Assert.False(marks.Item2.IsPlaying, "the second mark rose with the first");
        Assert.Equal((before.Item1 + 1, before.Item2), (Plays(first.Sound), Plays(second.Sound)));
        Player.Advance(0.6f);
        Assert.True(marks.Item2.IsPlaying, "the second mark did not rise in its turn");
        Assert.Equal(before.Item2 + 1, Plays(second.Sound));
    }

    /// <summary>How many plays of a sound the game's sound player holds: each new play up to ten takes a new one.</summary>
    int Plays(string sound) => Player.Find<TAudioObject>().SceneObject.Find($"{sound}-Set")?.Children.Count ?? 0;

    void Sounds()
    {
        DeveloperWindows.Get("Sound runs, not yet heard")!.Open();
        Player.Advance(1);
        var poly = Player.Find<TAudioEffectPoly>();
        Press(poly.SceneObject);
        Assert.True(poly.isPlaying, "the overlapping runs did not start");

        var sequence = Player.Find<TAudioEffectSequence>();
        Press(sequence.SceneObject);
        Assert.True(sequence.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying, "the next take did not play");

        var turns = Player.Find<TAudioEffectSeqEvts>();
        Press(turns.SceneObject);
        Assert.Contains(turns.SceneObject.Children, hit => hit.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying);

        var timeline = Player.Find<Client.Audio.Animated.TAudioAnimaion>();
        Press(timeline.SceneObject);
        Player.Advance(1.5f);
        var target = timeline.SceneObject.Find(SoundSheetWindow.TimelineTarget)!;
        foreach (var sound in (string[])["explosion01", "hit_debris", "hit_dirt"])
            Assert.True(target.FindDeep(sound) is not null, $"the timeline did not play {sound}");
        Look("devtools-sound-runs");
        Player.Tap("SoundSheet(Clone)/Sheet/Close");
    }

    void Press(SceneObject sound)
    {
        Player.TapAt(GameDriver.PositionOf(sound.Parent!.FindDeep(SoundSheetWindow.PlayName)!));
        Player.Step();
    }

    void Pictures()
    {
        DeveloperWindows.Get("Pictures and sparks, not yet listed")!.Open();
        // The held sparks wait a second; the others are timed to burst with them.
        Player.Advance(1.25f);
        Assert.True(
            Player.Find<ArtEffectDelay>().SceneObject.GetComponentInChildren<ParticleSystem>()!.ParticleCount > 5
        );
        Assert.InRange(
            Player.Find<EffectProfiler>().SceneObject.GetComponentInChildren<ParticleSystem>()!.ParticleCount,
            1,
            5
        );
        Assert.True(Player.Shows("3"), "the team's level is not written out");
        // The runner passes the path's middle node a second into its run, which cues the sparks.
        var cued = Player.Find<ZRCommon.Tracks.TrackEventReceiver>().SceneObject.GetComponent<ParticleSystem>()!;
        Assert.True(cued.ParticleCount > 0, "the path's node did not cue its sparks");
        Look("devtools-pictures-and-sparks");
        Player.Advance(PictureSheetWindow.RunSeconds);
        RunnerInsideItsCard();
        Player.Tap("PictureSheet(Clone)/Sheet/Close");
    }

    /// <summary>At the end of its path the runner still stands on its own card, not over the next one.</summary>
    void RunnerInsideItsCard()
    {
        var runner = Player.Find(PictureSheetWindow.RunnerName);
        var (mark, card) = (runner.GetUIRect().ScreenArea, runner.Parent!.GetUIRect().ScreenArea);
        Assert.True(
            mark.X >= card.X && mark.XMax <= card.XMax,
            $"the runner at {mark} ends outside its card at {card}"
        );
    }
}
