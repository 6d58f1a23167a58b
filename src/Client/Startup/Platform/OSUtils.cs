namespace Client.Startup.Platform;

/// <summary>Keeps the device awake and asks for permissions. Only Android needs either.</summary>
public static class OSUtils
{
    public const int Refused = -1;
    public const int Undecided = 0;
    public const int Granted = 1;

    static bool IsAndroid => IPlatformBridge.Current.Platform == RunningPlatform.Android;

    public static void DisableAutoSleep() => OnAndroid(OSUtils_Android.DisableAutoSleep);

    public static void EnableAutoSleep() => OnAndroid(OSUtils_Android.EnableAutoSleep);

    public static void PermissionInitialize() => OnAndroid(OSUtils_Android.PermissionInitialize);

    /// <summary>Any negative answer is a refusal, and any positive one a grant.</summary>
    public static int PermissionState() => IsAndroid ? OSUtils_Android.PermissionState() : Granted;

    public static string GetLanguageCode() => Language.English;

    static void OnAndroid(Action operation)
    {
        if (IsAndroid)
            operation();
    }
}
