namespace ZRRender.Stage;

/// <summary>A handle to one module of one render.</summary>
public abstract class Module
{
    protected int renderId = -1;
    protected int moduleId = -1;

    public void SetRenderId(int id) => renderId = id;

    public void SetModuleId(int id) => moduleId = id;
}
