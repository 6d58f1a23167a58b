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

    public EClickableType GetBtnType() => BtnType;

    public virtual void OnClick() { }
}
