using System.Reflection;

namespace ZRData.Protocol;

/// <summary>
/// What a command answers beside the save when that is one value: its layout, by which the server writes it and the
/// game reads it, and the name under which the game keeps it. A command's answer is a static field of its description.
/// </summary>
public abstract class CommandAnswer(string action, string field)
{
    public string Action => action;

    /// <summary>The name under which the game keeps the latest of these answers.</summary>
    public string Key { get; } = $"{action}_{field}";

    /// <summary>The value, read from the answer's bytes; throws as <see cref="Wire.Read"/> does.</summary>
    public abstract object Read(Wire wire);

    /// <summary>A text, as the id of a troop formed or a list of rewards.</summary>
    public static CommandAnswer<string> Text(string action, string field) =>
        new(action, field, static (Wire wire, ref string text) => wire.Text(ref text));

    /// <summary>Texts filed under texts, as what a won battle paid.</summary>
    public static CommandAnswer<Dictionary<string, string>> TextMap(string action, string field) =>
        new(action, field, static (Wire wire, ref Dictionary<string, string> map) => wire.TextMap(ref map));

    static readonly Lazy<Dictionary<(Route, string), CommandAnswer>> byCommand = new(FindAnswers);

    /// <summary>The answer of the command on the route under the action, or null for a command that answers none.</summary>
    public static CommandAnswer? Of(Route route, string action) => byCommand.Value.GetValueOrDefault((route, action));

    /// <summary>Every described command's answer, under the command's route and action.</summary>
    public static IReadOnlyDictionary<(Route Route, string Action), CommandAnswer> All => byCommand.Value;

    static Dictionary<(Route, string), CommandAnswer> FindAnswers() =>
        GateCommand
            .Described()
            .SelectMany(command =>
                command
                    .GetType()
                    .GetFields(BindingFlags.Public | BindingFlags.Static)
                    .Where(field => typeof(CommandAnswer).IsAssignableFrom(field.FieldType))
                    .Select(field => (command, answer: (CommandAnswer)field.GetValue(null)!))
            )
            .ToDictionary(pair => (pair.command.Route, pair.command.Action), pair => pair.answer);
}
