namespace ZRGame.Simulation.Stage;

/// <summary>Which debug paths the battle posts. All off unless a developer asks, as each costs a task a tick.</summary>
public static class GizmosMode
{
    public static bool Map { get; set; }
    public static bool Player { get; set; }
    public static bool Enemy { get; set; }
}
