using Engine.Audio;
using static Client.Audio.AudioTime;

namespace Client.Audio.Limits;

/// <summary>Lets all instances of a sound together play only so often within a span of time.</summary>
public sealed class TAudioLimitTimeAndCount : ITAudioLimit
{
    static readonly Dictionary<string, CountLimit> s_records = [];

    [Authored]
    internal int maxCount;

    /// <summary>The span in seconds.</summary>
    [Authored]
    internal float deltaTime = 0.2f;

    public override bool isCanPlay => !Limit(SceneObject.Name);

    /// <summary>Whether the sound has used up its plays for now.</summary>
    public static bool Limit(string name) => s_records.GetValueOrDefault(KeyOf(name))?.Check() ?? false;

    public static void ClearRecords() => s_records.Clear();

    public override void OnAudioTrigger(AudioClip? clip)
    {
        var key = KeyOf(SceneObject.Name);
        if (!s_records.TryGetValue(key, out var record))
            s_records[key] = record = new(maxCount);
        record.Add(Now + deltaTime);
    }

    static string KeyOf(string name) => $"TimeAndCountLimit_{name}";

    /// <summary>The moments at which the recent plays stop counting.</summary>
    sealed class CountLimit(int max)
    {
        readonly Queue<float> timeBound = [];

        public bool Check() => Unexpired() >= max;

        public void Add(float time)
        {
            if (Unexpired() <= max)
                timeBound.Enqueue(time);
        }

        int Unexpired()
        {
            while (timeBound.TryPeek(out float expiry) && expiry < Now)
                timeBound.Dequeue();
            return timeBound.Count;
        }
    }
}
