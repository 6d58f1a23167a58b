using Client.Effects;
using Client.Overlays;
using Engine.Rendering;

namespace Content.Overlays;

/// <summary>Puts the keepers of rings and trails into a battle scene.</summary>
public static class BattleOverlays
{
    /// <summary>The parent must lie at the origin, unscaled.</summary>
    public static void AddTo(SceneObject parent)
    {
        parent.AddChild("TeamRanges").AddComponent<ZRTeamRangeEffectManage>();
        parent.AddChild("UnitRanges").AddComponent<ZRUnitRangeEffectManage>();
        var trails = parent.AddChild("ExhibitTrails").AddComponent<ExhibitTrailManager>();
        (trails.m_lineObj, trails.m_attackLineObj) = (Ribbons.ExhibitLine(), AttackLine());
    }

    static Template AttackLine()
    {
        var line = new Template("AttackLine");
        line.Root.AddComponent<LineRenderer>().SharedMaterial = OverlayLooks.Plain.Tinted(Color.Red.WithAlpha(0.5f));
        line.Root.AddComponent<AttackPath>();
        return line;
    }
}
