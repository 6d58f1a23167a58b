using Client.Guide;

namespace Client.Deploy;

/// <summary>
/// A tap on a troop's card that is marked as below the enemy's level says what the mark means and where the troop
/// rises. In the guide the lessons hold the base's upgrades until they end, or until a battle is lost, so the line
/// says why the upgrade waits rather than leave the mark as an invitation that nothing on the road can follow. Once
/// the lessons lead raises themselves, at the base before a battle whose enemy stands higher, or a troop has risen,
/// the line says so instead: telling a player who has just raised a troop that upgrades wait would be false.
/// </summary>
public static class LowerLevelNote
{
    /// <summary>The guide's line, on its paper beside the lessons' own.</summary>
    public const string GuideText = "Guide_Held_Lower";

    /// <summary>The guide's line once its lessons lead troops' upgrades before battles.</summary>
    public const string GuideRaisesText = "Guide_Held_Lower_Raised";

    /// <summary>Past the guide: the mark's meaning and the enemy's level.</summary>
    public const string Text = "Deploy_Lower";

    /// <summary>How many such taps were answered since the process started: a test reads whether one was.</summary>
    public static int Count { get; private set; }

    /// <param name="card">The tapped card's screen area: the notice stands clear of the whole row of cards beside it.</param>
    public static void Tell(Vector2 at, int enemyLevel, Rect card)
    {
        Count++;
        if (InTheGuide)
            HeldNote.Show(at, GuideLeadsRaises ? GuideRaisesText : GuideText);
        else
            UIWindowPesudoSuspension.Tell(
                Language.GetInstance().GetText(Text, enemyLevel),
                at,
                new Rect(new Vector2(0, card.YMin), new Vector2(Screen.Width, card.Height))
            );
    }

    /// <summary>
    /// Whether the lessons have come to the battles before which they stop at the base to raise troops, or some troop
    /// of the player's stands above its first level already.
    /// </summary>
    static bool GuideLeadsRaises =>
        DataCenter.GetInstance().GetDataSave() is { } save
        && (
            save.player.newbieStatus >= UINewbieEventDefine.NewbieStatuePVE1_3
            || (save.troops?.Values.Any(troop => troop.level > 1) ?? false)
        );

    static bool InTheGuide =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.player is { } player
        && player.newbieStatus < Guide.Skipper.ZRSkipNewbie.DoneStatus;
}
