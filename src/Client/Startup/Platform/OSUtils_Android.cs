/*
 * Each public method names one static method of an Android class and passes it to Call, which runs
 * it over the platform bridge and turns an exception into a log line and OSUtils.Refused.
 */
using System.Runtime.CompilerServices;

namespace Client.Startup.Platform;

/// <summary>The calls into the Android application's own classes. A failure is logged, never passed on.</summary>
static class OSUtils_Android
{
    const string SleepClass = "com.quorvelgame.zr.osutils.OSUtils";
    const string PermissionClass = "com.quorvelgame.zr.permission.Permission";

    public static void DisableAutoSleep() => Call(SleepClass, "disableAutoSleep");

    public static void EnableAutoSleep() => Call(SleepClass, "enableAutoSleep");

    public static void PermissionInitialize() => Call(PermissionClass, "initialize");

    public static int PermissionState() => Call(PermissionClass, "getState");

    /// <summary>
    /// The compiler fills in operation with the calling member's name, so a failure in
    /// PermissionState is logged as "PermissionState:" and the error's message.
    /// </summary>
    static int Call(string className, string method, [CallerMemberName] string operation = "")
    {
        try
        {
            return IPlatformBridge.Current.CallStatic(className, method);
        }
        catch (Exception error)
        {
            AppLog.Error($"{operation}:{error.Message}");
            return OSUtils.Refused;
        }
    }
}
