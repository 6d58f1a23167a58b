/*
 * Links the logics into a ring, in which each one's Stop executes the next.
 */
using Framework.Players;

namespace Client.UI.Motion;

/// <summary>Plays animations one after another, in an endless ring.</summary>
public sealed class OrderAnimationLogicManager(List<OrderAnimationLogic> logicList) : IAnimationLogic
{
    public void Execute()
    {
        // With three logics, index 2 links to (2 + 1) % 3 = 0; a single one follows itself.
        for (int i = 0; i < logicList.Count; i++)
            logicList[i].SetNextLogic(logicList[(i + 1) % logicList.Count]);
        logicList.FirstOrDefault()?.Execute();
    }

    public void Update(float deltaTime) { }

    public void Stop()
    {
        foreach (var logic in logicList)
        {
            // Unlinked first, or Stop would start the next logic.
            logic.SetNextLogic(null);
            logic.Stop();
        }
    }
}
