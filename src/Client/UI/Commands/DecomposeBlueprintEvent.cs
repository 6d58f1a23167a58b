namespace Client.UI.Commands;

/// <summary>Breaks down some of a unit's blueprints into the reform points of the step shown.</summary>
public sealed class DecomposeBlueprintEvent(int unitId, int grade, int reform, int count, Action<bool>? callback)
    : CommandEvent(callback)
{
    public readonly int unitId = unitId;
    public readonly int grade = grade;
    public readonly int reform = reform;
    public readonly int count = count;
}
