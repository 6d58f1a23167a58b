using Framework.Players;

namespace Client.Effects;

/// <summary>Plays the battle particles of an effect's name at its object, on the main render.</summary>
public sealed class TEffectPlayer : IEffectPlayer
{
    const int RenderId = 0;
    const string IdKey = "EffectId";

    public void Play(EffectEntity entity)
    {
        AppLog.Info("OnPlay:" + entity.GetName());
        var node = entity.GetEffect();
        if (NamedParticles.Play(RenderId, entity.GetName(), node.Position, node.Rotation) is >= 0 and var id)
            entity.SetRecode(IdKey, id);
    }

    public void Stop(EffectEntity entity)
    {
        AppLog.Info("OnStop:" + entity.GetName());
        if (entity.GetRecode(IdKey) is int id)
            NamedParticles.ModuleOf(RenderId)?.Destroy(id);
    }
}
