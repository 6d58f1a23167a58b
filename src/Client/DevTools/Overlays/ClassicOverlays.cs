using Client.Classic;
using ZRGame.Simulation.Kernel;

namespace Client.DevTools.Overlays;

/// <summary>In a classic battle, lays the older overlays over the player's teams as soon as they are on the field.</summary>
public sealed class ClassicOverlays : SceneComponent
{
    const float LookEvery = 1;

    /// <summary>Those that keep to the teams the whole battle long.</summary>
    static readonly string[] Shown =
    [
        BattleOverlayPanel.RangeUnion,
        BattleOverlayPanel.VisionUnion,
        BattleOverlayPanel.SplineTrails,
    ];

    public static void Mount(ClassicScene scene) =>
        scene.Root.AddChild(nameof(ClassicOverlays)).AddComponent<ClassicOverlays>();

    protected override void OnStart() => CallRepeating(LookEvery, LookEvery, ShowWhenReady);

    void ShowWhenReady()
    {
        if (
            SceneObject.FindComponent<BattleOverlayPanel>() is not { } panel
            || BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player).Count == 0
        )
            return;
        foreach (var name in Shown)
            panel.Set(name, true);
        CancelCalls();
    }
}
