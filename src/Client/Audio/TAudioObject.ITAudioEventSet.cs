/*
 * Keeps a ring of ten instances under one node, each created when its slot is first used, so that
 * plays of a sound can overlap. Play hands out slot numbers, and Stop and UpdatePosition take them
 * back through Check, which turns a bad id into a negative code. After Reset the set must be
 * discarded, because its node is destroyed.
 */
namespace Client.Audio;

public sealed partial class TAudioObject
{
    /// <summary>The instances of one sound, used in turn. A slot's number is the id of the play that it holds.</summary>
    sealed class ITAudioEventSet(string name, SceneObject root, Template template)
    {
        const int SlotCount = 10;

        readonly SceneObject node = root.AddChild($"{name}-Set");
        readonly ITAudioEvent?[] events = new ITAudioEvent?[SlotCount];
        int index;

        public int Play(Vector3 position)
        {
            int id = index;
            // Ids run from 0 to 9 and wrap: the eleventh play reuses slot 0, and from then on id 0
            // controls that newer play.
            index = (id + 1) % SlotCount;
            var audioEvent = events[id] = events[id].IfAlive() ?? ITAudioEvent.Create(template, node, name);
            audioEvent.SceneObject.Position = position;
            audioEvent.Trigger();
            return id;
        }

        public int Stop(int id)
        {
            int code = Check(id, nameof(Stop));
            if (code == 0)
                events[id]!.Stop();
            return code;
        }

        public int UpdatePosition(int id, Vector3 position)
        {
            int code = Check(id, nameof(UpdatePosition));
            if (code == 0)
                events[id]!.SceneObject.Position = position;
            return code;
        }

        public void StopAll()
        {
            foreach (var audioEvent in events)
                audioEvent.IfAlive()?.Stop();
        }

        public void Reset()
        {
            Array.Clear(events);
            node.Destroy();
        }

        int Check(int id, string operation)
        {
            // The range tests come first because the third indexes the array. An id of 10 logs
            // fault 2 and returns -2.
            int fault =
                id < 0 ? 1
                : id >= SlotCount ? 2
                : !events[id].IsAlive() ? 3
                : 0;
            if (fault != 0)
                AppLog.Error($"{operation} error{fault}");
            return -fault;
        }
    }
}
