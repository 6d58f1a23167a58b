namespace ZRData;

/// <summary>How much of a unit is shown, by its distance from the camera.</summary>
public enum LODType
{
    None,
    God,
    Hide,
    Far,
    Middle,
    Near,
}
