namespace Client.WorldMap.Windows;

/// <summary>Where a talk's band and its speaker stand on the screen.</summary>
public enum TalkPlace
{
    /// <summary>Along the bottom, the speaker on the side that the line names.</summary>
    Below,

    /// <summary>Along the bottom, the speaker on the other side.</summary>
    BelowOtherSide,

    /// <summary>Along the top, without the speaker, whose figure stands on the ground line.</summary>
    Above,

    /// <summary>Along the bottom without the speaker, where the figure would stand over what a window says.</summary>
    BelowAlone,

    /// <summary>
    /// Along the bottom without the speaker, narrowed to stand clear of what a window says at the screen's sides, as a
    /// column of explanation beside a list.
    /// </summary>
    BelowBeside,

    /// <summary>
    /// Without the speaker, narrowed to the free column beside what the guide points at, at the height where it hides
    /// least of what the windows say: for a lit part that reaches both the top row's texts and the bottom.
    /// </summary>
    Beside,
}
