namespace Client.WorldMap.Nodes;

/// <summary>
/// The looks of a chapter's tile on either map: its animator takes one flag at a time, and its three effect objects
/// follow the flag.
/// </summary>
public static class ChapterLooks
{
    public const string Popup = "Popup";
    public const string Keep = "Keep";
    public const string End = "End";
    public const string Gray = "Gray";
    public const string GrayBack = "GrayBack";

    static readonly string[] Flags = [Popup, Keep, End, Gray, GrayBack];

    /// <summary>The pop-up and end effects show with their own flag; the idle effect with the idle and grey looks.</summary>
    public static void Show(
        Animator? animator,
        SceneObject? popUpEffect,
        SceneObject? keepEffect,
        SceneObject? endEffect,
        string flag
    )
    {
        popUpEffect?.SetActive(flag == Popup);
        keepEffect?.SetActive(flag is Keep or Gray or GrayBack);
        endEffect?.SetActive(flag == End);
        if (animator is null)
            return;
        foreach (var name in Flags)
            animator.SetBool(name, name == flag);
    }

    /// <summary>The way back from grey has played out to the idle look, whose flag is still to be set.</summary>
    public static bool IsBackFromGray(Animator? animator) =>
        animator is not null && animator.GetBool(GrayBack) && animator.IsInState(Keep);

    /// <summary>A tile turns grey only from the idle look, and back only from grey.</summary>
    public static bool Allows(Animator? animator, string flag) =>
        flag switch
        {
            Gray => animator?.GetBool(Keep) == true,
            GrayBack => animator?.GetBool(Gray) == true,
            _ => true,
        };

    /// <summary>A chapter still plays its end look, which it does until that has played through once.</summary>
    public static bool StillEnding(SceneComponent chapter) =>
        chapter.IsAlive() && chapter.SceneObject.GetComponent<Animator>() is { } animator && !HasPlayed(animator, End);

    /// <summary>
    /// Settles in the idle look each chapter whose rise has played through to it; whether any is still to wait for. A
    /// chapter without an animator has no rise to wait for.
    /// </summary>
    public static bool SettleRisen<T>(List<T> chapters, Action<T> settle)
        where T : SceneComponent
    {
        bool switched = false;
        foreach (var chapter in chapters)
        {
            if (!chapter.IsAlive() || chapter.SceneObject.GetComponent<Animator>() is not { } animator)
                continue;
            if (!HasPlayed(animator, Keep))
                continue;
            ZROutput.Log("<<<<<<<<<<<<<<<<<<<<<<<<<<Swtich to Keep!");
            settle(chapter);
            switched = true;
        }
        return !switched
            && chapters.Exists(chapter =>
                chapter.IsAlive() && chapter.SceneObject.GetComponent<Animator>() is not null
            );
    }

    static bool HasPlayed(Animator animator, string look) => animator.IsInState(look) && animator.NormalizedTime > 1f;
}
