using static Client.Audio.AudioTime;

namespace Client.Audio.Limits;

/// <summary>Shares a few channels among a group of sounds.</summary>
public sealed class TAudioRuleMaxTime : ITAudioRule
{
    /// <summary>The sounds that it governs, most important first, or other rules whose sounds it takes over.</summary>
    [Authored]
    internal Template[] evtRefs = [];

    [Authored]
    internal Mode mode;

    [Authored]
    internal int max = 1;

    /// <summary>How many milliseconds before a sound's end a newcomer may cut it off or queue behind it.</summary>
    [Authored]
    internal float judgeTime;

    /// <summary>The milliseconds for which a channel stays taken after its sound's end.</summary>
    [Authored]
    internal float delayTime;

    [Authored]
    internal bool usePrior;

    readonly Dictionary<string, int> m_prior = [];
    Orbit[] m_orbits = [];

    public enum Mode
    {
        /// <summary>Up to <see cref="max"/> at once.</summary>
        Default,

        /// <summary>One at a time; a newcomer takes over near the end.</summary>
        Cutoff,

        /// <summary>One at a time, and one queued to follow it.</summary>
        Upon,
    }

    Orbit Current => m_orbits[0];

    Orbit Queued => m_orbits[1];

    float TakeOverTime => Current.time - judgeTime * Millisecond;

    public override bool Try(string sample_name, SceneObject go, float over_time) =>
        mode switch
        {
            Mode.Default => TryDefault(go, over_time),
            Mode.Cutoff => TryCutoff(sample_name, go, over_time),
            Mode.Upon => TryUpon(go, over_time),
            _ => true,
        };

    public override void Stop(SceneObject go)
    {
        if (mode != Mode.Upon)
            Array.Find(m_orbits, orbit => orbit.evt == go)?.evt = null;
        else if (Current.evt == go)
            Current.evt = Queued.evt = null;
    }

    /// <summary>Puts the sounds of this rule under another, or under itself.</summary>
    public void RegistRule(TAudioRuleMaxTime regist)
    {
        foreach (var template in evtRefs)
        {
            if (template.Root.GetComponent<TAudioRuleMaxTime>() is { } group)
            {
                group.RegistRule(regist);
                continue;
            }
            regist.AddPrior(template.Name);
            TAudioManager.instance?.RegistRule(template.Name, regist);
        }
    }

    public void AddPrior(string sample_name) => m_prior.TryAdd(sample_name, m_prior.Count);

    /// <summary>The lower number wins.</summary>
    public int QueryPrior(string sample_name) => m_prior.GetValueOrDefault(sample_name, int.MaxValue);

    protected override void OnCreate()
    {
        max = mode switch
        {
            Mode.Cutoff => 1,
            Mode.Upon => 2,
            _ => max,
        };
        m_orbits = [.. Enumerable.Range(0, max).Select(_ => new Orbit())];
    }

    protected override void OnStart() => RegistRule(this);

    protected override void OnUpdate()
    {
        if (mode == Mode.Default)
            FreeEndedChannels();
        else if (mode == Mode.Upon && !Current.IsFree && Now > Current.time)
            CallQueued();
    }

    float FreeTime(Orbit orbit) => orbit.time + delayTime * Millisecond;

    bool TryDefault(SceneObject go, float overTime) =>
        Array.FindLast(m_orbits, orbit => orbit.IsFree)?.Take(go, overTime) ?? false;

    bool TryCutoff(string sampleName, SceneObject go, float overTime)
    {
        int prior = usePrior ? QueryPrior(sampleName) : 0;
        if (!Current.IsFree)
        {
            bool outranked = Current.prior < prior && Now < FreeTime(Current);
            if (outranked || Now <= TakeOverTime)
                return false;
            Current.Event?.Stop();
        }
        Current.prior = prior;
        return Current.Take(go, overTime);
    }

    bool TryUpon(SceneObject go, float overTime)
    {
        if (Current.IsFree)
            return Current.Take(go, overTime);

        if (Queued.IsFree && Now >= TakeOverTime)
            Queued.Take(go, overTime);
        else if (Queued.evt == go && Now > FreeTime(Current))
        {
            Queued.evt = null;
            return Current.Take(go, overTime);
        }
        return false;
    }

    void FreeEndedChannels()
    {
        foreach (var orbit in m_orbits)
            if (Now >= FreeTime(orbit))
                orbit.evt = null;
    }

    void CallQueued()
    {
        if (Queued.Event is not { } next)
        {
            Current.evt = null;
            return;
        }
        next.Stop();
        next.Trigger();
    }

    /// <summary>A channel: the instance that has it, and the real time at which its sound ends.</summary>
    sealed class Orbit
    {
        public SceneObject? evt;
        public float time;
        public int prior;

        public bool IsFree => !evt.IsAlive();

        public ITAudioEvent? Event => evt.IfAlive()?.GetComponent<ITAudioEvent>();

        public bool Take(SceneObject instance, float overTime)
        {
            (evt, time) = (instance, overTime);
            return true;
        }
    }
}
