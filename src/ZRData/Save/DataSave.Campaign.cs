using ZRData.Protocol;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>
    /// The states of a saved schedule, chapter or level: playable, or waiting for the map to show its end and
    /// confirm it.
    /// </summary>
    public const int CampaignPlayable = 0;
    public const int CampaignToConfirm = 1;

    /// <summary>Progress through one theatre of the campaign.</summary>
    public sealed class CampaignSchedule : IWireRecord
    {
        public int scheduleId;
        public int state;
        public bool complete;
        public Dictionary<int, CampaignChapter> chapters = [];

        public void Transfer(Wire wire)
        {
            wire.Int(ref scheduleId);
            wire.Int(ref state);
            wire.Bool(ref complete);
            wire.Map(ref chapters, chapter => chapter.chapterId);
        }
    }

    /// <summary>Progress through one chapter.</summary>
    public sealed class CampaignChapter : IWireRecord
    {
        public int chapterId;
        public int state;
        public bool complete;
        public Dictionary<int, CampaignLevel> levels = [];

        public void Transfer(Wire wire)
        {
            wire.Int(ref chapterId);
            wire.Int(ref state);
            wire.Bool(ref complete);
            wire.Map(ref levels, level => level.levelId);
        }
    }

    /// <summary>The best result on one level.</summary>
    public sealed class CampaignLevel : IWireRecord
    {
        public int levelId;
        public int state;
        public int star;
        public bool complete;

        public void Transfer(Wire wire)
        {
            wire.Int(ref levelId);
            wire.Int(ref state);
            wire.Int(ref star);
            wire.Bool(ref complete);
        }
    }

    /// <summary>A resource point of the world map.</summary>
    public sealed class Resource : IWireRecord
    {
        public string resourceId = "";
        public int value;

        public void Transfer(Wire wire)
        {
            wire.Text(ref resourceId);
            wire.Int(ref value);
        }
    }
}
