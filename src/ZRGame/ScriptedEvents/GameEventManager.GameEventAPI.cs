using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;

namespace ZRGame.ScriptedEvents;

public sealed partial class GameEventManager
{
    /// <summary>
    /// All that a script can do to its battle. Points are (x, z) on the ground, angles degrees, times seconds. An
    /// operation that takes a tag acts on every living team with it. A callback comes on the main thread, perhaps at once.
    /// </summary>
    public interface GameEventAPI
    {
        void GamePause(bool bUseShady);
        void GameResume();
        void GameSpeed(float speed);
        void BattleCompleteWin();
        void BattleCompleteLost();

        void CameraLock(bool bUseShady, bool bCanControlTeam);
        void CameraUnlock();
        void CameraSet(float time, float x, float y, float rotation, float distance, float fov, OnComplete? onComplete);
        void CameraSet(
            float arriveTime,
            float holdTime,
            float posX,
            float posZ,
            float elrY,
            Vector3 cmrPos,
            Quaternion cmrRot,
            float fov,
            GEHandlerCameraFreestyle.ActionStyle actionStyle,
            OnComplete? onComplete
        );
        void CameraSet(
            string tag,
            float arriveTime,
            float holdTime,
            AnimationClip? animationClip,
            OnComplete? onComplete
        );
        void CameraSet(
            string tag,
            float arriveTime,
            float holdTime,
            GECameraAnimationManager.Frame[]? frames,
            OnComplete? onComplete
        );
        void CameraSet(
            SceneObject target,
            float arriveTime,
            float holdTime,
            GECameraAnimationManager.Frame[]? frames,
            OnComplete? onComplete
        );

        /// <summary>Moves to a pose between the near one (<paramref name="lerp"/> 0) and the far one (1).</summary>
        void CameraSet(float arriveTime, float tarX, float tarZ, float rotY, float lerp, OnComplete? onComplete);
        void CameraInfoSet();
        void CameraInfoGet(out float x, out float y, out float rotation, out float distance, out float fov);
        void SetCameraMoveLimitRect(Rect near, Rect far);
        void CameraRoam(OnComplete? onComplete);

        void UIShowStart();
        void UIShowVictory();
        void UIShowMapDesc(
            string mapNameId,
            string mapDateId,
            string mapDescId,
            bool blackBG,
            float lastTime,
            bool bFadeIn,
            bool bFadeOut,
            OnComplete? onComplete
        );
        void UIShowDialogue(GEDialogue[] dialogues, OnProgress? onProgress, OnComplete? onComplete);
        void UIShowPrompt(
            string TextIdTitle,
            string TextIdContent,
            string TextIdButton1,
            string TextIdButton2,
            OnResult? result
        );
        void UIShowUnitInfo(int unitId, int unitLv, OnComplete? onComplete);
        void UIShowNewbie(
            string newbie,
            bool bWorldToScreen,
            Vector3 newbiePos,
            Vector2 screenOffset,
            string anchorToUI,
            float timeMin,
            float timeMax,
            bool bControlMask,
            string breatheUI,
            bool bCoverMask,
            Vector2 cmOffset,
            Vector2 cmSize,
            OnComplete? onComplete
        );
        void UIClickNewbie(OnComplete? onComplete);

        /// <summary>Calls back when the player orders an attack on a team with the tag.</summary>
        void SetNewbieStateA(string tag, string newbie, float timeMin, float timeMax, OnComplete? onComplete);
        void MaskOn(OnComplete? onComplete);
        void MaskOff(OnComplete? onComplete);
        void ShadyOn(OnComplete? onComplete);
        void ShadyOff(OnComplete? onComplete);
        void TokenShow();
        void TokenHide();

        void UIBattleHint3DAdd_Cross(Vector2 position, float elrY, float scale, Color color);

        /// <summary><paramref name="t"/> is the ring's thickness, and <paramref name="strRad"/> its start in radians.</summary>
        void UIBattleHint3DAdd_Ellipse(
            Vector2 position,
            float elrY,
            float halfWidth,
            float halfHeight,
            float addWidth,
            float addHeight,
            float t,
            float strRad,
            float lengthScale,
            Vector2 panNor,
            Color color
        );
        void UIBattleHint3DAdd_Region(Vector2 position, float elrY, float width, float height, Color color);
        void UIBattleHint3DAdd_DefenceLine(Vector2 position, float elrY, float length, Color color);
        void DrawPath(Vector2[]? path, Color color);
        void UIBattleHint3DClear();
        void CellShow(int[] cells, int type);
        void CellHide(int[] cells);
        void ReinforcementsShow(int[] cells, float time, bool isPlayer, bool isAliance, bool isEnemy);
        void ReinforcementsHide(int[] cells);
        void FlagShow(int cell, string flagName);
        void FlagHide(int cell);
        void CollisionAreaShow(int pathType);
        void CollisionAreaHide();

        void SetTeamLevel(int levelEnemy, int levelAlliance, int levelPlayer);
        void SetTeamTroopName(string troopNameEnemy, string troopNameAlliance, string troopNamePlayer);
        void CreateTeamEnemy(GETeam[]? teams, Vector2[]? path, bool showPath, Vector2 offset, OnComplete? onComplete);
        void CreateTeamAlliance(
            GETeam[]? teams,
            Vector2[]? path,
            bool showPath,
            Vector2 offset,
            OnComplete? onComplete
        );
        void CreateTeamPlayer(GETeam[]? teams, Vector2[]? path, bool showPath, Vector2 offset, OnComplete? onComplete);

        /// <summary>Lets the player deploy on the cells, and calls back when they have finished.</summary>
        void CreateTeamPlayer(int cost, int[] cells, string[] unitsUse, string[] unitsBan, OnComplete? onComplete);
        void CreateTeamPvPDefence(OnComplete? onComplete);
        void CreateTeamPvPAttack(OnComplete? onComplete);
        void ChangeAliance(string[] tags);

        /// <summary>The entry "Tag*" stands for every team.</summary>
        void DestroyTeam(string[] tags);
        void SetTeamTarget(string tag, Vector2 target);

        /// <summary>Calls back once for each team that arrives.</summary>
        void SetTeamPath(string tag, Vector2[]? path, OnComplete? onComplete);
        void SetTeamInvincible(string tag);
        void SetTeamNotInvincible(string tag);
        void SetTeamStateHold(string tag, bool lockInHold);
        void TeamViewRangeShow(string tag);
        void TeamViewRangeHide(string tag);
        void TeamAttackRangeShow(string tag);
        void TeamAttackRangeHide(string tag);

        bool TeamInViewRange(string tagTeam, string tagEnemy);
        bool TeamInAttackRange(string tagTeam, string tagEnemy);
        bool IsTeamKilled(string tag);

        /// <summary>The ids of the living teams in a rectangle. A unit id below 1 or a null list of tags filters nothing.</summary>
        List<int>? FindTeam(Rect rect, GETrigerTeamEnter.TagType type, int unitId, string[]? tag);
    }
}
