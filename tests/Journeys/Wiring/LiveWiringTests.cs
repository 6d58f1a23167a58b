namespace Journeys.Wiring;

/// <summary>The live walk on a small scene that code builds, with one fault of each kind that it tells.</summary>
public sealed class LiveWiringTests : IDisposable
{
    readonly HeadlessHost host = new();

    public LiveWiringTests() => LiveWiring.Watch();

    public void Dispose()
    {
        LiveWiring.Unwatch();
        host.Dispose();
    }

    sealed class Marker : SceneComponent;

    /// <summary>Looks below itself for its markers as it starts.</summary>
    sealed class Seeker : SceneComponent
    {
        internal Marker[] found = [];

        protected override void OnStart() => found = SceneObject.GetComponentsInChildren<Marker>(includeInactive: true);
    }

    /// <summary>Uses up what it finds as it is made, as a freeze of skinned meshes does.</summary>
    sealed class Eater : SceneComponent
    {
        protected override void OnCreate()
        {
            foreach (var marker in SceneObject.GetComponentsInChildren<Marker>(includeInactive: true))
                marker.SceneObject.Destroy();
        }
    }

    class Follower : SceneComponent
    {
        internal SceneObject target = null!;
        internal string[] waypoints = null!;
        internal SceneObject? optional;
        internal Action? onShow;

        protected override void OnUpdate()
        {
            // A target gone with its scene is passed over; one that never came is the fault.
            if (target.IsAlive())
                target.Position = Vector3.Zero;
            if (waypoints?.Length > 0)
                target.Name = waypoints[0];
            optional?.SetActive(true);
        }
    }

    /// <summary>Follows nothing: its own step leaves the follower's unrun, so its empty target is never read.</summary>
    sealed class Statue : Follower
    {
        protected override void OnUpdate() { }
    }

    /// <summary>Looks for its lamp by name below itself.</summary>
    sealed class Lighter : SceneComponent
    {
        protected override void OnStart() => SceneObject.Find("Lamp")?.SetActive(true);
    }

    /// <summary>Turns its object to the camera every frame, as a label over a marker does.</summary>
    sealed class Turner : SceneComponent
    {
        protected override void OnLateUpdate() => SceneObject.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Keeps objects that something may show.</summary>
    sealed class Holder : SceneComponent
    {
        internal SceneObject[] held = [];
    }

    [Fact]
    public void EachFaultOfWhatCodeBuiltIsToldWhereItStands()
    {
        var root = new SceneObject("LiveWiringRoot");
        root.AddChild("Lonely").AddComponent<Seeker>();
        var fed = root.AddChild("Fed");
        fed.AddChild("Meal").AddComponent<Marker>();
        fed.AddComponent<Seeker>();
        var eaten = root.AddChild("Eaten");
        eaten.AddChild("Meal").AddComponent<Marker>();
        eaten.AddComponent<Eater>();

        root.AddChild("Unfollowing").AddComponent<Follower>();
        root.AddChild("Statue").AddComponent<Statue>();
        var doubled = root.AddChild("Doubled");
        doubled.AddComponent<Marker>();
        doubled.AddComponent<Marker>();
        var follower = root.AddChild("Following").AddComponent<Follower>();
        (follower.target, follower.waypoints) = (root, []);
        root.AddChild("Ghost").SetActive(false);
        var kept = root.AddChild("Kept");
        kept.SetActive(false);
        follower.optional = kept;
        var shown = root.AddChild("ShownByAHandler");
        shown.SetActive(false);
        follower.onShow = () => shown.SetActive(true);
        root.AddChild("Dark").AddComponent<Lighter>();
        var lit = root.AddChild("Lit");
        lit.AddChild("Lamp");
        lit.AddComponent<Lighter>();
        var hiddenAtOnce = root.AddChild("HiddenAtOnce");
        hiddenAtOnce.AddComponent<Turner>();
        hiddenAtOnce.SetActive(false);
        var shownFirst = root.AddChild("ShownFirst");
        shownFirst.AddComponent<Turner>();
        root.AddComponent<Holder>().held = [hiddenAtOnce, shownFirst];
        host.Step(2);
        shownFirst.SetActive(false);

        Assert.Equal(
            [
                $"LiveWiringRoot/Dark {typeof(Lighter).FullName} looks below itself for \"Lamp\", and there is none.",
                $"LiveWiringRoot/Doubled carries 2 of {typeof(Marker).FullName}, 2 added by code.",
                $"LiveWiringRoot/Ghost is built hidden, and nothing keeps it: it never shows.",
                $"LiveWiringRoot/HiddenAtOnce {typeof(Turner).FullName} was added by code to a hidden object, and has not run a step.",
                $"LiveWiringRoot/Lonely {typeof(Seeker).FullName} searches below itself for a Marker, and there is none.",
                $"LiveWiringRoot/Unfollowing {typeof(Follower).FullName} reads its target in OnUpdate, and it is empty.",
                $"LiveWiringRoot/Unfollowing {typeof(Follower).FullName} reads its waypoints in OnUpdate, and it is empty.",
            ],
            LiveWiring.Findings().Where(line => line.StartsWith("LiveWiringRoot/", StringComparison.Ordinal))
        );
        root.Destroy();
    }
}
