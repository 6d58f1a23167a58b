namespace ZRGame.Simulation.Stage;

/// <summary>Where the battle notes, by team tag, what scripted events wait for. Main thread only.</summary>
public interface IEventBlackboard
{
    void SetTeamAttack(string tag);

    void SetTeamHited(string tag);

    void SetTeamMoraleChange(string tag, float morale);
}
