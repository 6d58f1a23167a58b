/*
 * Fills in and animates a single notice on behalf of the managers that queue them. Make builds it
 * from the template and sets its texts before returning it, so a caller never holds a blank one;
 * the caller then plays clips on it and decides when it goes.
 */
namespace Client.Hud.Notices;

/// <summary>One death notice: a troop's name and what became of it.</summary>
public sealed class UIDeathInfoItem : SceneComponent
{
    public const string Template = "AA/Token/UIDeathInfo/UIDeathInfoItem";
    internal const string EnterClip = "UIDeathInfoItem_Enter";
    internal const string RollClip = "UIDeathInfoItem_Roll";
    internal const string ExitClip = "UIDeathInfoItem_Exit";
    /// <summary>
    /// Added to the caller's time so that the notice outlasts the clip it is playing: a 0.17 s roll
    /// gives 0.27 s.
    /// </summary>
    const float Grace = 0.1f;

    static readonly Color Own = new(0.57f, 0.8f, 0.14f);
    static readonly Color Enemy = new(1, 0.12f, 0.12f);

    [Authored]
    internal Label textName = null!;

    [Authored]
    internal Label textEliminated = null!;

    public void InitTeamDeathInfo(string troopName, bool self, bool bRetreat)
    {
        (textName.Text, textName.Color) = (troopName, self ? Own : Enemy);
        // Retreat is tested first and reads the same for both sides; only a destroyed team's
        // wording depends on whose it was.
        var verdict =
            bRetreat ? "G_Battle_Text_Retreat"
            : self ? "G_Battle_Text_BeLost"
            : "G_Battle_Text_BeKilled";
        textEliminated.Text = Language.GetInstance().GetText(verdict);
    }

    /// <summary>Removes the notice just after that many seconds.</summary>
    public void SetDeathTag(float dur) => SceneObject.Destroy(dur + Grace);

    internal static UIDeathInfoItem Make(UIDeathEffectManager.TeamDeathParam notice, SceneObject parent)
    {
        var item = HudTemplates.Make<UIDeathInfoItem>(Template, parent);
        item.InitTeamDeathInfo(notice.troopName, notice.self, notice.bRetreat);
        return item;
    }

    internal void Play(string clip) => SceneObject.RequireComponent<ClipPlayer>().Play(clip);
}
