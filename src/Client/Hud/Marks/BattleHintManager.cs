namespace Client.Hud.Marks;

/// <summary>The battle's own layer of hints: blocked paths, and the teams that a script points out.</summary>
public sealed class BattleHintManager : ScreenHints
{
    public static BattleHintManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    protected override void OnCreate() => Instance = this;
}
