/*
 * Records the game's sounds and measures their samples for faults that a listener would hear.
 * Levels turns a clip into floats, and the small helpers below derive steps, loudness and pitch
 * from them. The measurements of each cue are also written to the test output, before the
 * assertions, so a failing cue can be compared with the others.
 */
using Content.Audio;
using Content.Audio.Synthesis;
using Engine.Audio;
using Xunit.Abstractions;

namespace Content.Tests.Audio;

public class SoundTests(ITestOutputHelper output)
{
    [Fact]
    public void No_sound_clips_clicks_or_shows_its_seam()
    {
        foreach (var cue in Cues.All)
        {
            var (clip, loops) = AudioBundle.Record(cue, take: 0);
            var sound = Levels(clip);
            float peak = sound.Max(MathF.Abs);
            // The jump from the last sample back to the first, heard when a clip repeats.
            float seam = MathF.Abs(sound[0] - sound[^1]);
            output.WriteLine(
                $"{cue.Names[0], -26} {clip.Length, 6:0.00} s  peak {peak:0.00}  level {Level(sound):0.000}  pitch {MeanPitch(sound), 5:0}  seam {seam:0.000}"
            );

            Assert.InRange(peak, 0.2f, Track.HighestPeak);
            // The average must lie near zero, or the wave sits off centre.
            Assert.InRange(sound.Average(), -0.005f, 0.005f);
            if (loops)
                Assert.True(
                    seam <= LargestStep([.. sound[^200..]]) || seam <= LargestStep([.. sound[..200]]),
                    cue.Names[0]
                );
            else
                Assert.True(MathF.Abs(sound[0]) + MathF.Abs(sound[^1]) < 0.001f, cue.Names[0]);
        }
    }

    [Fact]
    public void The_home_music_is_at_its_start_when_the_scene_starts_it_anew() =>
        Assert.Equal(0, 165 * Track.SampleRate % ClipOf("music_base01").FrameCount);

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("C#5", 554.37f)]
    public void Notes_are_in_tune(string note, float hertz) =>
        Assert.Equal(
            hertz,
            MeanPitch(Levels(new Track(0).Play(note, 2, Timbre.Pure, Shape.Keyed).ToClip(note))),
            tolerance: 1f
        );

    static AudioClip ClipOf(string name) =>
        AudioBundle.Record(Cues.All.Single(cue => cue.Names.Contains(name)), take: 0).Clip;

    /// <summary>
    /// Divides by 32767, so the lowest possible sample comes out slightly below -1.
    /// </summary>
    static float[] Levels(AudioClip clip) =>
        Array.ConvertAll(clip.Samples.ToArray(), sample => (float)sample / short.MaxValue);

    static float[] Steps(float[] sound) => [.. sound.Zip(sound.Skip(1), (before, after) => after - before)];

    static float LargestStep(float[] sound) => Steps(sound).Max(MathF.Abs);

    static float Level(float[] sound) => MathF.Sqrt(sound.Average(sample => sample * sample));

    /// <summary>The pitch of the pure tone that changes as fast: a measure of brightness.</summary>
    static float MeanPitch(float[] sound) =>
        MathF.Asin(Level(Steps(sound)) / Level(sound) / 2) / MathF.PI * Track.SampleRate;
}
