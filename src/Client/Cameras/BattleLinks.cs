namespace Client.Cameras;

/// <summary>What the camera and the touch surface need from the battle's screens, which set and clear their own links.</summary>
public static class BattleLinks
{
    public static Func<bool>? IsGameStart { get; set; }

    public static Action<float>? SetBulletTime { get; set; }
    public static Action? RecoverBulletTime { get; set; }

    /// <summary>The team whose token is under a screen point, or 0.</summary>
    public static Func<Vector2, int>? PickToken { get; set; }

    public static Func<bool>? IsReadyForPlane { get; set; }

    public static Func<bool>? IsMultiSelectOn { get; set; }

    internal static bool GameHasStarted => IsGameStart?.Invoke() == true;

    internal static int TeamOfToken(Vector2 screenPosition) => Math.Max(0, PickToken?.Invoke(screenPosition) ?? 0);
}
