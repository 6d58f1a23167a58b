using System.Reflection;

namespace ZRData.Protocol;

/// <summary>
/// A command of the gate: the route that it goes on, the action that names it, and its arguments in the order that
/// they travel. The game writes a command, and the server reads it, by this one description.
/// </summary>
public abstract class GateCommand(Route route, string action)
{
    /// <summary><see cref="Route.Game"/> or <see cref="Route.Player"/>.</summary>
    public Route Route => route;

    public string Action => action;

    /// <summary>Names every argument once, in wire order; a command without arguments names none.</summary>
    public virtual void Transfer(Wire wire) { }

    public CommonRequest ToRequest() => new() { Action = action, Parameter = Wire.Write(Transfer) };

    /// <summary>
    /// Every command that this library describes, each kind with arguments made new and each <see cref="PlainCommand"/>:
    /// what the game can send, which the checks hold the server and the wire to.
    /// </summary>
    public static IEnumerable<GateCommand> Described()
    {
        var types = typeof(GateCommand).Assembly.GetTypes();
        return
        [
            .. types
                .Where(type =>
                    type.IsSubclassOf(typeof(GateCommand))
                    && !type.IsAbstract
                    && type.GetConstructor(Type.EmptyTypes) != null
                )
                .Select(type => (GateCommand)Activator.CreateInstance(type)!),
            .. types
                .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Where(field => field.FieldType == typeof(PlainCommand))
                .Select(field => (GateCommand)field.GetValue(null)!),
        ];
    }

    /// <summary>
    /// The arguments of a command of this kind, read from what a client sent; throws as <see cref="Wire.Read"/> does
    /// when they run short or contradict themselves.
    /// </summary>
    public static T Read<T>(byte[] parameter)
        where T : GateCommand, new()
    {
        var command = new T();
        Wire.Read(parameter, command.Transfer);
        return command;
    }
}
