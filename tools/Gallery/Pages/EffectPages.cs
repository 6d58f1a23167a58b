/*
 * Groups the battle effects by name into families and draws a page for each. Show picks the sheet
 * and the camera from the family's first name, then plays the effects one after another in the
 * same scene. Weather gets a single wide picture; other effects are carried along by a moving or
 * resting object and photographed at several frames. Between two effects the session is stopped
 * and time is run on, so that one does not show in the next one's pictures.
 */
using Client.Effects;
using Content.Effects;
using ZRCommon.Effects;
using ZRData;
using ZRGame.Effects;

namespace Gallery.Pages;

/// <summary>A page for each family of effects: a strip of frames for each effect, beside a block the size of a tank.</summary>
sealed class EffectPages : PageSet
{
    const float BattleScale = 1.5f;
    const string Session = "Gallery";

    /// <summary>The frames at which a strip's pictures are taken.</summary>
    static readonly int[] Moments = [1, 3, 6, 10, 15, 22, 32, 46];

    /// <summary>
    /// The key is the part before the first underscore plus any sand or snow suffix. Ground
    /// variants thus get pages of their own, and SetUp can choose the ground from one name.
    /// </summary>
    public override IEnumerable<Page> Pages =>
        BattleEffects
            .Names.GroupBy(name => name.Split('_')[0] + SuffixOf(name))
            .Select(family => new Page(
                "effects-" + family.Key.ToLowerInvariant(),
                studio => Show(studio, [.. family])
            ));

    static string SuffixOf(string name) =>
        new[] { EffectHook.Sand, EffectHook.Snow }.FirstOrDefault(name.EndsWith) ?? "";

    static void Show(Studio studio, string[] names)
    {
        // One name can decide for all: the prefix has no underscore, so it is part of the family
        // key.
        var isWeather = names[0].StartsWith("Weather");
        studio.UseSheet(isWeather ? 2 : Moments.Length, isWeather ? 16 / 9f : 1.25f);
        var camera = SetUp(
            names[0],
            isWeather ? 200
                : names[0].StartsWith("Map") ? 60
                : 42
        );
        foreach (var name in names)
        {
            if (isWeather)
                ShowWeather(studio, name, camera.SceneObject);
            else
                ShowStrip(studio, name);
            // Looping effects are started under this session, and this is what ends them before
            // the next name. The steps below then run 25 × 0.3 = 7.5 seconds.
            EffectCenter.StopEffect(Session, immediately: true);

            // Long frames, to be rid of the last smoke and tracks.
            studio.Host.Step(25, frameTime: 0.3f);
        }
    }

    static Camera SetUp(string name, float distance)
    {
        // The effect assets and the particle info must be loaded before a strip is shown, as
        // ShowStrip reads the loop flag from that info. The fixed seed makes the random draws
        // repeat from run to run.
        Studio.StartAssets().LoadEffect();
        EffectCenter.Initialize(EffectCenterObject.GetInstance(), new EffectApiImpl());
        EffectCenter.LoadParticleInfo();
        Dice.Seed(1);

        var ground = SuffixOf(name) switch
        {
            EffectHook.Sand => 0xD2B57E,
            EffectHook.Snow => 0xDFE6EC,
            _ => 0x7F9455,
        };
        // One unit thick and centred at -0.5, so its top lies at height 0, where the second block
        // stands.
        AddBlock(new(0, -0.5f, 0), new(2000, 1, 2000), ground).CastShadows = false;
        AddBlock(new(6, 1.5f, 9), new(9, 3, 4.5f), 0x5B6238);
        Studio.AddSun();
        var target = Vector3.UnitY * 4;
        var camera = Studio.AddCamera(target - Rotation.Euler(38, 0, 0) * Vector3.UnitZ * distance, target, 45);
        camera.SceneObject.AddComponent<EffectRender>();
        return camera;
    }

    static MeshRenderer AddBlock(Vector3 center, Vector3 size, int color)
    {
        var builder = new MeshBuilder();
        builder.AddBox(center, size, Color.Hex(color));
        return new SceneObject("Block").AddMesh(builder.ToMesh(), new Material(Shader.Lit));
    }

    /// <summary>
    /// Places the weather 50 units in front of the camera, so it fills the view wherever SetUp put
    /// the eye.
    /// </summary>
    static void ShowWeather(Studio studio, string name, SceneObject eye)
    {
        EffectCenter.StartEffect(Session, LODType.Near, name, 1, eye.Position + eye.Forward * 50, Vector3.Zero);
        studio.Host.Step(3);
        studio.Snap();
    }

    static void ShowStrip(Studio studio, string name)
    {
        var (speed, height) = FlightOf(name);
        var carrier = new SceneObject("Carrier")
        {
            Position = new(speed > 0 ? -14 : 0, height, 0),
            EulerAngles = new(0, 90, 0),
        };
        // The name must have particle info. A looping effect is started in the session so that it
        // can be stopped; any other is played once, without a session.
        var lasts = EffectCenter.GetParticleInfo(name)!.loop;
        if (lasts)
            EffectCenter.StartEffect(Session, LODType.Near, BattleScale, name, carrier);
        else
            EffectCenter.PlayEffect(LODType.Near, name, BattleScale, carrier);

        // Fast things cross the picture in a few frames; slow smoke needs seconds.
        int[] moments =
            speed > 50 ? [.. Enumerable.Range(1, Moments.Length)]
            : lasts ? [.. Moments.Select(frame => frame * 2)]
            : Moments;
        // Each pass is one frame, taken up either by a picture or by a plain step. The moments
        // ascend, so the last one ends the loop: frame 8 for fast things, 92 for looping ones, 46
        // otherwise.
        for (var frame = 1; frame <= moments[^1]; frame++)
        {
            carrier.Position += Vector3.UnitX * (speed * Host.FrameTime);
            if (moments.Contains(frame))
                studio.Snap();
            else
                studio.Host.Step();
        }
    }

    /// <summary>
    /// The exclusion of Death binds to the Plane test alone. A name that starts with Death and ends
    /// with Plane therefore falls through to speed 0 and height 0.
    /// </summary>
    static (float Speed, float Height) FlightOf(string name) =>
        name.StartsWith("Bullet") || name.EndsWith("Plane") && !name.StartsWith("Death") || name.StartsWith("Trail")
            ? (110, 4)
        : name.StartsWith("Dust") ? (10, 0)
        : (0, name.StartsWith("Fire") ? 3 : 0);
}
