using Engine.Particles;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Tracks;

/// <summary>Plays the particles on its object for the path event "OnReceiver".</summary>
public sealed class TrackEventReceiver : SceneComponent
{
    public void OnReceiver()
    {
        ZROutput.Log("Receiver");
        GetComponent<ParticleSystem>()?.Play();
    }
}
