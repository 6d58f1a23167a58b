using System.Runtime.InteropServices;
using Client.Hud.Notices;
using ZRGame.Simulation.Geometry;

namespace Client.Hud.Tokens;

public sealed partial class GameUITeamTokenManager
{
    internal const int SpreadRounds = 5;
    const float SpreadFactor = 0.5f;

    protected override int UpdateOrder => HudSpace.AfterTheField;

    Vector2 PickBox => m_smallTokenSize * pixelsPerUnit * Rules.SmallTokenScale * smallTokenScale;

    /// <summary>
    /// The team whose token is under a screen point, or 0. A token answers all over what it draws, and not only in its
    /// box: its level chip stands over a corner and its pointer below it, and a press there is meant for the troop.
    /// </summary>
    public int PickToken(Vector2 screenPosition)
    {
        for (var i = 0; i < tokenRealPos.Count; i++)
            if (BoxOf(i).Contains(screenPosition) || IsOnDrawnToken(dictIndexToID[i], screenPosition))
                return dictIndexToID[i];
        return 0;
    }

    /// <summary>The teams whose tokens have their lower left corner inside an outline on the screen.</summary>
    public List<int> PickToken(IReadOnlyList<Vector2> region) =>
        [.. dictIndexToID.Where((_, i) => ToolConvex.Contain(BoxOf(i).Min, region, false))];

    protected override void OnLateUpdate()
    {
        ApplyTips();
        DropOrphans();
        tokenRealPos.Clear();
        dictIndexToID.Clear();
        if (m_tokenInfos.Count == 0 || (m_cmr = m_cmr.IfAlive() ?? HudSpace.FieldCamera) is not { } camera)
            return;

        var layer = SceneObject.GetUIRect();
        pixelsPerUnit = layer.Canvas?.ScaleFactor ?? 1;
        var margins = Margins();
        foreach (var (teamId, info) in m_tokenInfos)
        {
            tokenRealPos.Add(Project(camera, info, margins));
            dictIndexToID.Add(teamId);
        }
        if (Rules.IsTokenArrayOn)
            Spread(margins);
        KeepOffCountdowns(camera, margins);
        for (var i = 0; i < tokenRealPos.Count; i++)
            m_tokenInfos.GetAt(i).Value.Rect.AnchoredPosition =
                layer.FromScreen(tokenRealPos[i].XY) - m_tokenCenterOffset.XY;
        SpreadNames();
    }

    /// <summary>
    /// The names of a selected group that stands close move round their tokens, so that each reads whole; so do the
    /// words of a fight, such as "FLANKED", which stand clear of every token but the one they name, or else over it.
    /// </summary>
    void SpreadNames()
    {
        nameAreas.Clear();
        nameOwners.Clear();
        tokenBoxes.Clear();
        namedTokens.Clear();
        for (var i = 0; i < tokenRealPos.Count; i++)
        {
            tokenBoxes.Add(BoxOf(i));
            var token = m_tokenInfos.GetAt(i).Value.gameUITeamFor3D;
            if (!token.IsAlive())
                continue;
            if (token.m_morale.IsAlive() && token.m_morale.ShownName is { } name)
            {
                token.m_morale.ShiftName(Vector2.Zero);
                AddWords(i, name, new(token, null));
            }
            if (token.ShownCover is { } cover)
            {
                token.ShiftCover(cover, Vector2.Zero);
                AddWords(i, cover, new(token, cover));
            }
        }
        if (namedTokens.Count == 0)
            return;
        if (nameShifts.Length < namedTokens.Count)
            nameShifts = new Vector2[namedTokens.Count * 2];
        TokenNameLayout.Place(
            CollectionsMarshal.AsSpan(nameAreas),
            CollectionsMarshal.AsSpan(nameOwners),
            CollectionsMarshal.AsSpan(tokenBoxes),
            new Rect(0, 0, Screen.Width, Screen.Height),
            nameShifts
        );
        for (var i = 0; i < namedTokens.Count; i++)
        {
            var (token, cover) = namedTokens[i];
            if (cover is null)
                token.m_morale.ShiftName(nameShifts[i]);
            else
                token.ShiftCover(cover, OverItsOwnIfAnother(i));
        }
    }

    void AddWords(int owner, Label words, PlacedWords placed)
    {
        nameAreas.Add(DrawnArea(words));
        nameOwners.Add(owner);
        namedTokens.Add(placed);
    }

    /// <summary>
    /// A fight's words that no spot clear of the other tokens takes stand over the middle of their own token, plainly
    /// its own, rather than half over another.
    /// </summary>
    Vector2 OverItsOwnIfAnother(int words)
    {
        var shift = nameShifts[words];
        var area = nameAreas[words];
        var at = area with { X = area.X + shift.X, Y = area.Y + shift.Y };
        var own = nameOwners[words];
        for (var i = 0; i < tokenBoxes.Count; i++)
            if (i != own && at.Overlaps(tokenBoxes[i]))
                return tokenBoxes[own].Center - area.Center;
        return shift;
    }

    /// <summary>Words over a token that the layout moves: its name, or the words of a cover when those are given.</summary>
    readonly record struct PlacedWords(GameUITeamFor3D Token, Label? Cover);

    static Edges ReadBoundary()
    {
        return new(Read("XMin"), Read("YMin"), Read("XMax"), Read("YMax"));

        static float Read(string edge) => Conf.GetInstance().GlobalValueFloat("IconBoundaryOffset" + edge);
    }

    Rect BoxOf(int index) => new(tokenRealPos[index].XY - PickBox / 2, PickBox);

    bool IsOnDrawnToken(int teamId, Vector2 screenPosition)
    {
        if (
            m_tokenInfos.GetValueOrDefault(teamId)?.gameUITeamFor3D.SceneObject is not { ActiveInHierarchy: true } token
        )
            return false;
        pickParts.Clear();
        token.GetComponentsInChildren(pickParts);
        foreach (var part in pickParts)
            if (IsSeen(part, token) && DrawnArea(part).Contains(screenPosition))
                return true;
        return false;
    }

    /// <summary>Where a part draws on the screen. Words take only the room of their text, not their whole line.</summary>
    static Rect DrawnArea(Graphic part)
    {
        var rect = part.UIRect;
        if (part is not Label words)
            return rect.ScreenArea;
        var line = rect.Area;
        var text = Vector2.Min(new Vector2(words.PreferredWidth, words.PreferredHeight), line.Size);
        var (fromLeft, fromTop) = (words.Alignment.FromLeft(), words.Alignment.FromTop());
        var min = new Vector2(
            line.X + (line.Width - text.X) * fromLeft,
            line.YMax - text.Y - (line.Height - text.Y) * fromTop
        );
        var (a, b) = (rect.LocalToScreen(min), rect.LocalToScreen(min + text));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Whether a part of a token shows: pictures and words, not faded out.</summary>
    static bool IsSeen(Graphic part, SceneObject token)
    {
        var shows = part switch
        {
            Image picture => picture.Sprite is not null,
            Label words => !string.IsNullOrEmpty(words.Text),
            _ => false,
        };
        var alpha = part.Color.A;
        for (var item = part.SceneObject; shows && item is not null && item != token.Parent; item = item.Parent)
            alpha *= item.GetComponent<OpacityGroup>()?.Alpha ?? 1;
        return shows && part.Enabled && alpha > 0;
    }

    void DropOrphans()
    {
        for (var i = m_tokenInfos.Count - 1; i >= 0; i--)
            if (m_tokenInfos.GetAt(i).Value is var info && !info.teamTrs.IsAlive())
                RemoveToken(info.teamId, 0);
    }

    /// <summary>Pixels that a token's centre keeps from each edge of the screen.</summary>
    Edges Margins()
    {
        var (extra, half) = (boundary ??= ReadBoundary(), m_smallTokenSize / 2);
        return new(
            (extra.Left + half.X) * pixelsPerUnit,
            (extra.Bottom + half.Y) * pixelsPerUnit,
            (extra.Right + half.X) * pixelsPerUnit,
            (extra.Top + half.Y) * pixelsPerUnit
        );
    }

    Vector3 Project(Camera camera, TokenInfo info, Edges margins)
    {
        var lift = info.offset2D * pixelsPerUnit;
        var forTeam = new Edges(
            margins.Left - lift.X,
            margins.Bottom - lift.Y,
            margins.Right + lift.X,
            margins.Top + lift.Y
        );
        var point = GameUITeamTokenInScreen.GetScreenPoint(
            camera,
            info.teamTrs.Position + info.offset3D,
            forTeam,
            out var inScreen
        );
        info.gameUITeamFor3D.bInScreen = inScreen;
        return point + lift;
    }

    Vector2 TokenBox => m_smallTokenSize * pixelsPerUnit * smallTokenScale;

    static (Vector2 Min, Vector2 Max) Room(Edges margins) =>
        (new Vector2(margins.Left, margins.Bottom), Screen.Size - new Vector2(margins.Right, margins.Top));

    void Spread(Edges margins)
    {
        // A crowd at the edge would otherwise push some of its tokens off the screen.
        var (min, max) = Room(margins);
        GameUITeamTokenSpread.SpreadVector(
            CollectionsMarshal.AsSpan(tokenRealPos),
            TokenBox,
            SpreadRounds,
            SpreadFactor,
            min,
            max
        );
    }

    /// <summary>The countdowns of reserves are drawn on the field, under the tokens, so the tokens step aside.</summary>
    void KeepOffCountdowns(Camera camera, Edges margins)
    {
        if (ReinforcementTimeManager.Instance is not { } countdowns)
            return;
        countdowns.WordsOnScreen(camera, countdownWords);
        if (countdownWords.Count == 0)
            return;
        var (min, max) = Room(margins);
        drawnFromPoint.Clear();
        for (var i = 0; i < tokenRealPos.Count; i++)
            drawnFromPoint.Add(DrawnFromPoint(m_tokenInfos.GetAt(i).Value));
        GameUITeamTokenSpread.KeepOff(
            CollectionsMarshal.AsSpan(tokenRealPos),
            CollectionsMarshal.AsSpan(drawnFromPoint),
            CollectionsMarshal.AsSpan(countdownWords),
            min,
            max
        );
    }

    /// <summary>
    /// All that a token draws, its level's chip over a corner and its pointer below included, in pixels from the point
    /// that it is placed at; its box where it draws nothing yet. Measured where the last frame laid it out.
    /// </summary>
    Rect DrawnFromPoint(TokenInfo info)
    {
        var box = new Rect(-TokenBox / 2, TokenBox);
        if (info.gameUITeamFor3D.SceneObject is not { ActiveInHierarchy: true } token)
            return box;
        var point = info.Rect.LocalToScreen(Vector2.Zero) + m_tokenCenterOffset.XY * pixelsPerUnit;
        var (low, high) = (box.Min, box.Max);
        pickParts.Clear();
        token.GetComponentsInChildren(pickParts);
        foreach (var part in pickParts)
            if (IsSeen(part, token))
            {
                var area = DrawnArea(part);
                (low, high) = (Vector2.Min(low, area.Min - point), Vector2.Max(high, area.Max - point));
            }
        return Rect.FromCorners(low, high);
    }
}
