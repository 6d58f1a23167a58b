using Client.WorldMap.Archives;
using Client.WorldMap2.Missions;
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>The PvP lesson's turn: a hand on the next enemy not yet beaten, until the player has dealt with it.</summary>
public sealed class NVInTurnPvPTeachingTask(NVChapterManager owner) : TTask(owner)
{
    public NVChapterManager chapterCmp = owner;
    public bool allOver;
    public bool newbieOver;

    /// <summary>Pixels across the circle that a hand on an enemy leaves clear.</summary>
    public const float PvPHandSize = 250;

    /// <summary>
    /// A guide's hand at a place on the map, in a clear circle of the mask; the map manager keeps it. The view glides
    /// there first, and the hand follows the place on the way.
    /// </summary>
    public static void PointAt(NVWorldMapManager world, Vector3 position, float size)
    {
        Camera.NVMapMainCameraManager.Instance?.LookAt(position);
        var hand = UIMapStaticFunction.CreateUIHandByWorldPos(
            position,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: size,
            height: size,
            maskCircle: true,
            isShowRect: false,
            rtwidth: 100,
            rtheight: 100,
            showHand: true
        );
        if (hand is not null)
            world.ListHand.Add(hand);
    }

    static List<DataSave.PvPEnemy> Enemies => DataCenter.GetInstance().GetDataSave().pvpEnemies ?? [];

    /// <summary>The anchor of the first enemy in state 0 or 2, or null when there is none or no anchor.</summary>
    public static SceneObject? UnbeatenEnemyAnchor(NVChapterManager chapter)
    {
        var enemies = Enemies;
        if (enemies.Find(e => e.state is 0 or 2) is not { } enemy)
            return null;
        var anchors = chapter.GetPvPNodes();
        bool first = false;
        int k = NVMissionManager.GetPvPSlot(
            enemy.combatId,
            enemies.ConvertAll(e => e.combatId),
            anchors.Length,
            ref first
        );
        return k >= 0 && k < anchors.Length ? anchors[k] : null;
    }

    public override bool Enter()
    {
        var enemies = Enemies;
        if (enemies.Count == 0)
            return false;
        if (enemies.TrueForAll(e => e.state == NVPVPMissionData.StateBeaten))
        {
            allOver = newbieOver = true;
            return true;
        }
        if (UnbeatenEnemyAnchor(chapterCmp) is not { } anchor)
            return false;
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        world.userClickPvPTearchPoint = false;
        PointAt(world, anchor.Position, PvPHandSize);
        return true;
    }

    public override bool Tick()
    {
        if (newbieOver)
            return false;
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        if (!world.userClickPvPTearchPoint)
            return true;
        world.CloseAllHand();
        return false;
    }

    public void OnPlayerNewbieComplete(int code)
    {
        ZROutput.Log("OnPlayerNewbieComplete=" + code);
        newbieOver = true;
    }
}
