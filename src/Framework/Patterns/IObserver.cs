/*
 * Receives the events that a Subject sends to its attached observers.
 */
namespace Framework.Patterns;

public interface IObserver
{
    void UpdateObserver(ObserverEvent evt);
}
