using Client.WorldMap2.Camera;
using ZRData.Save;

namespace Journeys.WorldMap;

/// <summary>What the map's journeys share: a chapter written into a save, the camera wheeled to a height, and the way back to the whole front.</summary>
static class MapSteps
{
    /// <summary>A chapter whose first levels are won with three stars, with the next level open.</summary>
    public static DataSave.CampaignChapter Chapter(int id, int won, bool complete = false)
    {
        var chapter = new DataSave.CampaignChapter { chapterId = id, complete = complete };
        for (int level = 1; level <= won + 1; level++)
            chapter.levels[level] = new DataSave.CampaignLevel
            {
                levelId = level,
                complete = level <= won,
                star = level <= won ? 3 : 0,
            };
        return chapter;
    }

    /// <summary>Turns the wheel over the middle of the screen until the camera stands at a height, or as near as it goes.</summary>
    public static void ZoomTo(GameDriver player, NVMapMainCameraManager camera, float height)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int turns = 0; turns < 60; turns++)
        {
            float before = camera.CameraPos.Y;
            if (MathF.Abs(before - height) < 1.5f)
                break;
            player.Wheel(middle, before < height ? -1 : 1);
            player.Advance(0.3f);
            if (MathF.Abs(camera.CameraPos.Y - before) < 0.01f)
                break;
        }
        player.Advance(1);
    }

    /// <summary>Back out to the whole front, if the map has opened in a chapter.</summary>
    public static void LeaveDetail(GameDriver player, NVMapMainCameraManager camera)
    {
        if (camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General)
            return;
        player.Tap("BackToGeneral");
        player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General,
            10,
            "the flight out"
        );
        player.Advance(2);
    }
}
