namespace ZRGame.Flow;

/// <summary>Whether the developer's controls show. Players are on desktops too, so it takes "--dev".</summary>
public static class TestFlag
{
    public static bool Enable() => Application.IsDeveloperMode;
}
