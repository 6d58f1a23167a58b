/*
 * Plays audio events on a headless host, where time moves only when a test advances it, and judges
 * them by the clips triggered and the sources still sounding. Sound and Compound build templates,
 * Live makes an instance of one on a scene object of its own, and Start also triggers it and
 * returns its source. Each template from Sound carries a Listener, which writes the clip's name
 * into the played list through a static callback.
 */
using Client.Audio;
using Client.Audio.Animated;
using Client.Audio.Events;
using Client.Audio.Limits;
using Engine.Audio;
using static Client.Audio.Limits.TAudioRuleMaxTime;

namespace Client.Tests.Audio;

public sealed class AudioEventTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Clip names in the order they were triggered, across all instances in the test.
    /// </summary>
    readonly List<string> played = [];

    public AudioEventTests()
    {
        // Clips and silences are drawn at random, so a fixed seed makes each run draw the same
        // ones.
        Dice.Seed(1);
        // The callback is static because templates create the listeners themselves; it must be
        // pointed at this test's list before anything plays.
        Listener.Heard = played.Add;
    }

    public void Dispose()
    {
        host.Dispose();
        // Checked after the host is disposed, so errors raised during the teardown fail the test
        // too.
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Instances_of_a_sound_never_repeat_a_clip_and_weights_leave_room_for_silence()
    {
        var even = Sound<TAudioEffectRandom>("even", sound => sound.audioClips = Clips("abc"));
        // The triggers alternate between two instances, so neighbouring names differ only if the
        // last clip is remembered for the sound and not for each instance.
        ITAudioEvent[] instances = [Live(even), Live(even)];
        for (int i = 0; i < 60; i++)
            instances[i % 2].Trigger();
        Assert.Equal(3, played.Distinct().Count());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);

        played.Clear();
        var rare = Live(
            Sound<TAudioEffectRandom>(
                "rare",
                sound => (sound.audioClips, sound.probability) = (Clips("abc"), [0.1f, 0, 0.1f])
            )
        );
        for (int i = 0; i < 1000; i++)
            rare.Trigger();
        // The weights add up to 0.2 and the rest of the chance is silence, so 1000 independent
        // draws would give about 200 clips. The range leaves room for chance, and a weight of zero
        // must never play.
        Assert.InRange(played.Count, 130, 230);
        Assert.DoesNotContain("b", played);
    }

    [Fact]
    public void Crowded_triggers_are_spaced_out_and_dropped_beyond_the_limit()
    {
        var sound = Sound<TAudioEffectRandom>(
            "spaced",
            sound => (sound.maxIntervalTime, sound.intervalRangeMin, sound.intervalRangeMax) = (5, 400, 400)
        );
        for (int i = 0; i < 5; i++)
            Live(sound).Trigger();

        // The interval is 400 milliseconds, so the sounds start at 0, 0.4 and 0.8 seconds. The
        // checks fall at 0.3, 0.6, 1 and 3 seconds, and the last one shows that the other two
        // triggers were dropped and not just late.
        Assert.Equal([1, 2, 3, 3], new[] { 0.3f, 0.3f, 0.4f, 2 }.Select(CountAfter));
    }

    [Fact]
    public void A_sequence_stays_on_its_last_clip_until_a_pause_and_keeps_its_volume()
    {
        TAudioManager.instance!.soundVolume = 0.5f;
        var sequence = Live(Sound<TAudioEffectSequence>("steps", sound => sound.audioClips = Clips("abc")));
        // The first three triggers give a, b and c. The fourth comes after only 0.1 seconds and
        // repeats c, and the 0.3 seconds after it let the sequence begin again at a.
        foreach (float pause in new[] { 0.1f, 0.1f, 0.1f, 0.3f, 0 })
        {
            sequence.Trigger();
            host.Advance(pause);
        }

        Assert.Equal("abcca", string.Concat(played));
        Assert.Equal(0.5f, SourceOf(sequence).Volume);
    }

    [Fact]
    public void Compound_events_play_their_children_on_time()
    {
        var child = Sound<TAudioEffectRandom>("child");
        Live(
                Compound<TAudioEffectTogether>(together =>
                    (together.audioEffectRefs, together.useDelayPlay, together.maxDelayTime, together.delayTimeArray) =
                        ([child, child, child], true, 1000, [2, 0.5f, 0])
                )
            )
            .Trigger();
        // The delays are in seconds but their maximum is in milliseconds. The children with delays
        // 0 and 0.5 are heard by 0.6 seconds, while the one with delay 2 exceeds the maximum of
        // 1000 and is dropped, not shortened.
        Assert.Equal([1, 2, 2], new[] { 0.4f, 0.2f, 3 }.Select(CountAfter));

        played.Clear();
        var poly = Live(
            Compound<TAudioEffectPoly>(poly =>
                (poly.audioEffectRef, poly.playCount, poly.intervalRangeMin, poly.intervalRangeMax) = (
                    child,
                    3,
                    200,
                    200
                )
            )
        );
        poly.Trigger();
        // If the first child played at once, the 200 millisecond interval would make the count 2
        // after 0.3 seconds. It is 1, and all three have been heard by 2.3 seconds.
        Assert.Equal([1, 3], new[] { 0.3f, 2 }.Select(CountAfter));
        Assert.True(poly.isPlaying);
    }

    [Fact]
    public void A_count_limit_is_shared_by_name_and_expires()
    {
        var sound = Sound<TAudioEffectRandom>("shot");
        // The limit sits on the template, so each instance has its own copy of the component, and
        // the count has to be kept outside them to stop the third trigger.
        sound.Root.AddComponent<TAudioLimitTimeAndCount>().maxCount = 2;
        for (int i = 0; i < 3; i++)
            Live(sound).Trigger();
        Assert.Equal(2, CountAfter(0.25f));

        // The 0.25 seconds that have passed are enough for the earlier plays to leave the count.
        Live(sound).Trigger();
        Assert.Equal(3, played.Count);
    }

    [Fact]
    public void A_fade_rises_holds_and_ends_the_sound()
    {
        var sound = Sound<TAudioEffectRandom>("wind", sound => sound.loopMode = TAudioEffectRandom.LoopMode.SingleLoop);
        sound.Root.AddComponent<TAudioAuxFade>(fade =>
            (fade.fadeInTime, fade.fadeOutTime, fade.autoFadeout) = (400, 400, true)
        );
        var source = Start(sound);

        // The waits add up to 0, 0.2, 0.5, 0.8 and 1.1 seconds. The clip lasts one second and both
        // fades 400 milliseconds, so the volume is halfway up at 0.2, full at 0.5, halfway down at
        // 0.8 and gone at the end.
        foreach (var (wait, volume) in new[] { (0, 0), (0.2f, 0.5f), (0.3f, 1), (0.3f, 0.5f), (0.3f, 0f) })
        {
            host.Advance(wait);
            Assert.Equal(volume, source.Volume, tolerance: 0.15f);
        }
        // The automatic fade-out ends the sound although its loop mode would keep it going.
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Clips last one second and the judge time is in milliseconds before the end of the running
    /// sound. Default refuses the second sound while the first still plays. Cutoff lets it break in
    /// once no more than the judge time is left: at 0.8 seconds 0.2 remain, at 0.5 too much does.
    /// Upon never breaks in, so the first is still the one heard.
    /// </summary>
    [Theory]
    [InlineData(Mode.Default, 0, 0.5f, "first")]
    [InlineData(Mode.Default, 0, 1.2f, "second")]
    [InlineData(Mode.Cutoff, 300, 0.5f, "first")]
    [InlineData(Mode.Cutoff, 300, 0.8f, "second")]
    [InlineData(Mode.Upon, 300, 0.8f, "first")]
    public void A_rule_decides_which_of_two_sounds_is_heard(Mode mode, float judgeTime, float gap, string heard)
    {
        var (first, second) = Ruled(rule => (rule.mode, rule.judgeTime) = (mode, judgeTime));
        Start(first);
        host.Advance(gap);
        Start(second);

        Assert.Equal([heard], Sounding());
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.3f, false)]
    public void Only_a_sound_asked_for_near_the_end_follows_on(float gap, bool follows)
    {
        var (first, second) = Ruled(rule => (rule.mode, rule.judgeTime, rule.delayTime) = (Mode.Upon, 300, 200));
        Start(first);
        host.Advance(gap);
        var queued = Start(second);
        // Brings the clock to 1.1 seconds in both cases. The first sound ended at 1 and the 200
        // millisecond delay runs until 1.2, so nothing may sound yet, even when the second is
        // queued.
        host.Advance(1.1f - gap);
        Assert.Empty(Sounding());

        // At 1.4 seconds the queued sound plays, while one asked for at 0.3, with 0.7 seconds
        // still to go, was discarded.
        host.Advance(0.3f);
        Assert.Equal(follows, queued.IsPlaying);
    }

    [Fact]
    public void The_sound_listed_first_interrupts_and_is_not_interrupted()
    {
        // A judge time longer than the clip would let either sound cut off the other at any
        // moment, so the outcome rests on the order of the rule's list alone.
        var (first, second) = Ruled(rule => (rule.mode, rule.judgeTime, rule.usePrior) = (Mode.Cutoff, 5000, true));
        foreach (var sound in new[] { second, first, second })
            Start(sound);

        Assert.Equal(["first"], Sounding());
    }

    [Fact]
    public void The_manager_resumes_loops_and_forgets_destroyed_events()
    {
        var manager = TAudioManager.instance!;
        var loop = Start(
            Sound<TAudioEffectRandom>("loop", sound => sound.loopMode = TAudioEffectRandom.LoopMode.SingleLoop)
        );
        Start(Sound<TAudioEffectRandom>("once"));
        manager.isSoundOn = false;
        Assert.Equal(1, Preferences.GetInt("SoundOff"));
        manager.isSoundOn = true;
        // Only the loop comes back when the sound is turned on again; the single shot is not
        // replayed.
        Assert.Equal(["loop"], Sounding());

        // A compound event does not stop a source beside it when it is destroyed.
        var orphan = Live(Compound<TAudioEffectPoly>(_ => { })).SceneObject.AddComponent<AudioSource>();
        manager.PlaySound(orphan, Clips("a")[0], loop: true);
        orphan.SceneObject.DestroyNow();
        loop.SceneObject.DestroyNow();
        // Both looping sources were destroyed without being stopped, so the manager must drop them
        // by itself as time passes.
        host.Advance(1.2f);
        Assert.Equal(0, manager.TrackedCount);
    }

    [Fact]
    public void A_clip_of_sounds_reaches_the_controller_beside_its_player()
    {
        var table = new TAudioAnimEvt
        {
            anims =
            [
                new()
                {
                    name = "drill",
                    evts = [new() { template = "NULL" }, new() { template = "Yard/step", time = 0.2f }],
                },
            ],
        };
        var maker = new SceneObject().AddComponent<TAudioAnimaion>(maker => maker.audioAnimEvt = table);
        // A step lets the new component start up with its table before it is asked for a player.
        host.Step();
        var player = maker.GetAudioAnim(new SceneObject(), "drill")!;
        ITAudioEvent.Create(Sound<TAudioEffectRandom>("march"), player.SceneObject.AddChild("Audio"), "march");
        player
            .GetComponent<TAudioController>()!
            .SetAudioEventPlayDelegate((ref name) => name = name.Replace("step", "march"));

        player.Play();

        // The entry named NULL is silent, so nothing has played at 0.1 seconds; the other is due
        // at 0.2 and has been heard by 0.4.
        Assert.Equal([0, 1], new[] { 0.1f, 0.3f }.Select(CountAfter));
    }

    /// <summary>A second of silence for each letter.</summary>
    static AudioClip[] Clips(string names) =>
        [.. names.Select(name => AudioClip.Create($"{name}", new float[100], 100))];

    static Template Sound<T>(string name, Action<T>? setUp = null)
        where T : ClipAudioEvent, new()
    {
        var template = new Template(name);
        var sound = template.Root.AddComponent<T>();
        // The default clip is set before the caller's set-up runs, so that the set-up can replace
        // it.
        sound.audioClips = Clips("a");
        setUp?.Invoke(sound);
        template.Root.AddComponent<Listener>();
        return template;
    }

    /// <summary>
    /// Has no Listener, so only the clips of its children are counted.
    /// </summary>
    static Template Compound<T>(Action<T> setUp)
        where T : ITAudioEvent, new()
    {
        var template = new Template(typeof(T).Name);
        template.Root.AddComponent(setUp);
        return template;
    }

    static ITAudioEvent Live(Template sound) => ITAudioEvent.Create(sound, new SceneObject(), sound.Name);

    static AudioSource SourceOf(ITAudioEvent sound) => sound.GetComponent<AudioSource>()!;

    static AudioSource Start(Template template)
    {
        var sound = Live(template);
        sound.Trigger();
        return SourceOf(sound);
    }

    static IEnumerable<string> Sounding() =>
        SceneObject
            .FindComponents<AudioSource>()
            .Where(source => source.IsPlaying)
            .Select(source => source.SceneObject.Name);

    (Template, Template) Ruled(Action<TAudioRuleMaxTime> setUp)
    {
        var (first, second) = (Sound<TAudioEffectRandom>("first"), Sound<TAudioEffectRandom>("second"));
        // The two callbacks run in order, the caller's settings first and the list of sounds
        // second. The list's order is also the priority when usePrior is set, and the step lets
        // the rule start before any sound does.
        new SceneObject().AddComponent(setUp + (rule => rule.evtRefs = [first, second]));
        host.Step();
        return (first, second);
    }

    /// <summary>
    /// Times add up over successive calls, and the count is the total so far. In a Select the clock
    /// moves only as the assertion walks the results.
    /// </summary>
    int CountAfter(float seconds)
    {
        host.Advance(seconds);
        return played.Count;
    }

    /// <summary>
    /// Poses as a limit that always allows playing, because limits are told of each clip that is
    /// triggered.
    /// </summary>
    sealed class Listener : ITAudioLimit
    {
        public static Action<string> Heard { get; set; } = null!;

        public override bool isCanPlay => true;

        public override void OnAudioTrigger(AudioClip? clip) => Heard(clip!.Name);
    }
}
