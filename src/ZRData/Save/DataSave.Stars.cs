using Engine.Maths;
using ZRData.Tables;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>
    /// The share of its health that an army has left: its teams' health, summed in the order that they came, over the
    /// health that they brought, and all of it for an army that brought none. The attack screen's health bar and the
    /// server's replay of an attack sum alike, so that the stars that each reads agree to the last bit.
    /// </summary>
    public static float HealthLeft(Dictionary<int, float> teams, float brought)
    {
        var sum = 0f;
        foreach (var hp in teams.Values)
            sum += hp;
        return brought > 0 ? Scalar.Clamp01(sum / brought) : 1;
    }

    /// <summary>
    /// The stars of an attack that leaves the enemy <paramref name="enemyHealthLeft"/> of its health: three, two and one
    /// for destroying the shares that the tables name, none short of the least. The attack screen awards them and the
    /// server's replay checks them by this one rule.
    /// </summary>
    public static int BattleStars(float enemyHealthLeft, Conf tables) =>
        StarGoalMet(enemyHealthLeft, ThreeStars, tables) ? 3
        : StarGoalMet(enemyHealthLeft, TwoStars, tables) ? 2
        : StarGoalMet(enemyHealthLeft, OneStar, tables) ? 1
        : 0;

    /// <summary>The globals that hold the percentage of the enemy's health to destroy for each count of stars.</summary>
    public const string ThreeStars = "PvPResoultA",
        TwoStars = "PvPResoultB",
        OneStar = "PvPResoultC";

    /// <summary>
    /// Whether an enemy with <paramref name="healthLeft"/> of its health has lost the share that a star's goal names;
    /// the attack screen lights its rating's stars by this as the award counts them.
    /// </summary>
    /// <param name="goal">The global that holds the percentage of the enemy's health to destroy.</param>
    public static bool StarGoalMet(float healthLeft, string goal, Conf tables) =>
        healthLeft <= 1 - tables.GlobalValueFloat(goal) * 0.01f;
}
