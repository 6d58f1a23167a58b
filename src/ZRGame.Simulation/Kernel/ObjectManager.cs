namespace ZRGame.Simulation.Kernel;

/// <summary>One update layer. Adds and removes made during a pass take effect when the next pass begins.</summary>
public sealed class ObjectManager
{
    /// <summary>A member of a layer.</summary>
    public interface Object
    {
        void OnUpdate();
    }

    readonly OrderedSet<Object> objects = [];
    readonly OrderedSet<Object> objectsAdd = [];
    readonly OrderedSet<Object> objectsRemove = [];
    bool update;

    public void Add(Object member) => (update ? objectsAdd : objects).Add(member);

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
            foreach (var member in objects)
            {
                if (objectsRemove.Count == 0 || !objectsRemove.Contains(member))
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
