namespace ZRGame.Simulation.Stage;

/// <summary>The main-thread counterpart of a logic object. On its own it shows nothing.</summary>
public class StageObject(int id) : ObjectManager.Object
{
    /// <summary>The scene node, once built. The simulation knows no scene, so it is untyped here.</summary>
    protected object? m_actorObject;

    protected string m_componentType = "";

    public string ComponentType => m_componentType;

    internal bool IsUnitInView =>
        m_componentType == UnitStageBase.Type && m_actorObject != null && GetLOD() is LODType.Near or LODType.Middle;

    int id = id;

    public int GetId() => id;

    /// <summary>For a presentation object that is used again for another logic object.</summary>
    protected void Renumber(int newId) => id = newId;

    public virtual object? GetActorObject() => m_actorObject;

    /// <summary>The detail at which the scene node is shown.</summary>
    public virtual LODType GetLOD() => LODType.Near;

    public virtual void Initialize() => StageManager.GetInstance().Add(this);

    public virtual void Uninitialize() => StageManager.GetInstance().Remove(this);

    public virtual int GetLayer() => ObjectLayer.Map;

    public virtual void OnUpdate() { }

    public virtual void OnCommand(string command, object? param) { }
}
