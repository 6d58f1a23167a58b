/*
 * Turns the list of cues into named assets and checks that the configuration asks for no sound
 * that is missing. AddAssets registers a factory for each clip, event and the rules; the factories
 * lead to Record, which runs a cue's recipe, and to MakeEvent, which wires the resulting clips
 * into a playable template. Recordings and plain events go through Shared under keys that contain
 * the Cue object itself. Cue has no equality of its own, so these keys match by reference, and
 * callers must use the instances in Cues.All rather than build equal ones.
 */
using Client.Audio;
using Client.Audio.Events;
using Client.Audio.Limits;
using Content.Audio.Synthesis;
using Engine.Audio;
using ZRGame.Assets;
using ZRGame.Audio;

namespace Content.Audio;

/// <summary>The bundle "Audio": the clips of every cue, an event for each of its names, and the play rules.</summary>
public sealed class AudioBundle : Feature
{
    // Half of a field sound is heard everywhere, so that no fight is silent wherever the listener stands.
    const float FieldBlend = 0.5f;
    /// <summary>
    /// Both distances bear on the spatial part of a source, so they matter for field sounds and not
    /// for those with a blend of 0.
    /// </summary>
    const float FullVolumeDistance = 120;
    const float FarthestDistance = 600;
    /// <summary>
    /// The documentation of Channel.Radio states this number too, so change both together.
    /// </summary>
    const int RadioChannels = 2;

    /// <summary>
    /// Sounds heard as several at once: each name's own cue first, then the cues named after it, each at its fraction
    /// of the span.
    /// </summary>
    static readonly Dictionary<string, (float SpanMs, (string Cue, float At)[] Then)> Together = new()
    {
        // A building comes down, and its rubble keeps falling after it.
        ["death_building"] = (900, [("hit_debris", 0.3f), ("hit_debris", 0.75f)]),
    };

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Bundle(BundleNames.Audio);
        foreach (var cue in Cues.All)
        {
            // Takes count from 0: a cue with three takes, such as the rifle's, gives
            // clip_weapon_fire_rifle01_0 to clip_weapon_fire_rifle01_2.
            foreach (int take in Enumerable.Range(0, cue.Mix.Takes))
                bundle.Add(ClipName(cue, take), () => Record(cue, take).Clip);
            // A cue with several names gets one event for each, all playing the same recordings. A
            // name in Together gets the combined event instead of its plain one.
            foreach (var name in cue.Names)
                bundle.Add(name, () => Together.ContainsKey(name) ? TogetherOf(cue, name) : EventOf(cue, name));
        }
        bundle.Add(TAudioObject.RulesTemplate, MakeRules);
    }

    public override void Check(ContentCheck check)
    {
        // A cell may list several names with commas between them. They are not trimmed, so a space
        // after a comma becomes part of the name and the lookup fails.
        foreach (var (table, cells) in SoundCells(check.Conf))
        foreach (var name in cells.SelectMany(cell => cell.Split(',')).Distinct().Where(name => name != TAudio.Silence))
            check.Asset<Template>(BundleNames.Audio, name, table);
        // The loop above skips the silent name, so a cue that took it would turn cells meant to be
        // silent into sound.
        check.That(
            !Cues.All.Any(cue => cue.Names.Contains(TAudio.Silence)),
            nameof(Cues),
            $"\"{TAudio.Silence}\" must stay silent"
        );
    }

    internal static Recording Record(Cue cue, int take) =>
        Shared.Get(
            (cue, take),
            () =>
            {
                // The take number is the seed, so takes of one cue differ just where its recipe
                // draws random values. LoopSeconds is read after the recipe has run, because the
                // recipe sets it.
                var track = cue.Recipe(new Track(seed: take));
                return new Recording(track.ToClip(ClipName(cue, take)), track.LoopSeconds > 0);
            }
        );

    /// <summary>
    /// Uses the cue's first name alone, so reordering the names in a cue renames its clips.
    /// </summary>
    static string ClipName(Cue cue, int take) => $"clip_{cue.Names[0]}_{take}";

    static Template EventOf(Cue cue, string name) => Shared.Get((cue, name), () => MakeEvent(cue, name));

    static Template MakeEvent(Cue cue, string name)
    {
        var template = new Template(name);
        AddEvent(template.Root, cue);
        return template;
    }

    /// <summary>The event of a name, whose cue is found among all.</summary>
    internal static Template EventNamed(string name) => EventOf(CueNamed(name), name);

    /// <summary>Every take of the cue of a name.</summary>
    internal static AudioClip[] TakesOf(string name)
    {
        // Goes through Record with the same keys as the bundle's clips, in take order.
        var cue = CueNamed(name);
        return [.. Enumerable.Range(0, cue.Mix.Takes).Select(take => Record(cue, take).Clip)];
    }

    /// <summary>Makes the node play the cue as its event does, with its source, takes and limits.</summary>
    internal static void AddEvent(SceneObject root, string name) => AddEvent(root, CueNamed(name));

    /// <summary>
    /// Throws when no cue has the name, and also when two do, so a name may stand in one cue only.
    /// </summary>
    static Cue CueNamed(string name) => Cues.All.Single(cue => cue.Names.Contains(name));

    static void AddEvent(SceneObject root, Cue cue)
    {
        var mix = cue.Mix;
        // Needs at least one take, since the first decides below whether the whole event loops.
        var takes = Enumerable.Range(0, mix.Takes).Select(take => Record(cue, take)).ToList();

        var source = root.AddComponent<AudioSource>();
        (source.Volume, source.SpatialBlend) = (mix.Volume, mix.OnField ? FieldBlend : 0);
        (source.MinDistance, source.MaxDistance) = (FullVolumeDistance, FarthestDistance);

        // Ambience is marked as music too, so it is no sound effect here, although it has no
        // channel and the music rule leaves it alone.
        var player = root.AddComponent<TAudioEffectRandom>();
        player.audioClips = [.. takes.Select(take => take.Clip)];
        player.loopMode = takes[0].Loops ? TAudioEffectRandom.LoopMode.SingleLoop : TAudioEffectRandom.LoopMode.Default;
        (player.isSfx, player.pitchOffset) = (!mix.IsMusic, mix.PitchSpread);
        // Looping field sounds start at a random point, so that several engines of one kind do not
        // run in step. Music has to start at its beginning.
        player.randomStartPosition = takes[0].Loops && mix.OnField;

        if (mix.FadeIn > 0)
            root.AddComponent<TAudioAuxFade>().fadeInTime = mix.FadeIn;
        // The pair is plays, then seconds: (2, 0.25) for guns sets a count of 2 and a time of
        // 0.25. A null adds no limit.
        if (mix.MostAtOnce is { } most)
            root.AddComponent<TAudioLimitTimeAndCount>(limit => (limit.maxCount, limit.deltaTime) = most);
    }

    /// <summary>The name's own event at once and the others after it, all under one name.</summary>
    static Template TogetherOf(Cue cue, string name)
    {
        // For death_building the span is 900 ms, so its debris follows at 0.3 * 900 = 270 ms and
        // 0.75 * 900 = 675 ms.
        var (span, then) = Together[name];
        var template = new Template(name);
        var together = template.Root.AddComponent<TAudioEffectTogether>();
        // EventOf and EventNamed give plain events, so a part that has its own entry in Together
        // would not bring its followers along.
        together.audioEffectRefs = [EventOf(cue, name), .. then.Select(part => EventNamed(part.Cue))];
        (together.useDelayPlay, together.maxDelayTime) = (true, span);
        // Matches audioEffectRefs by index; the leading 0 belongs to the name's own event.
        together.delayTimeArray = [0, .. then.Select(part => part.At)];
        return template;
    }

    static Template MakeRules()
    {
        var template = new Template(TAudioObject.RulesTemplate);
        // The huge judge time keeps the cutoff in force however long the earlier piece has been
        // playing.
        var music = AddRule(template, Channel.Music);
        (music.mode, music.judgeTime) = (TAudioRuleMaxTime.Mode.Cutoff, float.MaxValue);
        AddRule(template, Channel.Radio).max = RadioChannels;
        return template;
    }

    /// <summary>
    /// Gives the channel a child node of its own and lists an event for every name in it:
    /// "music_win music_win_training" is one cue but two references.
    /// </summary>
    static TAudioRuleMaxTime AddRule(Template template, Channel channel)
    {
        var rule = template.Root.AddChild($"{channel}").AddComponent<TAudioRuleMaxTime>();
        rule.evtRefs =
        [
            .. from cue in Cues.All where cue.Mix.Channel == channel from name in cue.Names select EventOf(cue, name),
        ];
        return rule;
    }

    /// <summary>
    /// Pairs each table's name, for the error message, with its raw cells, which Check splits.
    /// Weather rows join their two columns with a comma to fit that form, and a null chapter counts
    /// as empty. In UnitVoice every column but UnitId is taken as sound names, so a new column of
    /// another kind must be excluded here.
    /// </summary>
    static IEnumerable<(string Table, IEnumerable<string> Cells)> SoundCells(Conf conf) =>
        [
            (nameof(conf.UnitHitAudio), conf.UnitHitAudio.GetItems().SelectMany(row => row.GetBulletTypeArray())),
            (
                nameof(conf.UnitVoice),
                conf.UnitVoice.GetItems()
                    .SelectMany(row => row.ToCells())
                    .Where(cell => cell.Key != "UnitId")
                    .Select(cell => cell.Value)
            ),
            (nameof(conf.BaseSelectTroopsVoice), conf.BaseSelectTroopsVoice.GetItems().Select(row => row.VoiceName)),
            (
                nameof(conf.BattleUnitShow),
                conf.BattleUnitShow.GetItems().SelectMany(row => row.AudioName).SelectMany(names => names)
            ),
            (
                nameof(conf.ShelterTaskWeatherEffect),
                conf.ShelterTaskWeatherEffect.GetItems().Select(row => $"{row.WeatherMusic},{row.WeatherAMB}")
            ),
            (nameof(conf.CGVoice), conf.CGVoice.GetItems().Select(row => row.vo_name)),
            (
                nameof(conf.MapChapterLevels),
                conf.MapChapterLevels.SelectMany(chapter => chapter?.GetItems() ?? []).Select(row => row.DesVoice)
            ),
        ];

    /// <summary>
    /// Keeps the loop flag beside the clip, because AddEvent needs it after the track is gone.
    /// </summary>
    internal sealed record Recording(AudioClip Clip, bool Loops);
}
