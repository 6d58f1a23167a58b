namespace Client.Hud.Marks;

/// <summary>A second layer of hints, for a scene that keeps two sets apart.</summary>
public sealed class BattleHintMeshManager : ScreenHints
{
    public static BattleHintMeshManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    protected override void OnCreate() => Instance = this;
}
