namespace Client.UI.Messages;

/// <summary>The controller that an entity owns, ticks and forwards its messages to.</summary>
public class TController
{
    protected readonly UIEntity m_ownerEntity;

    public TController(UIEntity owner)
    {
        m_ownerEntity = owner;
        InitController();
    }

    public UIEntity GetOwner() => m_ownerEntity;

    /// <summary>Runs after a derived class's field initialisers and before the body of its constructor.</summary>
    public virtual int InitController() => 0;

    public virtual bool HandleMessage(UIMessage msg) => true;

    public virtual void Tick() { }

    public virtual void FixedTick() { }
}
