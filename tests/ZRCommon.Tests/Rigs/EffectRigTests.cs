/*
 * Checks how a tank's effect rig finds its gun, hit and death points, and that saving and loading
 * keeps them. All tests use the template from Model, either as an instance or through its root
 * directly.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using ZRCommon.Rigs;
using static ZRCommon.Rigs.EffectPointHitPosition;

namespace ZRCommon.Tests.Rigs;

public sealed class EffectRigTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATanksFirstGunIsItsMainOneAndTheRestAreNumbered()
    {
        var rig = Model().Instantiate<EffectUnitTank>();

        // The main gun is asked for without a name and the second as "1"; with two guns, "2" has
        // to give null.
        Assert.Equal([Vector3.UnitX], rig.GetFirePoints()!);
        Assert.Equal([Vector3.UnitY], rig.GetFirePoints("1")!);
        Assert.Null(rig.GetFirePoints("2"));
        Assert.Equal("Coaxial", rig.GetNameEffectGun("1"));
    }

    [Fact]
    public void ASideWithoutHitPointsFallsBackToTheFront()
    {
        var rig = Model().Instantiate<EffectUnitTank>();

        Assert.Equal(Vector3.One, rig.GetHurtPoint(Part.Right));
        // The model has no point for the back, so the answer is the one whose part was left at its
        // default.
        Assert.Equal(Vector3.UnitZ, rig.GetHurtPoint(Part.Back));
    }

    [Fact]
    public void SavedPointsLoadBackAsTheyWere()
    {
        var rig = Model().Root.RequireComponent<EffectUnitTank>();
        var saved = rig.EffectPointSave();

        rig.EffectPointLoad(saved);
        rig.EffectPointIndex();

        Assert.Equal(saved, rig.EffectPointSave());
        // Model names each point "Point", so this path also shows that the rig renames them.
        Assert.Equal("Tank/Turret/EffectPointGun", rig.effectGun!.SceneObject.Path);
        // The point with Index 3 was added first, yet is expected at place 1, behind the other
        // one.
        Assert.Equal(3, rig.GetEffectDeathPoint(1)!.RequireComponent<EffectPointDeath>().Index);
        Assert.Null(rig.GetEffectDeathPoint(2));
    }

    static Template Model()
    {
        var model = new Template("Tank");
        var turret = model.Root.AddChild("Turret");
        Add<EffectPointGun>(Vector3.UnitX).effect.name = "Cannon";
        Add<EffectPointGun>(Vector3.UnitY).effect.name = "Coaxial";
        Add<EffectPointHitPosition>(Vector3.UnitZ);
        Add<EffectPointHitPosition>(Vector3.One).m_part = Part.Right;
        Add<EffectPointDeath>(default).Index = 3;
        Add<EffectPointDeath>(default);
        // Has to come last, since the points it indexes must already exist.
        model.Root.AddComponent<EffectUnitTank>().EffectPointIndex();
        return model;

        T Add<T>(Vector3 position)
            where T : SceneComponent, new() =>
            new SceneObject("Point", turret) { Position = position }.AddComponent<T>();
    }
}
