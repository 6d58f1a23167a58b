namespace ZRData.Protocol;

/// <summary>A command that carries no arguments: its action and its route say all of it.</summary>
public sealed class PlainCommand(Route route, string action) : GateCommand(route, action);
