using Framework.Tasks;

namespace Client.WorldMap.Tasks;

/// <summary>Builds a chain of tasks for its owners.</summary>
public class TaskWrap
{
    protected readonly List<EngineObject> ownerList = [];

    public void SetOwners(params EngineObject[] owners) => ownerList.AddRange(owners);

    public virtual TTask? WrapTask() => null;
}
