/*
 * Passes show and hide requests to a static Android class through the platform bridge, which
 * InitAndroidPlatform stores only on Android; before that call, or on another platform, the bridge
 * field is null and requests are skipped.
 */
namespace Client.Startup.Platform;

/// <summary>Shows and hides Android's cross-promotion view. Elsewhere it does nothing.</summary>
public static class BrixelPlatform
{
    const string ActivityClass = "com.quorvelgame.androidplatform.AndroidPlatformActivity";

    static IPlatformBridge? androidplatform;
    static string url = "";

    public static void InitAndroidPlatform()
    {
        if (IPlatformBridge.Current.Platform != RunningPlatform.Android)
            return;
        androidplatform = IPlatformBridge.Current;
        url = $"http://{ZRLibrary.Settings.Current.PromotionHost}/brixel/brixelAction.do";
    }

    public static void BrixelShow(string appid) => Call("ShowAd", url, appid);

    public static void BrixelHide() => Call("HideAd");

    /// <summary>
    /// CallStatic throws when it fails, so it runs inside Guard.
    /// </summary>
    static void Call(string method, params string[] arguments) =>
        EngineLog.Guard(() => androidplatform?.CallStatic(ActivityClass, method, arguments));
}
