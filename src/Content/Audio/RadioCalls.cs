using Content.Audio.Synthesis;
using ZRGame.Simulation.Teams;
using static ZRGame.Simulation.Teams.EUnitVOState;

namespace Content.Audio;

/// <summary>Troops report by radio signals in place of speech: the tune tells what happened, and the tone who calls.</summary>
public static class RadioCalls
{
    const float Beat = 0.07f;
    const float Squelch = 0.05f;

    /// <summary>No call is longer, in seconds.</summary>
    const float Length = 0.6f;

    static readonly Dictionary<Crew, (Timbre Timbre, float Transpose)> Voices = new()
    {
        [Crew.Foot] = (Timbre.Flute, 1),
        [Crew.Vehicle] = (Timbre.Reed, 0.5f),
        [Crew.Gun] = (Timbre.Horn, 0.667f),
        [Crew.Air] = (Timbre.Pure, 1.335f),
    };

    // csharpier-ignore
    static readonly Call[] Calls =
    [
        new("ready", "A5 -:.5 A5", Cooldown: 0, [BeSelected]),
        new("moving", "E5 A5:1.5", Cooldown: 1, [StartMove, SweepMines]),
        new("attack", "E5 A5 C#6:2", Cooldown: 12, [AttackDeployment, AttackOnce, ToAttack]),
        new("blocked", "E5:1.5 -:.5 C5:2", Cooldown: 6, [FightingCannotPass, CannotEnterForest, CannotBreakEnemy]),
        new("alarm", "Bb5 E5 Bb5 E5", Cooldown: 15, [BeAttackedVisible, BeAttackedInvisible, BeAttackedByAir, BeAttackedByMine, BeAttackedMelee]),
        new("retreat", "A5 F5 D5:2", Cooldown: 10, [Retreat]),
        new("hit", "A5:.7 C#6:.7 E6:1.5", Cooldown: 10, [CritAttack]),
    ];

    public enum Crew
    {
        Foot,
        Vehicle,
        Gun,
        Air,
    }

    public static IEnumerable<Cue> Cues =>
        from crew in Voices.Keys
        from call in Calls
        select new Cue(track => Signal(track, crew, call.Notes), Mix.Radio, NameOf(crew, call));

    /// <summary>Answers to the player's orders are heard at any battle speed; the rest only at the normal one.</summary>
    public static IEnumerable<TeamVoiceRuleItem> Rules =>
        from crew in Voices.Keys
        from call in Calls
        select new TeamVoiceRuleItem
        {
            ["VoiceName"] = NameOf(crew, call),
            CooldownTime = call.Cooldown,
            Length = Length,
            MulitSpeedPlay = call.Occasions[0] is BeSelected or StartMove ? 1 : 0,
        };

    public static string NameOf(Crew crew, EUnitVOState occasion) =>
        NameOf(crew, Calls.Single(call => call.Occasions.Contains(occasion)));

    /// <summary>A few letters of telegraph code, for a message from headquarters.</summary>
    public static Track Briefing(Track track) =>
        Signal(track, Crew.Foot, "G5 - G5 - G5 - G5 -:3 G5:3 - G5:3 - G5 - G5:3");

    static string NameOf(Crew crew, Call call) => $"vo_{crew}_{call.Name}".ToLowerInvariant();

    static Track Signal(Track track, Crew crew, string notes)
    {
        var (timbre, transpose) = Voices[crew];
        float end = 0;
        foreach (var (beat, beats, pitch) in Notation.Tune(notes))
        {
            track.Tone(Squelch + beat * Beat, beats * Beat, timbre, pitch * transpose, 0.5f, Shape.Keyed);
            end = Squelch + (beat + beats) * Beat;
        }
        return track
            .Hiss(0, Squelch, 1900, 0.6f, Shape.Plucked)
            .Hiss(0, end, 1900, 0.07f, Shape.Keyed)
            .Hiss(end, 2 * Squelch, 2300, 0.5f, Shape.Plucked);
    }

    /// <param name="Cooldown">The seconds before one troop repeats it.</param>
    sealed record Call(string Name, string Notes, float Cooldown, EUnitVOState[] Occasions);
}
