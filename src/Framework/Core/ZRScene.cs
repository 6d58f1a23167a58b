namespace Framework.Core;

/// <summary>The logic of a scene, run by <see cref="ZRGame"/>.</summary>
public abstract class ZRScene(ZRGame game)
{
    protected readonly ZRGame m_game = game;

    public abstract void Init();

    public abstract void Update(float deltaTime);

    public abstract void Uninit();
}
