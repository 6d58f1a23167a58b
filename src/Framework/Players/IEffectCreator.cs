/*
 * Makes an effect's entity on demand; EffectFactory then registers it.
 */
namespace Framework.Players;

public interface IEffectCreator
{
    EffectEntity CreateEffect();
}
