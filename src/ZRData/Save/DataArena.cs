namespace ZRData.Save;

/// <summary>The arena room to enter.</summary>
public sealed class DataArena(int roomId = 0)
{
    public int GetRoomId() => roomId;

    /// <summary>Only the developer's arena scene picks a room; every other enter asks for room 0.</summary>
    public void SetRoomId(int value) => roomId = value;
}
