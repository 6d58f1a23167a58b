using System.Reflection;

namespace Lint.Rules;

/// <summary>
/// A component that looks beside itself for another kind as it is made, switched on, started or stepped finds one on
/// some object where it is placed, or the game's code adds that kind somewhere. One that never finds its neighbour
/// does nothing, or only half of what it should, wherever a player meets it.
/// </summary>
/// <remarks>
/// Only the look-ups that a component's own steps make on itself are followed, not those of its lambdas or of the
/// methods that the steps call.
/// </remarks>
public static class NeighboursAreThere
{
    static readonly string[] Steps = ["OnCreate", "OnEnable", "OnStart", "OnUpdate", "OnLateUpdate"];

    static readonly MethodInfo LookBeside = typeof(SceneComponent)
        .GetMethods()
        .Single(method => method.Name == nameof(SceneComponent.GetComponent) && method.IsGenericMethodDefinition);

    public static IEnumerable<string> Check(IEnumerable<SceneComponent> placed, IReadOnlySet<Type> addedByCode)
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var copies in placed.GroupBy(component => component.GetType()))
        foreach (var wanted in Wanted(copies.Key))
        {
            bool found =
                addedByCode.Any(wanted.IsAssignableFrom)
                || copies.Any(copy => copy.SceneObject.Components.Any(wanted.IsInstanceOfType));
            if (!found)
                offences.Add(
                    $"{copies.Key.FullName} looks beside itself for its {wanted.Name}, but no object where it is placed has one, and no game code adds one."
                );
        }
        return offences;
    }

    /// <summary>The kinds that a component's steps, its own and those that it inherits, look for beside it.</summary>
    internal static IEnumerable<Type> Wanted(Type type)
    {
        var wanted = new HashSet<Type>();
        foreach (var step in CalledMethods.StepsThatRun(type, typeof(SceneComponent), Steps))
        foreach (var callee in CalledMethods.OnItself(step).OfType<MethodInfo>())
            if (callee.IsGenericMethod && callee.GetGenericMethodDefinition() == LookBeside)
                wanted.Add(callee.GetGenericArguments()[0]);
        return wanted;
    }
}
