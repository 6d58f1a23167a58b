/*
 * Lays out the blueprint cards as a carousel in which a card's place is a frame of its animation.
 * SetBuildConsumeBlueprint removes the old cards, then gives each new one a start frame and its
 * limits; OnDrag later shifts them together.
 */
using Client.Home.Buildings.Items;
using Client.UI.Items;

namespace Client.Troops.Classic;

public sealed partial class UIWindowTroopsShow
{
    /// <summary>Frames that a pixel of drag moves the cards.</summary>
    const float FramesPerPixel = 6f / 65f;

    /// <summary>The frames between two neighbouring cards, in whole frames.</summary>
    int Step => m_maxFrame / (m_coverflowMaxCount - 1);

    public int GetCoverflowInterval() => Step / 2;

    /// <summary>A carousel of the blueprints that a step costs, the middle card in front.</summary>
    public void SetBuildConsumeBlueprint(List<IUnit2ConfItem> items)
    {
        RestCoverflow();
        for (int j = 0; j < items.Count; j++)
        {
            var card = coverflowObj.Instantiate();
            card.SetParent(coverflowAnchor, keepWorldPose: false);
            card.SetActive(true);
            var item = items[j];
            if (card.GetComponent<UIBuildUnitConsumeItem>() is { } consume)
            {
                consume.SetUnitBlueprintCount($"{item.GetBlueprintCount()}");
                consume.SetUnitIcon(item.GetTexture());
                consume.SetUnitName(item.GetModelName());
            }
            var sample = card.RequireComponent<UIBlueprintAnimationSample>();
            sample.Init(GetCurFrame(j, items.Count), GetMinFrame(items.Count, j), GetMaxFrame(j));
            m_coverflowSamples.Add(sample);
        }
    }

    /// <summary>
    /// Cards sit one interval apart around the middle frame. With m_maxFrame 120 and an interval of
    /// 10, five cards start at 40, 50, 60, 70 and 80, and four at 40 to 70.
    /// </summary>
    public int GetCurFrame(int blueprintIndex, int curCount)
    {
        int middle = m_maxFrame / 2,
            half = curCount / 2;
        return blueprintIndex == half ? middle : middle + (blueprintIndex - half) * GetCoverflowInterval();
    }

    /// <summary>
    /// At the lower limits the last card is in the middle, at the upper limits the first, with the
    /// spacing kept.
    /// </summary>
    public float GetMinFrame(int count, int curIndex) =>
        m_maxFrame / 2 - GetCoverflowInterval() * (count - 1 - curIndex);

    public float GetMaxFrame(int index) => m_maxFrame / 2 + index * GetCoverflowInterval();

    public void OnDrag(PointerEvent eventData)
    {
        float frames = moveToFrame(eventData.Delta.X);
        foreach (var sample in m_coverflowSamples)
            sample.SetTargetFrame(frames);
    }

    public static float moveToFrame(float deltaX) => deltaX * FramesPerPixel;

    public void RestCoverflow()
    {
        foreach (var sample in m_coverflowSamples)
            sample.SceneObject.IfAlive()?.Destroy();
        // Emptied so that a drag cannot reach destroyed cards.
        m_coverflowSamples.Clear();
    }
}
