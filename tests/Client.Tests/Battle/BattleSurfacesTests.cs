/*
 * Checks that rehearsing a selection leaves neither meshes nor range entries behind, and that a
 * real selection afterwards still gets its own. The constructor adds the battle overlays to an
 * object of the test's own, so Shown counts only the renderers beneath it. The rehearsal must come
 * before the real selection, whose marks are counted two frames later.
 */
using Client.Battle;
using Client.Overlays;
using Client.Tests.Support;
using Content.Overlays;

namespace Client.Tests.Battle;

public sealed class BattleSurfacesTests : InterfaceTest
{
    readonly SceneObject overlays;

    public BattleSurfacesTests() => BattleOverlays.AddTo(overlays = new SceneObject("Overlays"));

    /// <summary>Hidden ones too: a mark that the rehearsal left behind would lie in wait.</summary>
    MeshRenderer[] Shown => overlays.GetComponentsInChildren<MeshRenderer>(includeInactive: true);

    [Fact]
    public void TheRehearsedSelectionLeavesNoMarkAndTheFirstRealOneGetsItsOwn()
    {
        BattleSurfaces.RehearseSelection();
        Assert.Empty(Shown);
        // The range managers are asked as well as the scene, since an entry kept under the
        // rehearsal's id would not show up as a mesh.
        Assert.False(ZRUnitRangeEffectManage.Instance!.HasVisionAndAttackRange(BattleSurfaces.RehearsalId));
        Assert.False(ZRTeamRangeEffectManage.Instance!.ContainTeamId(BattleSurfaces.RehearsalId));

        ZRUnitRangeEffectManage.Instance.SelectTeam(1, default, 100, 150, 50);
        ZRTeamRangeEffectManage.Instance.AddTeamRange(1, 20, default, Vector2.UnitX, enemy: false);
        Player.Step(2);
        Assert.True(ZRUnitRangeEffectManage.Instance.HasVisionAndAttackRange(1));
        Assert.True(ZRTeamRangeEffectManage.Instance.ContainTeamId(1));
        Assert.Equal(5, Shown.Length);
    }
}
