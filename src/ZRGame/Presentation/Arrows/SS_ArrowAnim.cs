/*
 * Moves a row of arrows one dot onward at each interval, with every fourth dot replaced by an
 * arrow. Init must be given the arrow template first; until then updates do nothing.
 */
namespace ZRGame.Presentation.Arrows;

/// <summary>Marches arrows along a dotted line, whose dots are this object's children.</summary>
public sealed class SS_ArrowAnim : SceneComponent
{
    const int m_numberInterval = 4;
    const float m_timeInterval = 0.3f;

    static readonly Vector3 m_pointsSize = new(5, 1, 5);

    SceneObject[] m_arrowObjs = [];
    SceneObject[] m_lineObjs = [];
    float m_timer;

    /// <summary>The dot of the leading arrow.</summary>
    int m_lineIndex = -1;

    public void Init(Template arrow)
    {
        // The dots are listed before the arrows become children too. Ten dots make three arrows.
        m_lineObjs = [.. SceneObject.Children];
        m_arrowObjs = [.. m_lineObjs.Chunk(m_numberInterval).Select(_ => arrow.Instantiate(SceneObject))];
        foreach (var copy in m_arrowObjs)
        {
            copy.LocalScale = m_pointsSize;
            copy.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (m_arrowObjs.Length == 0 || (m_timer += Clock.DeltaTime) <= m_timeInterval)
            return;
        m_timer = 0;
        // Must run before the index moves, since it brings back the dots at the old places.
        ShowArrows(false);
        // With ten dots, index 10 goes back to 6, so the arrows behind keep their spacing.
        if (++m_lineIndex == m_lineObjs.Length)
            m_lineIndex -= m_numberInterval;
        ShowArrows(true);
    }

    void ShowArrows(bool shown)
    {
        for (int i = 0, place = m_lineIndex; place >= 0; i++, place -= m_numberInterval)
        {
            var (arrow, dot) = (m_arrowObjs[i], m_lineObjs[place]);
            (arrow.LocalPosition, arrow.LocalRotation) = (dot.LocalPosition, dot.LocalRotation);
            arrow.SetActive(shown);
            dot.SetActive(!shown);
        }
    }
}
