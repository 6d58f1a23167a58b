using Engine.Assets;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Tracks;

/// <summary>Messages to send when a track passes one node of the path on this object.</summary>
public sealed class PathEvent : SceneComponent
{
    [Authored]
    public sealed class Event
    {
        public SceneObject[] receivers = [];

        /// <summary>A public method of the receivers' components, which takes nothing or the parameter.</summary>
        public string methodName = "";
        public string? param;
    }

    [Authored]
    public int nodeId;

    [Authored]
    public Event[] events = [];

    public void Send()
    {
        foreach (var message in events)
        foreach (var receiver in message.receivers.Where(receiver => receiver.IsAlive()))
        {
            ZROutput.Log($"{SceneObject.Name}:SendMessage  {receiver.Name}:{message.methodName}");
            foreach (var component in receiver.GetComponents<SceneComponent>())
                Deliver(message, component);
        }
    }

    static void Deliver(Event message, SceneComponent component)
    {
        if (component.GetType().GetMethod(message.methodName, [typeof(string)]) is { } taking)
            taking.Invoke(component, [message.param]);
        else
            component.GetType().GetMethod(message.methodName, [])?.Invoke(component, null);
    }
}
