using System.IO;
using System.Reflection;
using Server.Commands;
using ZRData.Account;
using ZRData.Network;
using ZRData.Protocol;
using ZRData.Save;
using ZRGame.Simulation.Commands;

namespace Lint;

/// <summary>
/// A game and a server of different builds are told apart by the build's version alone, so the version must be raised
/// whenever what travels between them changes. The shape of the wire is kept beside the version in a file of the
/// tree, and this check fails when the shape no longer matches it.
/// </summary>
public sealed class WireShapeTests
{
    const string FileName = "wire-shape.txt";
    const string VersionMark = "version ";

    static string ShapePath => Path.Combine(SourceTree.Root, "docs", FileName);

    static string BuildVersion => GameVersion.Current;

    [Fact]
    public void TheWireChangesOnlyWithTheVersion()
    {
        var kept = File.Exists(ShapePath) ? File.ReadAllLines(ShapePath) : [];
        string keptVersion =
            kept.FirstOrDefault(line => line.StartsWith(VersionMark, StringComparison.Ordinal))?[VersionMark.Length..]
            ?? "none";
        var shape = Shape().ToList();
        var keptShape = kept.Skip(1).ToList();
        if (shape.SequenceEqual(keptShape))
            return;

        string proposed = Path.Combine(SourceTree.Root, "artifacts", FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(proposed)!);
        File.WriteAllLines(proposed, [VersionMark + BuildVersion, .. shape]);
        string changes = Changes(keptShape, shape);
        string todo =
            keptVersion == BuildVersion
                ? $"Raise <Version> in Directory.Build.props (now {BuildVersion}), so that a game of another build is told "
                    + $"to update, then build and run this test again; it then writes the new shape to {proposed}, for "
                    + $"you to copy over docs/{FileName}."
                : $"The version is raised to {BuildVersion}: copy {proposed} over docs/{FileName}, and commit it with the "
                    + "change.";
        Assert.Fail(
            $"What travels between the game and the server has changed:{Environment.NewLine}{changes}"
                + $"{Environment.NewLine}{todo}"
        );
    }

    /// <summary>The parts that came or went, and where the first of the changed ones differs.</summary>
    static string Changes(List<string> kept, List<string> now)
    {
        static IEnumerable<string> Parts(List<string> shape) =>
            shape.Where(line => !line.StartsWith(' ') && line != "}");
        var lines = Parts(kept)
            .Except(Parts(now))
            .Select(part => "  gone: " + part)
            .Concat(Parts(now).Except(Parts(kept)).Select(part => "  new: " + part))
            .ToList();
        int first = Enumerable.Range(0, int.Min(kept.Count, now.Count)).FirstOrDefault(i => kept[i] != now[i], -1);
        if (first >= 0 && kept.Take(first).LastOrDefault(line => !line.StartsWith(' ')) is { } part)
            lines.Add($"  first difference, in {part}: \"{kept[first].Trim()}\" is now \"{now[first].Trim()}\"");
        return string.Join(Environment.NewLine, lines.Take(40));
    }

    [Fact]
    public void TheShapeTellsTheFieldsOfARecordAndOfItsLists()
    {
        var shape = Wire.Describe(wire => wire.Record(ref Sample.Empty)).Select(line => line.Trim());
        Assert.Equal(["record Lint.WireShapeTests.Sample {", "int", "text", "list {", "int", "}", "bool", "}"], shape);
    }

    /// <summary>Every part of the wire, a line each, in an order that does not depend on the build.</summary>
    static IEnumerable<string> Shape() =>
        [
            .. Constants(typeof(ResultCode)).Select(code => $"code {code.Name} = {code.GetValue(null)}"),
            .. Constants(typeof(VQRefusal))
                .Select(code => $"account refusal {code.Name} = {(int)code.GetValue(null)!}"),
            .. typeof(Route)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.FieldType == typeof(Route))
                .Select(field => (field.Name, Route: (Route)field.GetValue(null)!))
                .OrderBy(route => (route.Route.Protocol, route.Route.Command))
                .Select(route => $"route {route.Name} {route.Route.Protocol}.{route.Route.Command}"),
            .. Records(),
            .. DataSave.SectionNames.SelectMany(name => Nested($"section {name}", DataSave.DescribeSection(name))),
            .. Commands("game", CommandTable.Game),
            .. Commands("player", CommandTable.Player),
            .. Commands("developer", CommandTable.Test),
            .. CommandArguments(),
            .. ClientCommands(),
            .. AccountActions(),
            .. BattleRecord(),
        ];

    static IEnumerable<FieldInfo> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral);

    static IEnumerable<string> Records() =>
        typeof(Wire)
            .Assembly.GetTypes()
            .Where(type =>
                typeof(IWireRecord).IsAssignableFrom(type)
                && type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false }
                && type.GetConstructor(Type.EmptyTypes) != null
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type =>
                Nested(
                    $"record {type.FullName!.Replace('+', '.')}",
                    Wire.Describe(((IWireRecord)Activator.CreateInstance(type)!).Transfer)
                )
            );

    static IEnumerable<string> Nested(string opening, IEnumerable<string> inner) =>
        [opening + " {", .. inner.Select(line => "  " + line), "}"];

    static IEnumerable<string> Commands(string route, Dictionary<string, Action<CommandContext>> table) =>
        table.Keys.Order(StringComparer.Ordinal).Select(action => $"command {route} {action}");

    /// <summary>
    /// The arguments of each command that the game can send, in wire order: a field added to a command changes what
    /// travels, as a field of a record does, though the game's method that sends it may keep its parameters.
    /// </summary>
    static IEnumerable<string> CommandArguments()
    {
        var routes = typeof(Route)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Route))
            .ToDictionary(field => (Route)field.GetValue(null)!, field => field.Name);
        return GateCommand
            .Described()
            .OrderBy(command => (command.Route.Protocol, command.Action), Comparer<(int, string)>.Create(Ordinal))
            .SelectMany(command =>
                Nested($"arguments {routes[command.Route]} {command.Action}", Wire.Describe(command.Transfer))
            );

        static int Ordinal((int Protocol, string Action) one, (int Protocol, string Action) other) =>
            one.Protocol != other.Protocol
                ? one.Protocol.CompareTo(other.Protocol)
                : string.CompareOrdinal(one.Action, other.Action);
    }

    /// <summary>What the game's gate client sends, by the kinds of argument that each of its commands takes.</summary>
    static IEnumerable<string> ClientCommands()
    {
        var completion = typeof(ServerClient<DataCenter>.OnCommandComplete);
        return typeof(DataCenter)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Any(parameter => parameter.ParameterType == completion))
            .Select(method =>
            {
                var kinds = method
                    .GetParameters()
                    .Where(parameter => parameter.ParameterType != completion)
                    .Select(parameter => parameter.ParameterType.Name);
                return $"client {method.Name}({string.Join(", ", kinds)})";
            })
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The account service's actions, with the members that each request sends and each answer holds.</summary>
    static IEnumerable<string> AccountActions() =>
        typeof(VQProtocol)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(VQProtocol)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type =>
            {
                var protocol = Activator.CreateInstance(type)!;
                var request = (VQRequest)type.GetProperty("Request")!.GetValue(protocol)!;
                var response = type.GetProperty("Response")!.PropertyType;
                string members = string.Join(", ", request.Members.Select(member => member.Name));
                string answers = string.Join(
                    ", ",
                    response.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name).Order()
                );
                return $"account {type.GetField("ActionName")?.GetValue(null)} ({members}) -> ({answers})";
            });

    /// <summary>
    /// The record of an attack, which the server replays: its version, and the commands that it can name, by the kinds
    /// of what each is made with.
    /// </summary>
    static IEnumerable<string> BattleRecord()
    {
        var assembly = typeof(TaskData).Assembly;
        return
        [
            $"battle record version {TaskData.Version}",
            .. TaskData
                .Readers.Keys.Order(StringComparer.Ordinal)
                .Select(name =>
                {
                    var type = assembly.GetType($"{typeof(TaskData).Namespace}.{name}")!;
                    var made = type.GetConstructors().OrderBy(constructor => constructor.GetParameters().Length).Last();
                    string kinds = string.Join(
                        ", ",
                        made.GetParameters().Select(parameter => parameter.ParameterType.Name)
                    );
                    return $"battle command {name}({kinds})";
                }),
        ];
    }

    sealed class Sample : IWireRecord
    {
        public static Sample Empty = null!;

        int number;
        string text = "";
        List<int> numbers = [];
        bool flag;

        public void Transfer(Wire wire)
        {
            wire.Int(ref number);
            wire.Text(ref text);
            wire.Ints(ref numbers);
            wire.Bool(ref flag);
        }
    }
}
