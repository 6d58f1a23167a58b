/*
 * Runs effects through the static EffectCenter and judges them by what the frame draws. The
 * constructor loads the effect bundle, then initialises the center, then loads the particle info,
 * and sets up a camera and a carrier that the tests hang effects on. Looping or addressable
 * effects go through Start, which yields an id, and one-shot effects through PlayEffect. Time
 * moves only when a test steps or advances Player, so each check of the picture follows such a
 * call.
 */
using Client.Effects;
using Client.Tests.Support;
using Content.Effects;
using ZRCommon.Effects;
using ZRData;
using ZRGame.Assets;
using ZRGame.Effects;

namespace Client.Tests.Effects;

/// <summary>The real effects, from their bundle to the triangles of a frame.</summary>
public sealed class BattleEffectTests : InterfaceTest
{
    readonly SceneObject eye;
    readonly SceneObject carrier;

    public BattleEffectTests()
    {
        StartAssets().LoadEffect();
        EffectCenter.Initialize(EffectCenterObject.GetInstance(), new EffectApiImpl());
        EffectCenter.LoadParticleInfo();
        (eye, carrier) = (new("Eye") { Position = new(0, 0, -300) }, new("Carrier"));
        eye.AddComponent<Camera>();
        eye.AddComponent<EffectRender>();
        Player.Step();
    }

    /// <summary>
    /// Counts every render command of the frame, not those of one effect, so a false result holds
    /// only while nothing else in the scene draws.
    /// </summary>
    static bool AnythingShows => ZRRender.Interface.RenderGetCommands(0).Length > 0;

    [Fact]
    public void EveryEffectShowsAndLeavesNothingBehind()
    {
        foreach (var name in BattleEffects.Names.Where(name => !name.EndsWith("Nothing")))
        {
            carrier.Position = Vector3.Zero;
            // A loop does not end by itself, so it takes a session by which it can be stopped
            // below; a one-shot effect needs none.
            if (EffectCenter.GetParticleInfo(name)!.loop)
                Start("Session", name);
            else
                EffectCenter.PlayEffect(LODType.Near, name, 1, carrier);

            var shown = false;
            for (var frame = 0; frame < 20; frame++)
            {
                carrier.Position += Vector3.UnitX;
                Player.Step();
                // One visible frame in the twenty is enough, since a short effect may be over
                // before the last.
                shown |= AnythingShows;
            }
            EffectCenter.StopEffect("Session", immediately: false);
            Player.Advance(13);

            Assert.True(shown && !AnythingShows, name);
            // Effects that are over are kept inactive for reuse, so an empty result means that
            // none is still active, not that none exists.
            Assert.Empty(SceneObject.FindComponents<ParticleControl>());
        }
    }

    [Fact]
    public void ASessionHoldsOneEffectUntilItIsStoppedOrAllIsReset()
    {
        // The second "A" is refused with -1 while the first runs, and uses up no id: "B" gets 3,
        // not 4. A null session is never held against another start.
        Assert.Equal([1, 2, -1, 3], new[] { "A", null, "A", "B" }.Select(session => Start(session)));
        EffectCenter.StopEffect("A", immediately: true);
        // The tuple is evaluated from left to right, so "A" is seen free (-1) before the last
        // element starts it again as 4.
        Assert.Equal((-1, 3, 4), (EffectCenter.GetEffectId("A"), EffectCenter.GetEffectId("B"), Start("A")));

        EffectCenter.Reset();
        Assert.Equal(1, Start("B"));
    }

    [Fact]
    public void ParticlesComeAndGoWithTheLevelOfDetailAndEndWithTheirCarrier()
    {
        // Neither effect may draw at these levels, so what shows after the change to Far comes
        // from the smoke's new level.
        EffectCenter.PlayEffect(LODType.God, EffectNames.DeathTank, 1, carrier);
        Start("Smoke", lod: LODType.Hide);
        Player.Advance(0.5f);
        Assert.False(AnythingShows);

        EffectCenter.SetEffectLOD("Smoke", LODType.Far);
        Player.Advance(1);
        Assert.True(AnythingShows);

        carrier.Destroy();
        Player.Advance(3);
        Assert.False(AnythingShows);
    }

    /// <summary>
    /// An effect that is over is kept and played again for the next of its name, under its new carrier, showing again
    /// and gone again as a new one would; one stopped twice is kept once, so that two later effects never share it.
    /// </summary>
    [Fact]
    public void AnEffectThatIsOverPlaysAgainAsNew()
    {
        var blast = Played(EffectNames.DeathTank);
        Player.Advance(blast.GetLength() + 1);
        Assert.False(AnythingShows || blast.SceneObject.ActiveInHierarchy);

        var other = new SceneObject("Other") { Position = new(5, 0, 0) };
        Assert.Same(blast, Played(EffectNames.DeathTank, other));
        // The kept effect must drop its old parent and have a local scale of one under the new
        // carrier.
        Assert.Equal((other, Vector3.One), (blast.SceneObject.Parent, blast.SceneObject.LocalScale));
        Player.Advance(0.5f);
        Assert.True(AnythingShows);
        Player.Advance(blast.GetLength() + 1);
        Assert.False(AnythingShows);

        int id = Start(null);
        var smoke = ParticleControl.Find(id)!;
        EffectCenter.StopEffect(id, immediately: true);
        // If the second stop stored the smoke again, the two starts below would both be handed the
        // same object.
        EffectCenter.StopEffect(id, immediately: true);
        Player.Advance(1);
        var (first, second) = (ParticleControl.Find(Start(null))!, ParticleControl.Find(Start(null))!);
        Assert.NotSame(first, second);
        Assert.Contains(smoke, new[] { first, second });
        Assert.Empty(Player.Errors);

        // Finds the started effect by its name; Single throws if another active one has that name,
        // so an earlier one must be over first.
        ParticleControl Played(string name, SceneObject? on = null)
        {
            EffectCenter.PlayEffect(LODType.Near, name, 1, on ?? carrier);
            return SceneObject.FindComponents<ParticleControl>().Single(effect => effect.GetEffectName() == name);
        }
    }

    [Fact]
    public void EachBattleTakesTheVariantsOfItsOwnTerrain()
    {
        var hook = EffectHook.CreateInstance();
        hook.SetEffectNameNeedHook(Conf.GetInstance().EffectWeather.GetItems().Select(row => row.EffectName));

        // The plain terrain comes last, which shows that a suffix from the battle before does not
        // linger.
        foreach (var (scene, suffix) in new[] { ("Map_C01", "_snow"), ("Map_D01", "_sand"), ("Map_B01", "") })
        {
            hook.UseTerrainOf(scene);
            Assert.Equal(
                EffectNames.DustTracks + suffix,
                AssetGame.GetInstance().GetTemplateEffect(EffectNames.DustTracks)!.Name
            );
        }
    }

    [Fact]
    public void TheWeatherHangsUprightInFrontOfTheCamera()
    {
        var weather = eye.AddComponent<EffectParticleWeather>();
        weather.Initialize(
            Content.Maps.BattleMaps.All[0].Name,
            Conf.GetInstance().ShelterTaskWeatherEffect.IndexWeatherEffectId.Find("weather2")
        );
        // Turned only after the weather is set up, so the rain must follow the camera's forward
        // direction, yet keep its own up axis vertical instead of taking on the 40 degree pitch.
        eye.EulerAngles = new(40, 90, 0);
        Player.Step(2);

        var rain = Assert.Single(weather.LstWeatherParticles!);
        Assert.Equal(
            0,
            Vector3.Distance(eye.Position + eye.Forward * rain.Dis, rain.ParticleContr!.SceneObject.Position),
            0.01f
        );
        Assert.Equal(1, rain.ParticleContr.SceneObject.Up.Y, 0.001f);
        Assert.True(AnythingShows);
    }

    /// <summary>
    /// Returns the new effect's id, or -1 if the session already holds one.
    /// </summary>
    int Start(string? session, string name = EffectNames.SmokeDamage, LODType lod = LODType.Near) =>
        EffectCenter.StartEffect(session, lod, 1f, name, carrier);
}
