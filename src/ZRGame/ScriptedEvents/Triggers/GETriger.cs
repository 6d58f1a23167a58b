namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>A condition of a scripted event. Once started it is tested every frame, and stays fired until it is reset.</summary>
public abstract class GETriger : ScriptPart
{
    bool TrigerBegin;
    bool TrigerEnd;

    public void RunTriger() => TrigerBegin = true;

    public bool CheckTriger() => TrigerEnd;

    public virtual void OnReset() => TrigerBegin = TrigerEnd = false;

    protected abstract bool OnTriger();

    protected sealed override void OnUpdate()
    {
        if (TrigerBegin && !TrigerEnd)
            TrigerEnd = OnTriger();
    }
}
