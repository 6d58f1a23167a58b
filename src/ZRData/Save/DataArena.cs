namespace ZRData.Save;

/// <summary>The arena room to enter.</summary>
public sealed class DataArena(int roomId = 0)
{
    public int GetRoomId() => roomId;
}
