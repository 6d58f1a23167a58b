/*
 * Runs the particle and trail renderer in a headless engine and judges it by the geometry it
 * emits. xUnit builds the class anew for each test, so each has its own host, camera and Render,
 * and Dispose ends the host. A test registers an asset through Load, LoadTrail or Asset itself,
 * creates effects from it by name, lets time pass, and then counts or measures the quads in the
 * render commands. The expected numbers rest on host.Step running 30 frames to the second.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using ZRRender.Stage;

namespace ZRRender.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Static so that names stay distinct across tests, each of which has its own instance of this
    /// class.
    /// </summary>
    static int assetCount;

    readonly HeadlessHost host = new();
    readonly Render render;

    public RendererTests()
    {
        var eye = new SceneObject("Eye") { Position = new(0, 0, -200) };
        eye.AddComponent<Camera>();
        render = eye.AddComponent<Render>();
        host.Step(2);
    }

    ModuleParticle Particles => render.GetModule<ModuleParticle>()!;
    ModuleTrail Trails => render.GetModule<ModuleTrail>()!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// After about one second at scale 2 the plain particle is at z = 10 × 2 = 20. Drift adds 3 × 2
    /// = 6 in x, gravity takes about ½ × 10 × 2 = 10 from y, force adds ½ × 4 × 2 = 4 in x, and the
    /// limit of 2 holds z to about 2 × 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("speed", 0, 0, 20)]
    [InlineData("drift", 6, 0, 20)]
    [InlineData("gravity", 0, -10, 20)]
    [InlineData("force", 4, 0, 20)]
    [InlineData("limit", 0, 0, 4)]
    public void AParticleMovesByItsModulesAndItsScale(string module, float x, float y, float z)
    {
        var e = Burst<AssetParticle.MainEmitter>(1, life: 5);
        // The values of all four modules are set in every case, but only the named module is
        // switched on; "speed" names none of them.
        e.InitSpeed = 10;
        (e.ModuleVelocity, e.VelocitySeriesX) = (module == "drift", 3);
        (e.ModuleGravity, e.GravityFactor) = (module == "gravity", 1);
        (e.ModuleForce, e.ForceSeriesX) = (module == "force", 4);
        (e.ModuleLimitVelocity, e.LimitVelocityDampen, e.LimitVelocityLimitSeries) = (module == "limit", 500, 2);
        Particles.Create(Load([e]), default, Quaternion.Identity, scale: 2);

        host.Step(31);

        var corners = Vertices();
        // The mean of the four corners is the centre of the only quad; the tolerance leaves room
        // for motion in whole frames.
        Assert.InRange(Vector3.Distance(corners.Aggregate(Vector3.Add) / 4, new(x, y, z)), 0, 1.2f);
    }

    [Fact]
    public void AStoppedEffectRunsOutUnlessItIsCutOff()
    {
        var name = Load([Stream(RenderNames.Alpha)]);
        var (gentle, abrupt) = (Play(name), Play(name));
        // Two seconds outlast the particles' life of one second, so both streams have reached
        // their steady number.
        host.Advance(2);
        var both = Quads();

        Particles.Destroy(abrupt, immediately: true);
        Particles.Destroy(gentle);
        Assert.Equal(both / 2, Quads());
        host.Advance(1.1f);
        Assert.Equal(0, Quads());
    }

    [Fact]
    public void SubEmittersRideOnParticlesAndStartAtTheirDeaths()
    {
        var parent = Burst<AssetParticle.MainEmitter>(2, life: 0.5f);
        (parent.ModuleSubEmitter, parent.SubEmitterIndexBirth, parent.SubEmitterIndexDeath) = (true, 0, 1);
        var (rider, splash) = (
            Burst<AssetParticle.SubEmitter>(3, life: 0.4f),
            Burst<AssetParticle.SubEmitter>(5, life: 1)
        );
        // Looping would repeat the burst every 0.1 s, yet an emitter started by a death is
        // expected to burst once: at 0.8 s there are five quads for each parent, not more.
        splash.EmissionLoop = true;
        Play(Load([parent], rider, splash));

        // Parents live 0.5 s and riders 0.4 s, so both show at 0.2 s. At 0.8 s only the splashes
        // born at about 0.5 s remain, and their life of 1 s is over before the last check.
        host.Advance(0.2f);
        Assert.Equal(2 + 2 * 3, Quads());
        host.Advance(0.6f);
        Assert.Equal(2 * 5, Quads());
        host.Advance(1);
        Assert.Equal(0, Quads());
    }

    [Fact]
    public void AnAssetIsRegisteredOnceAndWithoutItsDisabledEmitters()
    {
        var disabled = Burst<AssetParticle.MainEmitter>(7, life: 1);
        disabled.Enable = false;
        var asset = new AssetParticle
        {
            Name = "Twice",
            MainEmitters = [disabled, Burst<AssetParticle.MainEmitter>(1, life: 1)],
        };
        Asset.LoadAssetParticle(asset);
        Asset.LoadAssetParticle(asset);

        Assert.True(Play("Twice") > 0);
        Assert.Equal(0, Play("Unknown"));
        host.Step();
        // One quad rules out both the seven of the disabled emitter and a second copy from
        // registering twice.
        Assert.Equal(1, Quads());
    }

    [Fact]
    public void ATrailSpansTheWayOfItsLifetimeAndFadesAfterItsStop()
    {
        var id = Trails.Create(LoadTrail(RenderNames.Alpha), default, Quaternion.Identity, 1);
        for (var frame = 1; frame <= 60; frame++)
        {
            Trails.SetTransform(id, new(frame, 0, 0), Quaternion.Identity, 1);
            host.Step();
        }
        Assert.Equal(60, Vertices().Max(vertex => vertex.X), 0.01f);
        // The trail keeps 0.5 s of its way, which is 15 frames of one unit each, so its end lies
        // at 60 - 15 = 45.
        Assert.Equal(45, Vertices().Min(vertex => vertex.X), 0.1f);

        Trails.Destroy(id);
        host.Advance(0.6f);
        Assert.Equal(0, Quads());
    }

    [Fact]
    public void AnyNumberOfEffectsMakeEightCommandsAndASteadyFrameAllocatesNothing()
    {
        var name = Load([.. RenderNames.Profiles.Select(Stream)]);
        int[] trails =
        [
            .. RenderNames.Profiles.Select(profile =>
                Trails.Create(LoadTrail(profile), default, Quaternion.Identity, 1)
            ),
        ];
        var frame = 0;
        // These 200 frames last 6.25 s, longer than a particle or a trail section lives, so
        // buffers can reach their full size before allocations are counted.
        Run(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var commands = Run(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Interface.MaxCommands, commands);

        int Run(int frames)
        {
            var count = 0;
            for (var i = 0; i < frames; i++, frame++)
            {
                // Each effect gets one update of 1/32 s before its gentle stop, so each of its
                // emitters sends out about 64 / 32 = 2 particles, which live on for some 32
                // frames.
                var id = Play(name);
                foreach (var trail in trails)
                    Trails.SetTransform(trail, new(frame % 20 * 2, 0, 0), Quaternion.Identity, 1);
                Interface.RenderUpdate(0, 1 / 32f);
                Particles.Destroy(id);
                count = Interface.RenderGetCommands(0).Length;
            }
            return count;
        }
    }

    [Fact]
    public void ASecondRenderOfAnIdIsRefusedAndHarmsNothing()
    {
        Play(Load([Stream(RenderNames.Alpha)]));
        // Destroying the refused twin must not take the first render's place under the id away.
        new SceneObject("Twin").AddComponent<Render>().SceneObject.DestroyNow();
        host.Step(3);

        Assert.Single(host.Errors);
        Assert.Same(render, Render.GetRender());
        Assert.NotEqual(0, Quads());
    }

    static T Burst<T>(int count, float life)
        where T : AssetParticle.Emitter, new() =>
        new()
        {
            EmissionTime = 0.1f,
            EmissionMax = 100,
            EmissionBursts = [new(0, count, count)],
            InitLifetime = life,
            InitSize = 0.1f,
            MaterialShader = RenderNames.Shader,
            MaterialProfile = RenderNames.Alpha,
        };

    /// <summary>
    /// The burst of zero leaves the rate alone: 64 a second, each living one second, keeps about 64
    /// alive, below EmissionMax.
    /// </summary>
    static AssetParticle.MainEmitter Stream(string profile)
    {
        var emitter = Burst<AssetParticle.MainEmitter>(0, life: 1);
        (emitter.EmissionLoop, emitter.EmissionRateByTime, emitter.MaterialProfile) = (true, 64, profile);
        return emitter;
    }

    static string Load(AssetParticle.MainEmitter[] emitters, params AssetParticle.SubEmitter[] children)
    {
        var asset = new AssetParticle
        {
            Name = $"Particle{++assetCount}",
            MainEmitters = emitters,
            SubEmitters = children,
        };
        Asset.LoadAssetParticle(asset);
        return asset.Name;
    }

    static string LoadTrail(string profile)
    {
        var band = new AssetTrail.Emitter
        {
            TrailTime = 0.5f,
            TrailCountMax = 40,
            TrailLengthMin = 2,
            TrailWidth = 1,
            MaterialShader = RenderNames.Shader,
            MaterialProfile = profile,
        };
        var asset = new AssetTrail { Name = $"Trail{++assetCount}", Emitters = [band] };
        Asset.LoadAssetTrail(asset);
        return asset.Name;
    }

    static Vector3[] Vertices() =>
        [.. Interface.RenderGetCommands(0).ToArray().SelectMany(command => command.vertices)];

    static int Quads() => Vertices().Length / 4;

    int Play(string name) => Particles.Create(name, default, Quaternion.Identity, 1);
}
