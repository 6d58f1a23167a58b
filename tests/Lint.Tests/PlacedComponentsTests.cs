/*
 * Tries the rule PlacedComponentsAreRead.Check on the game's own components, then on small classes
 * nested here. The rule is given the placed kinds, the types whose code may read them, the calls
 * bound in placed objects and a list of known exceptions, and it answers with sentences. The
 * nested classes each show one way of being in use or of failing to be, so a change to the rule
 * shows in the second test.
 */
using Engine.UI;
using Lint.Rules;

namespace Lint;

/// <summary>Every component that the game places runs or is read, and one that neither runs nor is read is named.</summary>
public sealed class PlacedComponentsTests
{
    /// <summary>
    /// Known exceptions are kept in Unplaced.Unread. Since no sentence is let through, an entry
    /// that has gone stale fails here as well as an unread component.
    /// </summary>
    [Fact]
    public void EveryPlacedComponentRunsOrIsRead() =>
        Offences.None(
            PlacedComponentsAreRead.Check(
                WiringTests.PlacedKinds(),
                WiringTests.GameAssemblies().SelectMany(assembly => assembly.GetTypes()),
                PlacedComponentsAreRead.BoundIn(WiringTests.LoadedComponents()),
                Unplaced.Unread
            )
        );

    [Fact]
    public void APlacedComponentThatNeitherRunsNorIsReadIsNamed()
    {
        var holder = new SceneObject("Holder", dormant: true);
        // This binding is what keeps Pressed off the list below: none of the types handed over as
        // readers mentions it.
        holder.AddComponent<Bell>().rung.Bind(holder.AddComponent<Pressed>().Press);
        // One entry for each fate: Searched is read by Searcher, so its entry is stale; Sleeping
        // is rightly excused and gives no sentence; Lint.Gone is not among the placed kinds.
        var known = new Dictionary<string, string>
        {
            [typeof(Searched).FullName!] = "read after all",
            [typeof(Sleeping).FullName!] = "listed",
            ["Lint.Gone"] = "placed nowhere",
        };
        // The order counts too: placed kinds come by name, not as they are handed over, and the
        // entry that nothing places comes last.
        Assert.Equal(
            [
                $"{typeof(Idle).FullName} is placed, yet runs no step and nothing reads it.",
                $"{typeof(Searched).FullName} is read or runs now: strike it from Unplaced.Unread.",
                $"{typeof(SelfRead).FullName} is placed, yet runs no step and nothing reads it.",
                "Lint.Gone is listed in Unplaced.Unread, but nothing places it.",
            ],
            PlacedComponentsAreRead.Check(
                [
                    typeof(Idle),
                    typeof(SelfRead),
                    typeof(Sleeping),
                    typeof(Stepping),
                    typeof(InheritsSteps),
                    typeof(Handler),
                    typeof(Searched),
                    typeof(Listed),
                    typeof(ReadThroughItsBase),
                    typeof(Searcher),
                    typeof(Pressed),
                    typeof(Opened),
                ],
                [typeof(Idle), typeof(SelfRead), typeof(Stepping), typeof(Searcher), typeof(Keeper), typeof(Opened)],
                PlacedComponentsAreRead.BoundIn(holder.Components),
                known
            )
        );
    }

    sealed class Idle : SceneComponent
    {
        public int count;
    }

    /// <summary>Reads only itself, in a method that nothing calls.</summary>
    sealed class SelfRead : SceneComponent
    {
        int count;

        /// <summary>
        /// SelfRead is among the readers handed over, so this shows that a kind's use of its own
        /// field does not count as being read.
        /// </summary>
        public int Twice() => count * 2;
    }

    sealed class Sleeping : SceneComponent;

    class Stepping : SceneComponent
    {
        protected override void OnUpdate() => SceneObject.Name = "stepped";
    }

    /// <summary>
    /// Declares no step itself; the rule has to find the one in its base.
    /// </summary>
    sealed class InheritsSteps : Stepping;

    /// <summary>
    /// Has no step and no reader, yet is not named: it implements an interface.
    /// </summary>
    sealed class Handler : SceneComponent, IDisposable
    {
        public void Dispose() { }
    }

    sealed class Searched : SceneComponent;

    sealed class Listed : SceneComponent;

    abstract class Quiet : SceneComponent;

    /// <summary>
    /// Nothing mentions this class by name; Searcher's test for its base, Quiet, is what reads it.
    /// </summary>
    sealed class ReadThroughItsBase : Quiet;

    sealed class Searcher : SceneComponent
    {
        protected override void OnStart()
        {
            if (GetComponent<Searched>() is not null && SceneObject.Components.Any(part => part is Quiet))
                SceneObject.Name = "found";
        }
    }

    /// <summary>Keeps a stored call, as a button keeps its press.</summary>
    sealed class Bell : SceneComponent
    {
        public Listeners rung = new();
    }

    sealed class Pressed : SceneComponent
    {
        public void Press() => SceneObject.Name = "pressed";
    }

    /// <summary>Opened from outside by a static method of its own, as the developer's list opens a window.</summary>
    sealed class Opened : SceneComponent
    {
        /// <summary>
        /// Unlike SelfRead's method, this static one looks the component up from outside, and that
        /// counts as reading it.
        /// </summary>
        public static bool On(SceneObject holder) => holder.GetComponent<Opened>() is not null;
    }

    /// <summary>Not a component: a plain class that keeps a list of them.</summary>
    sealed class Keeper
    {
        /// <summary>
        /// The type argument is the only mention of Listed among the readers, and it is enough.
        /// </summary>
        readonly List<Listed> kept = [];

        public int Count => kept.Count;
    }
}
