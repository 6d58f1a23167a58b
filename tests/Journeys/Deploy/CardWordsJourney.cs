using Client.Deploy;

namespace Journeys.Deploy;

/// <summary>
/// A player with a troop of every kind, one of them under the longest name that the game lets a player give, looks
/// over the deployment tray: on every card each name and figure fits its line at a readable size, a name too long
/// for its line ends in an ellipsis, and no text runs onto the next card.
/// </summary>
sealed class CardWordsJourney : FieldJourney
{
    /// <summary>As wide a name as a player may give: the widest letter, as many times as a name may have letters.</summary>
    /// <summary>The least size of text on the canvas at its design size, in points.</summary>
    const float Readable = 14 - 0.01f;

    static readonly string LongestName = new('W', ZRData.Save.NameRule.MaxLength);

    protected override void Play()
    {
        LogInAsGuest();
        var kinds = Content.Army.Roster.Troops.Select(unit => unit.Id).Distinct().ToArray();
        GiveTroops(kinds);
        EditSave(save => save.troops["given0"].troopName = LongestName);
        EnterCampaignBattle(1, 3);
        WaitForDeployment();
        Look("cards");

        var named = Cards.Single(card => card.m_unitInfo.TroopId == "given0");
        Assert.EndsWith("\u2026", named.m_uiNameSrc.Text);
        Assert.StartsWith("WWW", named.m_uiNameSrc.Text);
        var unreadable =
            from card in Cards
            from label in card.SceneObject.GetComponentsInChildren<Label>()
            where label.Text.Length > 0 && (label.Overflows || Shown(label) < Readable)
            select $"{card.m_unitInfo.TroopName}: \"{label.Text}\" at {Shown(label):0.#} points, overflowing {label.Overflows}";
        Assert.Empty(unreadable.ToList());
        Assert.Contains(Cards, card => card.m_uiName.Text == "SP Gun");
        Assert.Contains(Cards, card => card.m_uiName.Text == "Motor Scouts");
    }

    /// <summary>The label's size on the canvas at its design size, in points.</summary>
    static float Shown(Label label)
    {
        float scale = 1;
        for (var at = label.SceneObject; at is not null && at.GetComponent<Canvas>() is null; at = at.Parent)
            scale *= MathF.Min(MathF.Abs(at.LocalScale.X), MathF.Abs(at.LocalScale.Y));
        return label.ShownFontSize * scale;
    }
}
