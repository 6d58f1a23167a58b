using Client.Hud.Tokens;
using Engine.Maths;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// Every troop on a field where the lines meet is flanked, round after round: in every frame that its words show,
/// "FLANKED" stands clear of every token but the one that it names, or over that one, and never half over another.
/// </summary>
sealed class FightWordsJourney : AttackJourney
{
    protected override void Play()
    {
        StartWithEveryCard(1, 4);
        Player.Advance(3);
        var tokens = GameUITeamTokenManager.Instance!;
        Charge();
        int checkedFrames = 0;
        // As the lines meet, every troop on the field is flanked, round after round.
        for (var round = 0; round < 12 && !Battle.m_bGameOver; round++)
        {
            Player.Advance(3);
            foreach (var team in OwnTeams.Concat(Enemies).Where(team => !team.IsDeath()))
                tokens.Cover_CeJi(team.GetId());
            for (var frame = 0; frame < 12; frame++)
            {
                Player.Step();
                checkedFrames += Check() ? 1 : 0;
            }
            if (round == 5)
                Player.Screenshot("flanked");
        }
        Assert.True(checkedFrames > 40, $"the words showed in {checkedFrames} frames");
    }

    /// <summary>Whether any words show, which then cover no other token.</summary>
    static bool Check()
    {
        var shown = SceneObject.FindComponents<GameUITeamFor3D>().Where(token => Flanked(token) is not null).ToList();
        var boxes = SceneObject
            .FindComponents<GameUITeamFor3D>()
            .Where(token => token.SceneObject.ActiveInHierarchy)
            .Select(token => (token, Box: Plate(token)))
            .ToList();
        foreach (var token in shown)
        {
            var words = Words(Flanked(token)!);
            foreach (var (other, box) in boxes)
                if (other != token)
                    Assert.False(words.Overlaps(box), $"FLANKED at {words} covers a token at {box}");
        }
        return shown.Count > 0;
    }

    /// <summary>The words "FLANKED" over a token, while they show.</summary>
    static Label? Flanked(GameUITeamFor3D token) =>
        token.m_ceji.SceneObject.ActiveInHierarchy
            ? token
                .m_ceji.SceneObject.GetComponentsInChildren<Label>()
                .FirstOrDefault(label => label.SceneObject.ActiveInHierarchy)
            : null;

    /// <summary>The token's plate: its box on the screen.</summary>
    static Rect Plate(GameUITeamFor3D token) => token.m_blood.icon!.GetComponent<Engine.UI.UIRect>()!.ScreenArea;

    /// <summary>The room of a label's text on the screen, centred on its line.</summary>
    static Rect Words(Label label)
    {
        var line = label.UIRect.ScreenArea;
        float scale = line.Width / label.UIRect.Area.Width;
        var text = new Vector2(label.PreferredWidth, label.PreferredHeight) * scale;
        return new Rect(line.Center - text / 2, text);
    }
}
