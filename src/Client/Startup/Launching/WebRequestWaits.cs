using ZRLibrary;

namespace Client.Startup.Launching;

/// <summary>Time limits for web requests.</summary>
static class WebRequestWaits
{
    extension(WebRequest request)
    {
        public bool Succeeded => request.IsDone && request.Error is null;

        /// <summary>By the wall clock: the transfer is no faster when the frames are.</summary>
        public Operation ForAtMost(TimeSpan limit)
        {
            long start = Timestamp.Clock.GetTimestamp();
            return Wait.Until(() => request.IsDone || Timestamp.Clock.GetElapsedTime(start) >= limit);
        }
    }
}
