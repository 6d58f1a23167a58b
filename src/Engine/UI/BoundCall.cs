using System.Reflection;

namespace Engine.UI;

/// <summary>A call that a template stores: a method of a component, and perhaps a number or a text to pass to it.</summary>
public sealed class BoundCall
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Authored] internal SceneComponent target = null!;
    [Authored] internal string method = "";
    [Authored(Optional = true)] internal string? text;
    [Authored] internal int number;
    [Authored] internal bool passesNumber;

    internal static BoundCall To(Delegate call) =>
        call.Target is SceneComponent component && !call.Method.Name.Contains('<')
            ? new() { target = component, method = call.Method.Name }
            : throw new ArgumentException("Only a named method of a component can be bound.", nameof(call));

    /// <summary>Passes the stored argument if there is one, or else the widget's value if the method takes it.</summary>
    internal void Invoke(object? value)
    {
        if (!target.IsAlive())
            return;
        var argument = passesNumber ? number : text ?? value;
        if (argument is not null && Find([argument.GetType()]) is { } withArgument)
            Call(withArgument, [argument]);
        else
            Call(Find([]) ?? throw new MissingMethodException(target.GetType().Name, method), []);
    }

    private void Call(MethodInfo found, object[] arguments) =>
        found.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private MethodInfo? Find(Type[] parameters)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
            if (type.GetMethod(method, Declared, parameters) is { } found)
                return found;
        return null;
    }
}
