using System.Reflection;
using Client.UI.Senders;
using Framework.Controls;

namespace Lint.Rules;

/// <summary>
/// Every command event is registered by a controller, or is waiting for one. An event that no controller takes is
/// dropped without a word, and the screen that posted it waits for a callback that never comes.
/// </summary>
public static class CommandEventsHaveHandlers
{
    public static IEnumerable<string> Check(
        IEnumerable<Type> events,
        IEnumerable<Type> handled,
        IReadOnlySet<string> waiting
    )
    {
        var taken = handled.Select(type => type.Name).ToHashSet();
        var names = events.Select(type => type.Name).Distinct().Order(StringComparer.Ordinal).ToList();
        foreach (var name in names)
        {
            if (!taken.Contains(name) && !waiting.Contains(name))
                yield return $"No controller registers a handler of {name}.";
            else if (taken.Contains(name) && waiting.Contains(name))
                yield return $"{name} has a handler now: strike it from {nameof(Waiting)}.{nameof(Waiting.CommandEvents)}.";
        }
        foreach (var name in waiting.Except(names).Order(StringComparer.Ordinal))
            yield return $"{name} waits in {nameof(Waiting)}.{nameof(Waiting.CommandEvents)}, but there is no such command event.";
    }

    /// <summary>The command events, and every event that a server-command sender is made from.</summary>
    public static IEnumerable<Type> Events(Assembly assembly)
    {
        var types = assembly.GetTypes();
        var commands = types.Where(type => type.IsSubclassOf(typeof(CommandEvent)) && !type.IsAbstract);
        var sent = types
            .Where(type => typeof(ServerSender).IsAssignableFrom(type) && !type.IsAbstract)
            .SelectMany(type => type.GetConstructors())
            .SelectMany(constructor => constructor.GetParameters())
            .Select(parameter => parameter.ParameterType)
            .Where(type => type.IsSubclassOf(typeof(Event)));
        return commands.Concat(sent).Distinct();
    }

    /// <summary>The event types that the controllers register handlers of.</summary>
    public static IEnumerable<Type> Handled(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ControlWrapper)))
            .SelectMany(CalledMethods.Of)
            .Where(method =>
                method is MethodInfo { IsGenericMethod: true, Name: nameof(Control.Register) }
                && method.DeclaringType == typeof(Control)
            )
            .Select(method => method.GetGenericArguments()[0])
            .Distinct();
}
