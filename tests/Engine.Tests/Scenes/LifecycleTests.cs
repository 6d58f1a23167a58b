/*
 * Checks the order in which components are created, enabled, started, updated and destroyed, and
 * how templates, scene loads and changes of parent affect it. Most tests build objects with a
 * `Probe`, run frames with `Host.Step` and compare the text from `Probe.Take`, which also empties
 * the record, so that each comparison covers only what happened since the last one.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class LifecycleTests : HeadlessTest
{
    /// <summary>
    /// The record is static and outlives a test, so steps left by an earlier one would spoil the
    /// first comparison.
    /// </summary>
    public LifecycleTests() => Probe.Steps.Clear();

    [Fact]
    public void StepsRunInOrderAndLateUpdatesFollowAllUpdates()
    {
        var a = new SceneObject("a");
        a.AddComponent<Probe>();
        a.AddChild("b").AddComponent<Probe>();
        Assert.Equal("a.create a.enable b.create b.enable", Probe.Take());
        Host.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", Probe.Take());
        // Destruction waits for the end of the next frame: the object still gets its update and
        // late update, then the whole tree is disabled before any of it is destroyed, parents
        // first. The second frame adds no steps.
        a.Destroy();
        Assert.True(a.IsAlive());
        Host.Step(2);
        Assert.Equal("a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", Probe.Take());
        Assert.False(a.GetChild(0).GetComponent<Probe>().IsAlive());
    }

    [Fact]
    public void WhatCodeBuildsIsToldApartFromACopyOfATemplate()
    {
        var template = new Template("t");
        template.Root.AddComponent<Probe>();
        template.Root.AddChild("part").AddComponent<Probe>();
        Assert.False(template.Root.BuiltByCode || template.Root.GetComponent<Probe>()!.AddedByCode);

        var told = new List<(SceneComponent, string)>();
        // Copies the steps recorded at the moment of the event, which is what lets the test prove
        // that the event comes before creation.
        void Tell(SceneComponent component) => told.Add((component, string.Join(' ', Probe.Steps)));
        SceneObject.AddedByCodeWaking += Tell;
        try
        {
            var copy = template.Instantiate(new SceneObject("holder"));
            Assert.False(copy.BuiltByCode || copy.Find("part")!.BuiltByCode);
            Assert.DoesNotContain(copy.GetComponentsInChildren<Probe>(), probe => probe.AddedByCode);
            Assert.Empty(told);

            // Drops the steps of the copy itself, so that the text caught by `Tell` is empty
            // unless the new component has already run a step.
            Probe.Take();
            var added = copy.AddComponent<Probe>();
            var built = copy.AddChild("built");
            Assert.True(added.AddedByCode && built.BuiltByCode && copy.Parent!.BuiltByCode);
            // Told before its creation step, so that a watcher sees what that step will find.
            Assert.Equal([(added, "")], told);
            Assert.StartsWith("t(Clone).create", Probe.Take());
        }
        finally
        {
            // The event is static, so a handler left on it would go on being called in later
            // tests.
            SceneObject.AddedByCodeWaking -= Tell;
        }
    }

    [Fact]
    public void AnObjectMadeInAFrameFirstUpdatesInTheNext()
    {
        // The delayed call runs inside the frame, after which the new object is started but gets
        // no late update. Its first update comes a frame later.
        new SceneObject("maker").AddComponent<Probe>().CallAfter(0, () => new SceneObject("new").AddComponent<Probe>());
        Host.Step();
        Assert.Contains("new.start", Probe.Steps);
        Assert.DoesNotContain("new.late", Probe.Take());
        Host.Step();
        Assert.Contains("new.update", Probe.Steps);
    }

    [Fact]
    public void CreationWaitsForActivationAndMayUndoIt()
    {
        var template = new Template("w");
        template.Root.AddComponent<Probe>().hidesItself = true;
        // A copy of an inactive root is inactive too, so instantiating it runs no step at all.
        template.Root.SetActive(false);
        var window = template.Instantiate();
        Assert.Equal("", Probe.Take());
        // Creation runs now, but the probe hides its object during it, so neither enable nor start
        // follows. The second activation gives only enable, because creation happens once.
        window.SetActive(true);
        Host.Step();
        Assert.Equal("w(Clone).create", Probe.Take());
        window.SetActive(true);
        Assert.Equal("w(Clone).enable", Probe.Take());
    }

    [Fact]
    public void AnExceptionIsLoggedWithThePathAndTheFrameGoesOn()
    {
        // The probe throws from its update. The logged error must name the object by its path from
        // the root, and the probe on "c" must still be updated.
        new SceneObject("a").AddChild("b").AddComponent<Probe>().throws = true;
        new SceneObject("c").AddComponent<Probe>();
        Host.Step();
        Assert.Contains("a/b", Assert.Single(Host.Errors));
        Assert.Contains("c.update", Probe.Steps);
        Host.Errors.Clear();
    }

    [Fact]
    public void ASceneLoadedAloneReplacesAllButKeptObjects()
    {
        var scene = new SceneAsset("Next");
        scene.Root.AddChild("new").AddComponent<Probe>();
        SceneLoader.Register(scene);
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        new SceneObject("old").AddComponent<Probe>();

        // Loading only asks for the change. The next frame destroys the old objects before it
        // creates the new ones, and starts the new ones within that same frame.
        var load = SceneLoader.Load("Next");
        Assert.False(load.IsDone);
        Host.Step();
        Assert.EndsWith("old.destroy new.create new.enable new.start", Probe.Take());
        Assert.Equal(["kept", "new"], SceneObject.Roots.Select(root => root.Name));
        Assert.Equal("Next", SceneLoader.ActiveName);
    }

    [Fact]
    public void AChildKeptAcrossScenesLeavesItsSceneAloneAndInPlace()
    {
        SceneLoader.Register(new SceneAsset("Next"));
        var part = new SceneObject("part") { Position = new(5, 0, 0) };
        var kept = part.AddChild("kept");
        kept.LocalPosition = Vector3.UnitY;
        part.AddChild("sibling").AddComponent<Probe>();
        // Takes the child out of its parent without moving it: 5 along X from the parent plus 1 up
        // of its own gives (5, 1, 0). The sibling stays behind and is destroyed with the scene.
        kept.KeepAcrossScenes();

        SceneLoader.Load("Next");
        Host.Step();
        Assert.Contains("sibling.destroy", Probe.Take());
        Assert.Equal(["kept"], SceneObject.Roots.Select(root => root.Name));
        Assert.Equal(0, Vector3.Distance(new(5, 1, 0), kept.Position), 1e-4);
    }

    [Fact]
    public void AChildOfAHiddenParentStaysHiddenWhenKept()
    {
        var part = new SceneObject("part");
        var kept = part.AddChild("kept");
        part.SetActive(false);
        // Leaving the hidden parent must not make the child appear, though nothing above it hides
        // it any longer.
        kept.KeepAcrossScenes();
        Assert.Null(kept.Parent);
        Assert.False(kept.ActiveInHierarchy);
    }

    [Fact]
    public void ReparentingKeepsTheChosenPose()
    {
        var parent = new SceneObject
        {
            Position = new(10, 0, 0),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var stays = new SceneObject { Position = Vector3.UnitZ };
        var follows = new SceneObject { Position = Vector3.UnitZ };
        stays.SetParent(parent);
        // The local position (0, 0, 1) is kept, doubled by the scale to (0, 0, 2), turned 90
        // degrees about Y to (2, 0, 0) and moved by 10 to (12, 0, 0).
        follows.SetParent(parent, keepWorldPose: false);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, stays.Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), follows.Position), 1e-4);
        parent.Position += Vector3.Up;
        Assert.Equal(1, follows.Position.Y, 1e-4);
    }
}
