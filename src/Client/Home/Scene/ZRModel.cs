using Client.Scenery;
using Framework.Core;
using Framework.Model;

namespace Client.Home.Scene;

/// <summary>A logic object of the base whose loaded pieces follow the player's data through a two-state machine.</summary>
public class ZRModel : ZRObject
{
    protected List<SceneNodeEntity>? m_model;
    FSM? m_modelFsm;

    public virtual void Initialize(string name) => Initialize(null!, name, Vector3.Zero, Quaternion.Identity);

    /// <summary>An empty object of that name at the origin; its owner places it.</summary>
    public override void Initialize(Template prototype, string name, Vector3 position, Quaternion rotation)
    {
        m_sceneNode = new SceneObject(name);
        ZRObjectStub.BindObject(m_sceneNode, this);
    }

    public IReadOnlyList<SceneNodeEntity>? GetPieces() => m_model;

    public virtual void InitModel() => m_model = [];

    public virtual void UninitModel()
    {
        m_model?.ForEach(piece => piece.Destroy());
        m_model = null;
    }

    public virtual bool IsModelChanged() => false;

    public virtual float GetModelChangedWaitTime() => 0;

    /// <summary>The first call only loads; changes are looked for from the next call on.</summary>
    public virtual void UpdateModel(float deltaTime)
    {
        if (m_modelFsm is null)
        {
            m_modelFsm = new FSM();
            m_modelFsm.SwitchFSM(new ModelState(this));
            return;
        }
        m_modelFsm.UpdateFSM(deltaTime);
    }

    /// <summary>Loaded while entered; a change leads through a wait back to a fresh load.</summary>
    public sealed class ModelState(ZRModel model) : FSM.State
    {
        readonly ZRModel m_model = model;

        protected override void OnEnter() => m_model.InitModel();

        protected override void OnExit() => m_model.UninitModel();

        protected override void OnUpdate(float deltaTime)
        {
            if (m_model.IsModelChanged())
                NextState(new WaitForTimeState(new ModelState(m_model), m_model.GetModelChangedWaitTime()));
        }
    }
}
