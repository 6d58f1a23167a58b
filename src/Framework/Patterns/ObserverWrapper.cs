namespace Framework.Patterns;

/// <summary>The operations of <see cref="Subject"/> in static form.</summary>
public static class ObserverWrapper
{
    public static void Attach(Subject subject, IObserver ob) => subject.Attach(ob);

    public static void Detach(Subject subject, IObserver ob) => subject.Detach(ob);

    public static void Notify(Subject subject, ObserverEvent evt) => subject.Notify(evt);
}
