/*
 * Shape of the handlers that EventProcessor files under T and calls in turn.
 */
namespace Framework.Controls;

public delegate void EventHandler<in T>(T evt)
    where T : Event;
