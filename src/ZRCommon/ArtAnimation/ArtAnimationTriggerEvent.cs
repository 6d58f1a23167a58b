/*
 * Describes one timed message and carries it from registration to delivery. AddToClip puts an
 * event on the clip and registers the message under eventString. When the clip raises the event,
 * ArtAnimationTrigger finds the message by that string and calls Send, which offers it to the
 * receivers on the object.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Scenes;
using ZRLibrary.Logging;

namespace ZRCommon.ArtAnimation;

/// <summary>A message for an object, due when one player reaches a time in a clip.</summary>
public sealed class ArtAnimationTriggerEvent(SceneObject obj, ClipState state)
{
    public const int RequireReceiver = 0;
    public const int DontRequireReceiver = 1;

    const string linkString = "!_@_!";

    readonly SceneObject obj = obj;

    public ClipState animationState { get; } = state;
    public string functionName { get; init; } = "";
    public int messageOptions { get; init; }
    public object? data { get; init; }
    public float time { get; init; }
    /// <summary>
    /// Clip Walk, function Hit and time 0.5 give Walk!_@_!Hit!_@_!0.5. The receiver and the data
    /// are not in the key, so messages that differ only in those share one event.
    /// </summary>
    public string eventString =>
        ToStringParameter(animationState.Clip.Name, functionName, time.ToString(CultureInfo.InvariantCulture));

    public static string ToStringParameter(string clipName, string functionName, string time) =>
        string.Join(linkString, clipName, functionName, time);

    /// <summary>
    /// Empty parts are dropped before counting, so a string with an empty function name yields
    /// three empty strings.
    /// </summary>
    public static (string ClipName, string FunctionName, string Time) ToClipNameAndFunctionName(
        string stringParameter
    ) =>
        stringParameter.Split(linkString, StringSplitOptions.RemoveEmptyEntries)
            is [var clip, var function, var time, ..]
            ? (clip, function, time)
            : ("", "", "");

    public static bool Compare(ArtAnimationTriggerEvent a, ArtAnimationTriggerEvent b) =>
        a.eventString == b.eventString;

    public static bool Compare(ArtAnimationTriggerEvent a, ArtAnimationTriggerEvent b, bool includeData) =>
        a.animationState == b.animationState && a.obj == b.obj && Compare(a, b) && (!includeData || a.data == b.data);

    public ClipEvent ToAnimationEvent() => new(time, nameof(ArtAnimationTrigger.OnAnimationTrigger), eventString);

    /// <summary>The clip is shared, so it gets one event however many players and receivers ask for it.</summary>
    public void AddToClip(bool repeatable)
    {
        var (center, evt) = (ArtAnimationTriggerEventCenter.Instance, ToAnimationEvent());
        // This test must come before the registration below, which creates the very list that it
        // looks for.
        if (!center.ExistEventStringInClip(animationState.Clip, evt.Argument))
            animationState.Clip.Raise(evt.Time, evt.Name, evt.Argument);
        center.AddAnimationTriggerEvent(this, repeatable);
    }

    public void Send()
    {
        // The object may have been destroyed since the message was registered.
        if (!obj.IsAlive() || functionName.Length == 0)
            return;
        // Count visits all receivers, where Any would stop at the first that takes the message.
        var takers = obj.GetComponents<IArtMessageReceiver>()
            .Count(receiver => receiver.OnArtMessage(functionName, data));
        if (takers == 0 && messageOptions == RequireReceiver)
            AppLog.Error($"Nothing on {obj.Name} takes the message {functionName}.");
    }
}
