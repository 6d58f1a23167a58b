namespace Client.WorldMap2.Missions;

/// <summary>A tappable object of the map; the map camera calls <see cref="OnClick"/> when a tap's ray hits its collider.</summary>
public class NVMapWorldClickable : SceneComponent
{
    public enum EClickableType
    {
        Unknow = 0,
        ChapterBtn = 1,
        PvEBtn = 2,
        PvPBtn = 3,
        MoneyBtn = 4,
    }

    protected EClickableType BtnType;

    /// <summary>The screen point of the tap being handed to <see cref="OnClick"/>, where an answer to it may stand.</summary>
    public static Vector2 TappedAt { get; internal set; }

    public EClickableType GetBtnType() => BtnType;

    /// <summary>Whether a tap on the node does something; a tap passes through one that takes none.</summary>
    public virtual bool TakesTaps => true;

    public virtual void OnClick() { }
}
