/*
 * Carries the values that CreateTroopImplement hands to the gate in this same order; they cannot
 * change once the event is built.
 */
namespace Client.UI.Commands;

/// <summary>Raises a troop in a slot.</summary>
public sealed class CreateTroopEvent(int unitId, int grade, int slot, string name, int useMedal, Action<bool>? callback)
    : CommandEvent(callback)
{
    public readonly int unitId = unitId;
    public readonly int grade = grade;
    public readonly int slot = slot;
    public readonly string name = name;
    public readonly int useMedal = useMedal;
}
