namespace ZRGame.Simulation.Kernel;

/// <summary>Anything that lives in the battle: it has an id, sits in a layer and is updated once a tick.</summary>
public class LogicObject : ObjectManager.Object
{
    int id = LogicManager.GetInstance().CreateId();

    public int GetId() => id;

    /// <summary>For an object that is used again: it takes the id that a new one would have taken.</summary>
    protected void TakeNewId() => id = LogicManager.GetInstance().CreateId();

    public virtual void Initialize() => LogicManager.GetInstance().Add(this);

    public virtual void Uninitialize() => LogicManager.GetInstance().Remove(this);

    public virtual int GetLayer() => ObjectLayer.Map;

    public virtual void OnUpdate() { }

    public virtual void FetchParts() { }

    public virtual void FetchInnerParts() { }

    public virtual void OnCommand(string command, object? param) { }
}
