/*
 * Covers the event control, the view that owns the current controller, and the service registry.
 * Event handlers note their calls in the inherited Calls list, which Expect compares and empties.
 * The registry test depends on its order, since the first Create changes what GetSingleton
 * returns.
 */
using Framework.Controls;
using Framework.Core;
using Framework.Services;
using ZRLibrary;

namespace Framework.Tests;

public class ControlTests : HostedTest
{
    readonly Control control = new();

    /// <summary>
    /// Registering Stay twice still gives one call per event, and the handler of the base type
    /// hears nothing. The first post gives "leave, stay". LeaveAfterOneCall unregisters itself
    /// during that post without costing Stay its turn, so the second gives "stay".
    /// </summary>
    [Fact]
    public void AnEventReachesEachHandlerOfItsExactTypeOnce()
    {
        control.Register<Event>(_ => Calls.Add("base"));
        control.Register<Muster>(LeaveAfterOneCall);
        control.Register<Muster>(Stay);
        control.Register<Muster>(Stay);

        control.PostEvent(new Muster());
        control.PostEvent(new Muster());

        Expect("leave, stay, stay");
    }

    [Fact]
    public void AnEventListsItsPublicFields() =>
        Assert.StartsWith("System.Int32 troopId:5;System.Object param:;", new Muster { troopId = 5 }.ToString());

    /// <summary>
    /// The older view has already been replaced as the current one, so destroying it must leave the
    /// newer view's controller in place.
    /// </summary>
    [Fact]
    public void AViewClearsOnlyItsOwnController()
    {
        var older = Spawn<ZRView>();
        var newer = Spawn<ZRView>();

        older.DestroyNow();
        Assert.Same(newer, ZRCore.Instance.GetControl()?.view);

        newer.DestroyNow();
        Assert.Null(ZRCore.Instance.GetControl());
    }

    [Fact]
    public void TheOneRegistryMakesEachServiceOnce()
    {
        var provider = new ZRIoCProvider(new ListCreator());

        Assert.Null(ZR.GetSingleton<IList<int>>());
        Assert.Same(ZR.Create<IList<int>>(), ZR.Create<IList<int>>());
        Assert.NotNull(ZR.GetSingleton<IList<int>>());
        Assert.Null(ZR.Create<IDisposable>());
        Assert.Throws<ZRException>(() => new ZRIoCProvider(new ListCreator()));
        Assert.Same(provider, ZR.GetSingleton<IZRIoCProvider>());
    }

    void Stay(Muster _) => Calls.Add("stay");

    void LeaveAfterOneCall(Muster _)
    {
        Calls.Add("leave");
        control.Unregister<Muster>(LeaveAfterOneCall);
    }

    sealed class Muster : Event
    {
        public int troopId;
    }

    sealed class ListCreator : IZRIoCCreator
    {
        /// <summary>
        /// The cast gives null for a type that a list does not implement, such as IDisposable, and
        /// Create passes that null on.
        /// </summary>
        public T? Create<T>()
            where T : class => new List<int>() as T;
    }
}
