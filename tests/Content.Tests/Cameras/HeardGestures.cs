using Client.Cameras;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Content.Tests.Cameras;

/// <summary>The battle view with an own team and an enemy, and a log of the gestures that the surface raises.</summary>
public abstract class HeardGestures : BattleView
{
    protected static readonly Vector2 Aside = new(120, 0);

    readonly List<string> heard = [];
    readonly List<Action> unsubscribe = [];

    protected HeardGestures()
    {
        (Own, Enemy) = (AddTeam(ArmySide.Player, -80, -40), AddTeam(ArmySide.Enemy, 90, 60));
        (BattleLinks.IsGameStart, BattleLinks.SetBulletTime, BattleLinks.RecoverBulletTime) = (
            () => Started,
            _ => Slowed = true,
            () => Slowed = false
        );
        foreach (
            var gesture in typeof(UIGestures3)
                .GetEvents()
                .Where(gesture => gesture.EventHandlerType == typeof(UIGestures3.Dele_State))
        )
        {
            UIGestures3.Dele_State listener = (finger, ground) => Hear(gesture.Name, finger, ground);
            gesture.AddEventHandler(null, listener);
            unsubscribe.Add(() => gesture.RemoveEventHandler(null, listener));
        }
    }

    protected Team Own { get; }
    protected Team Enemy { get; }

    /// <summary>Whether the battle counts as begun. Before it, a held troop moves its icon.</summary>
    protected bool Started { get; set; }

    /// <summary>Whether a finger down has slowed the battle, and no lift has given its speed back yet.</summary>
    protected bool Slowed { get; private set; }

    /// <summary>The gestures heard since the last <see cref="Expect"/>, each once however many steps it took.</summary>
    protected List<string> Heard => heard;

    public override void Dispose()
    {
        unsubscribe.ForEach(remove => remove());
        base.Dispose();
    }

    protected void Expect(string gestures)
    {
        Assert.Equal(gestures, string.Join(' ', heard));
        heard.Clear();
    }

    /// <summary>Every gesture carries the ground under the finger that it reports.</summary>
    void Hear(string name, Vector2 finger, Vector3 ground)
    {
        Assert.Equal(GroundHeight, ground.Y, 0.01f);
        Assert.Equal(0, Vector2.Distance(finger, Rig.PlanePointToScreenPoint(ground)), 0.5f);
        if (heard.LastOrDefault() != name[2..])
            heard.Add(name[2..]);
    }
}
