/*
 * Checks the range rings, attack markers, blind zone, dial marks and greyed models of the battle
 * overlays. The constructor lays a tilted ground and adds the overlays under one object; the tests
 * then drive the two managers, let time pass through Player, and look at the renderers under that
 * object. Tests of a single shape skip the managers, and build the component on a bare object to
 * read its mesh at once.
 */
using Client.Overlays;
using Client.Tests.Support;
using Content.Overlays;
using Engine.Physics;
using ZRCommon;
using ZRGame.Presentation;
using Side = Client.Overlays.ZRTeamBeAttackRender.Side;

namespace Client.Tests.Overlays;

public sealed class RingTests : InterfaceTest
{
    readonly SceneObject overlays;

    public RingTests()
    {
        // Tilted about two axes, so a ring laid flat or at a fixed height would leave the ground
        // somewhere along its edge.
        var slope = new SceneObject("Slope") { Layer = ZRGameLayer.MapGround, LocalEulerAngles = new(4, 0, 3) };
        slope.LocalScale = new Vector3(1000, 20, 1000);
        slope.AddComponent<BoxCollider>();
        BattleOverlays.AddTo(overlays = new SceneObject("Overlays"));
    }

    static ZRUnitRangeEffectManage Ranges => ZRUnitRangeEffectManage.Instance!;
    static ZRTeamRangeEffectManage Rings => ZRTeamRangeEffectManage.Instance!;

    /// <summary>
    /// Searched afresh on each use, so the count follows rings that appear or fade between two
    /// asserts.
    /// </summary>
    MeshRenderer[] Shown => overlays.GetComponentsInChildren<MeshRenderer>();

    [Fact]
    public void EveryRingHugsTheSlopeWhereverItMovesAndIsLeftAloneAtRest()
    {
        Ranges.SelectTeam(1, GameTool.OnTerrain(new Vector2(30, 40)), 100, 150, 50);
        Rings.AddTeamRange(1, 20, new Vector2(30, 40), Vector2.UnitX, enemy: false);
        Player.Advance(1);
        AssertOnGround();

        // The height of 5 handed in is not the ground's height there; the ring must find its own.
        Ranges.UpdateTeam(1, new Vector3(-60, 5, 10));
        Rings.UpdateTeamDir(1, new Vector2(-60, 10), Vector2.UnitY);
        Rings.AddTeamBeAttackEffect(1, 20, default, Vector2.UnitY, Side.Back, enemy: false);
        Player.Step(2);
        Assert.Equal(6, Shown.Length);
        AssertOnGround();

        // The two steps above let the moved rings settle first. Versions that then stay equal over
        // three frames show that no mesh is rewritten at rest.
        int[] versions = [.. Shown.Select(shown => shown.Mesh!.Version)];
        Player.Step(3);
        Assert.Equal(versions, Shown.Select(shown => shown.Mesh!.Version));
    }

    [Fact]
    public void OneTeamIsSelectedAtATimeAndOtherRingsFadeByThemselves()
    {
        Ranges.SelectTeam(1, default, 100, 150, 50);
        Ranges.SelectTeam(2, default, 100, 150, 0);
        // Team 2 has already taken the selection over, so this late call for team 1 must leave
        // team 2's rings alone.
        Ranges.UnselectTeam(1);
        Ranges.ShowAutoFadeoutRange(3, ZRUnitRangeEffectManage.ShowAttack, default, 100, 150, 50);
        Ranges.ShowAutoFadeoutRange(3, ZRUnitRangeEffectManage.ShowVision, default, 100, 150, 50);
        Assert.Equal([false, true, false], ((int[])[1, 2, 3]).Select(Ranges.HasVisionAndAttackRange));
        // Two renderers belong to team 2 and one to team 3, whose two calls leave a single ring
        // between them. That one is gone after the four seconds, with no call to remove it.
        Assert.Equal(3, Shown.Length);

        Player.Advance(4);
        Assert.Equal(2, Shown.Length);
        Ranges.UnselectTeam(2);
        Assert.Empty(Shown);
    }

    [Theory]
    [InlineData(Side.Front, 1, 0)]
    [InlineData(Side.Back, -1, 0)]
    [InlineData(Side.Left, 0, 1)]
    [InlineData(Side.Right, 0, -1)]
    public void AMarkerLiesOnItsSideAndTakesTheEnemysRingAwayWithIt(Side side, float x, float z)
    {
        // The team faces +x, so its front is (1, 0), its back (-1, 0), its left (0, 1) and its
        // right (0, -1) in x and z.
        Rings.AddTeamBeAttackEffect(7, 20, default, Vector2.UnitX, side, enemy: true);
        Player.Advance(0.5f);
        var marker = overlays.GetComponentInChildren<ZRTeamBeAttackRender>()!.GetComponent<MeshRenderer>()!;
        // Normalizing drops the distance, so only the marker's direction from the team is
        // compared.
        Assert.True(Vector2.Distance(marker.Bounds.Center.XZ.Normalized, new Vector2(x, z)) < 0.01f);

        // At 0.5 seconds the marker still stands; by 0.8 it has gone and the team's ring with it.
        Player.Advance(0.3f);
        Assert.False(Rings.ContainTeamId(7));
        Assert.Empty(Shown);
    }

    [Fact]
    public void TheAttackRingIsRebuiltOnlyForAChangeThatShows()
    {
        var ring = new SceneObject().AddComponent<ZRUnitAttackRangeRender>();
        ring.InitMesh(projector: true);
        var mesh = ring.GetComponent<MeshRenderer>()!.Mesh!;
        int version = mesh.Version;

        // Too small a change to see, so the version must stay. The change of radius_min further
        // down is written into the same mesh object, which is why the first reference still
        // serves.
        ring.radius_max += 0.0005f;
        ring.InitMesh(projector: true);
        Assert.Equal(version, mesh.Version);

        ring.radius_min = 45;
        ring.InitMesh(projector: true);
        Assert.Equal(45, mesh.Vertices.ToArray().Min(vertex => vertex.Length()), 3);
    }

    [Theory]
    [InlineData(20, 7)]
    [InlineData(6, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(0, 0)]
    [InlineData(-0.5f, 0)]
    public void TheBlindZonesStripesStayInItsDisc(float radius, int stripes)
    {
        var zone = new SceneObject().AddComponent<ZRBlindZone>();
        zone.CreateMesh(radius, small: false);
        var corners = zone.GetComponent<MeshRenderer>()!.Mesh!.Vertices.ToArray();

        // Four corners a stripe: a radius of 20 gives 7 * 4 = 28. At zero or below there are none,
        // so the check of the corners has nothing to test.
        Assert.Equal(stripes * 4, corners.Length);
        // A radius under 0.5 is drawn as 0.5, so 0.2 still gives one stripe.
        Assert.All(corners, corner => Assert.Equal(Math.Max(radius, 0.5f), corner.Length(), 3));
    }

    [Fact]
    public void DialMarksAreBrightOnlyAlongATurnedRingsArc()
    {
        var ring = new SceneObject { LocalEulerAngles = new(0, 90, 0) }.AddComponent<ZRUnitVisionRender>();
        ring.radius = 50;
        ring.CreateScaleMesh45(alpha: 1, nameof(ZRGameLayer.MapGround));

        var colors = ring.SceneObject.GetChild(0).RequireComponent<MeshRenderer>().Mesh!.Colors.ToArray();
        // Each mark owns four colours in a row and its first stands for it: marks 5, 6 and 7 are
        // read at 20, 24 and 28.
        Assert.Equal([5, 6, 7], Enumerable.Range(0, 8).Where(mark => colors[mark * 4].A == 255));
    }

    [Fact]
    public void AGreyedModelSharesItsGreyAndGetsItsOwnPaintBack()
    {
        var (model, paint) = (new SceneObject(), new Material(Shader.Lit) { Color = Color.Red });
        MeshRenderer[] parts = [model.AddMesh(new(), paint), model.AddChild("Hidden").AddMesh(new(), paint)];
        parts[1].SceneObject.SetActive(false);
        var helper = model.AddComponent<ModelEffectHelper>();

        helper.SetEffect();
        // The second call finds the parts already grey, and must not take that grey for their own
        // paint, or SetNormal would give grey back.
        helper.SetEffect();
        Assert.All(parts, part => Assert.Same(helper.GetEffect(paint), part.SharedMaterial));

        helper.SetNormal();
        Assert.All(parts, part => Assert.Same(paint, part.SharedMaterial));
        Assert.Equal(Color.Red, paint.Color);
    }

    /// <summary>
    /// Mesh vertices are local, so each is carried to the world and its height compared with the
    /// ground right below or above it. With nothing shown this passes, so a caller that needs rings
    /// should count Shown first, as the check for six does.
    /// </summary>
    void AssertOnGround()
    {
        foreach (var shown in Shown)
        foreach (var vertex in shown.Mesh!.Vertices)
        {
            var world = shown.SceneObject.ToWorldPoint(vertex);
            Assert.InRange(world.Y - GameTool.GetGroundHeight(world), 0.05f, 0.5f);
        }
    }
}
