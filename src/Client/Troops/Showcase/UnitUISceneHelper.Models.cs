/*
 * Puts the models of the current row on the showcase's turntable and keeps animation, camera and
 * scenery in step with them. UpdateModel is the way in: if the model's bundle is not open yet it
 * clears the stage, and the loading routine calls it again once the bundle is. Otherwise it keeps
 * or rebuilds the entities in curModelLists, whose order pairs each soldier with his weapon and
 * clips. Clip chains live in oalManagerList and must be stopped before their entities go or new
 * chains are built.
 */
using Client.Loading;
using Client.Scenery;
using Framework.Overlays;
using Framework.Players;
using ZRGame.Assets;

namespace Client.Troops.Showcase;

public sealed partial class UnitUISceneHelper
{
    const string LabAlliance = "_a";

    /// <summary>Shows the current row's model again, as when its bundle has finished opening.</summary>
    public void UpdateModel()
    {
        // The loading routine calls this some time after the request, when the scene may be gone.
        if (m_item is null || !m_scene.IsAlive())
            return;
        UpdateModel(m_item.GetModel());
    }

    void UpdateModel(string name)
    {
        // Asking is not free of effects: it marks the model as the newest of the held bundles and
        // may start its loading.
        if (!IsLoaded(name))
        {
            UnitAnimation();
            UninitModel();
        }
        else if (curModelLists.Count > 0)
        {
            // The first entity answers for all, as InitModel builds the whole list from one name.
            bool same = curModelLists[0].IsSame(name);
            UnitAnimation();
            if (same)
            {
                // Another row can share the model, so the entities stay but clips and weapons are
                // taken anew from the row.
                InitAnimation();
                if (m_item!.IsInfantry())
                    UpdateInfantryWeapon();
            }
            else
            {
                UninitModel();
                InitModel(name);
                InitAnimation();
            }
        }
        else
        {
            InitModel(name);
            InitAnimation();
        }
        // Reached while the bundle still loads as well, so camera and scenery already change
        // around an empty stage.
        MoveCamera(m_item!);
        ModifyScene();
    }

    /// <summary>
    /// Infantry gets one soldier per anchor, all from one template; other units get a single model.
    /// With three anchors and two weapons the third soldier is placed but no weapon is switched for
    /// him.
    /// </summary>
    void InitModel(string name)
    {
        var item = m_item!;
        var template = ZRCore.Instance.LoadResource(name, new LoadLabUnitResource(LabAlliance));
        if (item.IsInfantry())
        {
            var anchors = item.GetInfantryShowAnchor() ?? [];
            var weapons = item.GetInfantryWeapon() ?? [];
            int level = ZR.GetSingleton<IDataAdapter>().GetUnitLevel(item.GetModelId());
            for (int i = 0; i < anchors.Count; i++)
            {
                var soldier = PlaceModel(name, template, anchors[i]);
                var helper = soldier.GetSceneNode().AddComponent<InfantryWeaponHelper>();
                helper.InitHelper(item.GetModelId(), level);
                if (i < weapons.Count)
                    helper.SwitchWeapon(weapons[i]);
            }
        }
        else
            PlaceModel(name, template, item.GetUnitUIMoveAnchor());
        // Comes after the placing, as it walks the entities in curModelLists.
        UpdateModelEffect();
    }

    /// <summary>
    /// Creates one entity, hangs it on its anchor and appends it to curModelLists. Without the
    /// anchor it logs an error and falls back to the turntable, or to the scene's root if there is
    /// no turntable, so the model still belongs to the scene.
    /// </summary>
    SceneNodeEntity PlaceModel(string name, EngineObject? template, string anchorName)
    {
        var entity = SceneNodeEntity.CreateEntity(name, template);
        var node = entity.GetSceneNode();
        if (GetAnchor(anchorName) is { } anchor)
            node.SetParent(anchor, keepWorldPose: false);
        else
        {
            EngineLog.Error($"NO find Move Anchor! UnitMoveAnchor:{anchorName}");
            node.SetParent(m_rotateRoot ?? m_scene, keepWorldPose: false);
        }
        node.ExtSetLayerAll(ModelLayer);
        // UpdateModelEffect looks this component up on the node later.
        node.AddComponent<ModelEffectHelper>();
        curModelLists.Add(entity);
        return entity;
    }

    /// <summary>Each soldier plays the clips of his weapon in turn, for ever; other models stand still.</summary>
    void InitAnimation()
    {
        var item = m_item!;
        if (!item.IsInfantry())
            return;
        var keys = item.GetInfantryAnimationID() ?? [];
        // Soldiers and keys pair by index; soldiers beyond the last key get no chain.
        for (int i = 0; i < curModelLists.Count && i < keys.Count; i++)
        {
            var entity = curModelLists[i];
            // Skipping keeps the index, so the soldiers after a failed one still get their own
            // keys.
            if (entity.ErrorFlag())
                continue;
            var soldier = entity.GetSceneNode();
            var clips = item.GetInfantryAnimation(keys[i]) ?? [];
            var loops = item.GetInfantryAnimationLoops(keys[i]) ?? [];
            var delays = item.GetInfantryAnimationDelay(keys[i]) ?? [];
            var player = new AnimationPlayer();
            // Loops and delays run parallel to the clips, and a missing one takes its type's
            // default. All links of a soldier's chain share one player.
            List<OrderAnimationLogic> chain =
            [
                .. clips.Select(
                    (clip, k) =>
                        new OrderAnimationLogic(
                            new ZRAnimationCreator(soldier, clip, null, null).CreateAnimation(),
                            player,
                            loops.ElementAtOrDefault(k),
                            delays.ElementAtOrDefault(k)
                        )
                ),
            ];
            oalManagerList.Add(new OrderAnimationLogicManager(chain));
            foreach (var posed in soldier.GetComponentsInChildren<Engine.Animation.ClipPlayer>(includeInactive: true))
                posed.PoseInterval = SoldierPoseSeconds;
        }
        // Executes the whole list, not just the chains added above, so UnitAnimation must have
        // emptied it before.
        foreach (var manager in oalManagerList)
            manager.Execute();
    }

    /// <summary>
    /// Stops the clip chains and forgets them. It goes before UninitModel, because the chains play
    /// on the entities' nodes.
    /// </summary>
    void UnitAnimation()
    {
        foreach (var manager in oalManagerList)
            manager.Stop();
        oalManagerList.Clear();
    }

    /// <summary>
    /// The emptied list is what tells UpdateModel that nothing stands on the stage.
    /// </summary>
    void UninitModel()
    {
        foreach (var entity in curModelLists)
            entity.Destroy();
        curModelLists.Clear();
    }

    /// <summary>Stops and rebuilds the soldiers' clip chains.</summary>
    public void ResetAnimation()
    {
        UnitAnimation();
        InitAnimation();
    }

    /// <summary>
    /// Relies on the list order set by InitModel; soldiers past the last weapon keep what they
    /// hold.
    /// </summary>
    void UpdateInfantryWeapon()
    {
        var weapons = m_item?.GetInfantryWeapon() ?? [];
        for (int i = 0; i < curModelLists.Count && i < weapons.Count; i++)
            curModelLists[i].GetSceneNode().GetComponent<InfantryWeaponHelper>()?.SwitchWeapon(weapons[i]);
    }

    /// <summary>
    /// Applies only when the showcase was asked for effects: an unlocked row gets the normal look,
    /// a locked one the effect.
    /// </summary>
    void UpdateModelEffect()
    {
        if (!m_isEffect || m_item is null)
            return;
        foreach (var entity in curModelLists)
            if (entity.GetSceneNode().GetComponent<ModelEffectHelper>() is { } effect)
            {
                if (m_item.IsUnlock())
                    effect.SetNormal();
                else
                    effect.SetEffect();
            }
    }

    /// <summary>
    /// Copies the anchor's local pose, by a glide or at once, so camera and anchor need parents
    /// with the same pose for the view to match.
    /// </summary>
    void MoveCamera(IModelConfItem item)
    {
        if (m_camera is null)
            return;
        var eye = m_camera.SceneObject;
        // A glide still under way would pull the camera towards the previous anchor against the
        // new one.
        foreach (var glide in eye.GetComponents<LerpTimer>())
            glide.Destroy();
        string anchorName = item.GetUnitUICameraAnchor();
        if (GetAnchor(anchorName) is not { } anchor)
        {
            EngineLog.Error("NO find Camera Anchor! UnitCameraAnchor:" + anchorName);
            return;
        }
        if (m_cameraMove)
        {
            Lerp.StartLerpPosition(eye, eye.LocalPosition, anchor.LocalPosition, CameraGlideSeconds);
            Lerp.StartLerpRotation(eye, eye.LocalRotation, anchor.LocalRotation, CameraGlideSeconds);
        }
        else
            (eye.LocalPosition, eye.LocalRotation) = (anchor.LocalPosition, anchor.LocalRotation);
    }

    void ModifyScene()
    {
        var item = m_item!;
        m_dragRoot = GetAnchor(item.GetUnitUIRotateAnchor());
        // TryAdd keeps the rotation from the first time an anchor was used. If it stood at 0
        // degrees then and has since been turned to 40, the entry stays at 0.
        if (m_dragRoot is not null)
            m_dragRootDic.TryAdd(m_dragRoot, m_dragRoot.LocalRotation);
        if (m_showbackgroundScene && backgroundSceneChassis.IsAlive() && m_dragRoot is not null)
        {
            // Under the drag root the plate turns along with it; the reset drops any offset left
            // from its former place.
            backgroundSceneChassis!.SetParent(m_dragRoot, keepWorldPose: false);
            backgroundSceneChassis.ExtResetTransform();
        }
        // The previous scenery goes first, so that moving to a row with other scenery does not
        // leave both visible.
        m_background.IfAlive()?.SetActive(false);
        if (m_showScene)
        {
            m_background = GetAnchor(item.GetUnitUIScene());
            if (m_background is not null)
            {
                m_background.SetActive(true);
                foreach (var child in m_background.Children)
                    child.SetActive(true);
            }
        }
        ShowSceneRenderers(m_showScene);
    }

    /// <summary>The building behind the model and the plate it stands on, each made once.</summary>
    void ShowBackgroundScene()
    {
        // A null result is not kept, so a background whose template was missing is tried again at
        // the next call.
        backgroundScene ??= MakeBackground(BackgroundSceneName);
        backgroundSceneChassis ??= MakeBackground(BackgroundChassisName);
    }

    /// <summary>Screens away from the base have not opened the hangar's bundle: it is opened here then.</summary>
    static Template? BackgroundTemplate(AssetGame assets, string name)
    {
        if (assets.GetTemplateBackgroundSceneA(name) is { } template)
            return template;
        assets.LoadBackgroundSceneA();
        // Can still be null after loading; MakeBackground then returns null.
        return assets.GetTemplateBackgroundSceneA(name);
    }

    /// <summary>
    /// Makes the object under the scene's root and puts it on the models' layer. Null means no
    /// template was found, and ModifyScene then leaves the plate out.
    /// </summary>
    SceneObject? MakeBackground(string name)
    {
        var template = PerformanceHelper.TimeCostTest(
            "Asset " + name,
            () => BackgroundTemplate(AssetGame.GetInstance(), name)
        );
        if (template is null)
            return null;
        var made = PerformanceHelper.TimeCostTest("Init " + name, () => template.Instantiate(m_scene));
        made?.ExtSetLayerAll(ModelLayer);
        return made;
    }
}
