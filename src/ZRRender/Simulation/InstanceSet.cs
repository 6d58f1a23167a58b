/*
 * Creates, moves, updates and draws the instances of one kind of asset. Create starts the asset's
 * emitters or ribbons and hands out an id. Destroy takes the id away at once, but the instance
 * stays in the live list until an Update finds it without strands and returns it to the pool.
 */
namespace ZRRender.Simulation;

/// <summary>The live instances of one module. An instance leaves by itself when nothing of it is left to see.</summary>
sealed class InstanceSet(Interface.Module kind)
{
    // Shared by all renders, so that an id kept from an earlier scene can never reach a new instance.
    static int lastId;

    readonly List<Instance> live = [];
    readonly Dictionary<int, Instance> byId = [];
    readonly Stack<Instance> spare = [];

    public Interface.Module Kind => kind;

    public int Create(string name, Placement placement)
    {
        var instance = spare.Count > 0 ? spare.Pop() : new Instance();
        (instance.Placement, instance.IsStopped) = (placement, false);
        // A missing name fails before anything is started, so the instance goes back to the pool
        // empty.
        if (!(kind == Interface.Module.Trail ? StartRibbons(instance, name) : StartEmitters(instance, name)))
        {
            spare.Push(instance);
            return 0;
        }
        live.Add(instance);
        byId[instance.Id = ++lastId] = instance;
        return instance.Id;
    }

    public void Move(int id, Placement placement) => byId.GetValueOrDefault(id)?.Placement = placement;

    public void Destroy(int id, bool immediately)
    {
        if (!byId.Remove(id, out var instance))
            return;
        instance.IsStopped = true;
        // Without strands it is dropped at the next Update; otherwise it stays until its strands
        // are spent.
        if (immediately)
            instance.Clear();
    }

    public void Update(float seconds)
    {
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var instance = live[i];
            instance.Update(seconds);
            if (instance.Strands.Count > 0)
            {
                live[kept++] = instance;
                continue;
            }
            // Does nothing if Destroy has already taken the id away.
            byId.Remove(instance.Id);
            spare.Push(instance);
        }
        live.RemoveRange(kept, live.Count - kept);
    }

    public void Draw(View view, Interface.RenderCommand[] batches)
    {
        SortFarToNear(view);
        foreach (var instance in live)
        foreach (var strand in instance.Strands)
            strand.Draw(view, batches);
    }

    static bool StartEmitters(Instance instance, string name)
    {
        if (!Library.Particles.TryGetValue(name, out var plans))
            return false;
        // Sub-emitters wait for a particle to start them. An asset without main emitters still
        // gets an id, but its instance leaves at the next Update.
        foreach (var plan in plans)
            if (plan.IsMain)
                Emitter.Start(plan, instance, instance.Placement);
        return true;
    }

    static bool StartRibbons(Instance instance, string name)
    {
        if (!Library.Trails.TryGetValue(name, out var plans))
            return false;
        foreach (var plan in plans)
            Ribbon.Start(plan, instance);
        return true;
    }

    // An insertion sort: the order hardly changes between frames, and equal depths must not swap and flicker.
    void SortFarToNear(View view)
    {
        for (var i = 0; i < live.Count; i++)
        {
            var instance = live[i];
            instance.Depth = view.DepthOf(instance.Placement.Position);
            var place = i;
            // Instances before this one already have this frame's depth. Depths 5, 9, 7 become 9,
            // 7, 5, and the strict comparison leaves equals in place.
            for (; place > 0 && live[place - 1].Depth < instance.Depth; place--)
                live[place] = live[place - 1];
            live[place] = instance;
        }
    }
}
