using Engine.Particles;

namespace Client.Cards;

/// <summary>An attachment of a mail, which is ticked off when it is claimed.</summary>
public sealed class UIBoxItem4 : UIBoxItem
{
    [Authored]
    internal SceneObject objEffect = null!;

    [Authored]
    internal ClipPlayer effectAni = null!;

    [Authored]
    internal ParticleSystem particle = null!;

    public void PlayEffect()
    {
        objEffect.SetActive(true);
        effectAni.Play();
        particle.Play();
    }

    protected override bool HasPictureFor(UIBoxItem3.EItemType type) =>
        type != UIBoxItem3.EItemType.ExpPlayer && base.HasPictureFor(type);
}
