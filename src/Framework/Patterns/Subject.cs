namespace Framework.Patterns;

/// <summary>Notifies its observers in the order in which they were attached.</summary>
public class Subject
{
    readonly List<IObserver> observers = [];

    public void Attach(IObserver ob)
    {
        if (!observers.Contains(ob))
            observers.Add(ob);
    }

    public void Detach(IObserver ob) => observers.Remove(ob);

    public void Notify(ObserverEvent evt)
    {
        foreach (var observer in observers.ToArray())
            observer.UpdateObserver(evt);
    }
}
