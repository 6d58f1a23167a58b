namespace Server.Arena;

/// <summary>The arena's rooms by id, each made as its first player enters and forgotten once empty. Any thread may use it.</summary>
sealed class ArenaRooms(ServerOptions options) : IDisposable
{
    /// <summary>Rooms open at once, beyond which a new one is refused.</summary>
    internal const int MaxRooms = 1024;

    readonly Lock gate = new();
    readonly Dictionary<int, ArenaRoom> rooms = [];

    /// <summary>Seats the player in the room of that id; null when it is full, started or there are too many rooms.</summary>
    public (ArenaRoom Room, int Slot)? Enter(int roomId, ArenaPeer player)
    {
        lock (gate)
        {
            // A room that ended keeps its last player until he goes; the next to enter begins the room afresh.
            if (!rooms.TryGetValue(roomId, out var room) || room.Closed)
            {
                if (rooms.Count >= MaxRooms)
                    return null;
                rooms[roomId] = room = new ArenaRoom(roomId, options);
            }
            return room.Enter(player) is { } slot ? (room, slot) : null;
        }
    }

    public void Leave(ArenaRoom room, ArenaPeer player)
    {
        lock (gate)
        {
            room.Leave(player);
            if (room.Empty && rooms.GetValueOrDefault(room.Id) == room)
            {
                room.Close();
                rooms.Remove(room.Id);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var room in rooms.Values)
                room.Close();
            rooms.Clear();
        }
    }
}
