namespace ZRGame.Simulation.Kernel;

/// <summary>One update layer. Adds and removes made during a pass take effect when the next pass begins.</summary>
/// <param name="memberLines">How many cache lines of a member are fetched ahead of its update.</param>
public sealed class ObjectManager(int memberLines = CacheHint.UnitLines)
{
    /// <summary>A member of a layer.</summary>
    public interface Object
    {
        void OnUpdate();

        /// <summary>Asks for the objects that the update reads first, once this one's own fields are at hand.</summary>
        void FetchParts() { }

        /// <summary>Asks for what those parts lead to, once the parts themselves are at hand.</summary>
        void FetchInnerParts() { }
    }

    readonly OrderedSet<Object> objects = [];
    readonly OrderedSet<Object> objectsAdd = [];
    readonly OrderedSet<Object> objectsRemove = [];
    bool update;

    // How many members ahead of the one updated are fetched into the caches: the member itself, then the objects its
    // fields lead to, then those theirs lead to, each stage a little later so that the one before has arrived.
    const int FetchAhead = 6;
    const int FetchPartsAhead = 3;
    const int FetchInnerAhead = 1;

    public void Add(Object member) => (update ? objectsAdd : objects).Add(member);

    /// <summary>Makes room for so many more members, added outside an update.</summary>
    public void Expect(int more) => objects.Expect(more);

    public void Remove(Object member)
    {
        if (update)
            objectsRemove.Add(member);
        else if (!objects.Remove(member))
            objectsAdd.Remove(member);
    }

    public void Update()
    {
        ApplyDeferredChanges();
        update = true;
        try
        {
            // Adds and removes wait for the next pass, so the slots stand still while they are walked.
            var slots = objects.Slots;
            for (int i = 0; i < slots.Length; i++)
            {
                if (i + FetchAhead < slots.Length)
                    CacheHint.Fetch(slots[i + FetchAhead], memberLines);
                if (i + FetchPartsAhead < slots.Length)
                    slots[i + FetchPartsAhead]?.FetchParts();
                if (i + FetchInnerAhead < slots.Length)
                    slots[i + FetchInnerAhead]?.FetchInnerParts();
                if (slots[i] is { } member && (objectsRemove.Count == 0 || !objectsRemove.Contains(member)))
                    member.OnUpdate();
            }
        }
        finally
        {
            update = false;
        }
    }

    /// <summary>How many of the members are units shown close up.</summary>
    public int GetUnitInView()
    {
        int count = 0;
        foreach (var member in objects)
        {
            if (member is StageObject { IsUnitInView: true })
                count++;
        }
        return count;
    }

    void ApplyDeferredChanges()
    {
        foreach (var member in objectsAdd)
            objects.Add(member);
        objectsAdd.Clear();

        foreach (var member in objectsRemove)
            objects.Remove(member);
        objectsRemove.Clear();
    }
}
