/*
 * Checks playback timing without a sound device, and then the mixer's output sample by sample.
 * Each test starts from a source holding a clip of 8000 samples at 8000 per second, which lasts
 * exactly one second.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests.Audio;

public class AudioTests : HeadlessTest
{
    static readonly AudioClip OneSecond = AudioClip.Create("Hum", [.. Enumerable.Repeat(0.25f, 8000)], 8000);

    readonly AudioSource source;

    public AudioTests() => source = new SceneObject().AddComponent<AudioSource>(added => added.Clip = OneSecond);

    /// <summary>
    /// The expected time is what remains of the clip divided by the pitch: (1 - 0.6) / 1 gives 0.4,
    /// and 1 / 2 gives 0.5. The test looks a tenth of a second before and after that moment, with
    /// game time stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.6f, 0.4f)]
    public void AClipTakesItsRealTimeWithoutADevice(float pitch, float from, float seconds)
    {
        Clock.TimeScale = 0;
        (source.Pitch, source.Time) = (pitch, from);
        source.Play();
        Host.Advance(seconds - 0.1f);
        Assert.True(source.IsPlaying);
        Host.Advance(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopKeepsItsPlaceThroughAPauseAndEndsWithItsObject()
    {
        source.Loop = true;
        source.Play();
        Host.Step(45);
        source.Pause();
        Host.Step(10);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(0.5f, source.Time, 0.01f);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixerSumsPlacesAndStopsVoices()
    {
        // The mixer has to be current while the source starts, so that both voices land in it. It
        // is then mixed by hand.
        var mixer = Mixer.Current = new Mixer();
        var output = new Vector2[64];
        new SceneObject("Ears") { Position = new(-50, 0, 0) }.AddComponent<AudioListener>();
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 0, 100);
        source.Play();
        source.PlayOneShot(OneSecond);
        Mixer.Current = null;

        mixer.Mix(output);
        // The listener is 50 to the left with a reach of 100, so each voice of 0.25 is halved, and
        // two make 0.25 on the right.
        Assert.Equal(0.25f, output[^1].Y, 0.001f);
        Assert.InRange(output[^1].X, 0.01f, 0.2f);

        source.Stop();
        mixer.Mix(output);
        // Stopping fades both voices out within one block, and the next block is silent.
        Assert.True(output[0].Y > 0.2f && output[^1].Y < 0.01f);
        mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(Vector2.Zero, sample));
    }
}
