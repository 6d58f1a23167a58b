namespace Framework.Patterns;

/// <summary>Base of what a <see cref="Subject"/> tells its observers.</summary>
public class ObserverEvent
{
    public Subject? sub;
}
