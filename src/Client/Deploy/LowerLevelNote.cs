using Client.Guide;

namespace Client.Deploy;

/// <summary>
/// A tap on a troop's card that is marked as below the enemy's level says what the mark means and where the troop
/// rises. In the guide the lessons hold the base's upgrades until they end, or until a battle is lost, so the line
/// says why the upgrade waits rather than leave the mark as an invitation that nothing on the road can follow.
/// </summary>
public static class LowerLevelNote
{
    /// <summary>The guide's line, on its paper beside the lessons' own.</summary>
    public const string GuideText = "Guide_Held_Lower";

    /// <summary>Past the guide: the mark's meaning and the enemy's level.</summary>
    public const string Text = "Deploy_Lower";

    /// <summary>How many such taps were answered since the process started: a test reads whether one was.</summary>
    public static int Count { get; private set; }

    /// <param name="card">The tapped card's screen area: the notice stands clear of the whole row of cards beside it.</param>
    public static void Tell(Vector2 at, int enemyLevel, Rect card)
    {
        Count++;
        if (InTheGuide)
            HeldNote.Show(at, GuideText);
        else
            UIWindowPesudoSuspension.Tell(
                Language.GetInstance().GetText(Text, enemyLevel),
                at,
                new Rect(new Vector2(0, card.YMin), new Vector2(Screen.Width, card.Height))
            );
    }

    static bool InTheGuide =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.player is { } player
        && player.newbieStatus < Guide.Skipper.ZRSkipNewbie.DoneStatus;
}
