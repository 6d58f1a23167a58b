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
        Destroyed(enemyHealthLeft, "PvPResoultA", tables) ? 3
        : Destroyed(enemyHealthLeft, "PvPResoultB", tables) ? 2
        : Destroyed(enemyHealthLeft, "PvPResoultC", tables) ? 1
        : 0;

    /// <param name="goal">The global that holds the percentage of the enemy's health to destroy.</param>
    static bool Destroyed(float healthLeft, string goal, Conf tables) =>
        healthLeft <= 1 - tables.GlobalValueFloat(goal) * 0.01f;
}
