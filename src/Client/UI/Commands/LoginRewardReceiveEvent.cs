namespace Client.UI.Commands;

/// <summary>Claims the day's login reward.</summary>
public sealed class LoginRewardReceiveEvent(Action<bool>? callback) : CommandEvent(callback);
