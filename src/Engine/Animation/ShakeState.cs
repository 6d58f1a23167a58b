namespace Engine.Animation;

/// <summary>Where a shake is in its life.</summary>
public enum ShakeState
{
    FadingIn,
    FadingOut,
    Inactive,
}
